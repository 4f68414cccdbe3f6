using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>A tab of the equipment screen.</summary>
public abstract class EquipmentTab(TypeOfEquipmentTab type) : InventoryTab
{
    public override void OnClick()
    {
        base.OnClick();
        UIController.SwitchEquipmentTab(type);
    }
}

/// <summary>Lists the spare guns.</summary>
public sealed class WeaponInventoryTab() : EquipmentTab(TypeOfEquipmentTab.Weapon);

/// <summary>Lists the spare gear.</summary>
public sealed class GearInventoryTab() : EquipmentTab(TypeOfEquipmentTab.Gear);

/// <summary>Lists the pieces.</summary>
public sealed class ResourceInventoryTab() : EquipmentTab(TypeOfEquipmentTab.Resource);
