namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>Sets the equipment slots up, once everything that they show is ready.</summary>
public sealed class SlotController : Component
{
    public required List<InventoryEquipSlot> inventoryEquipSlot;

    public required WeaponEquipSlot WeaponSlot { get; init; }

    public void Initialise() => inventoryEquipSlot.ForEach(static slot => slot.Init());
}
