/*
 * Keeps one equipment slot in step with the gear worn in it. Init subscribes to the gear events
 * and draws once; after that each event passes its GearType through UpdateSlot, which filters it
 * and redraws. Init must run once per slot, as OnDestroyed takes off a single subscription to each
 * event.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>Shows the gear worn in one slot.</summary>
public sealed class GearEquipSlot : InventoryEquipSlot
{
    public required GearType gearType;

    public override void Init()
    {
        Button.Clicked += OnClick;
        GearController.OnNewGearSelected += UpdateSlot;
        GearController.OnGearUpgraded += UpdateSlot;
        UpdateSlot(gearType);
    }

    /// <summary>The drone comes with the item of its own slot alone: a helm or boots bring none.</summary>
    public void UpdateSlot(GearType type)
    {
        // Each event reaches the slots of other types too, so those are ignored here. With nothing
        // worn the slot keeps what it last showed.
        if (type != gearType || GearController.GetCurrentGearData(gearType) is null)
            return;

        UpdateSlot();
        if (gearType == GearType.Support)
            GearController.SetSupportNano();
    }

    public void UpdateSlot()
    {
        if (
            GearController.GetCurrentGearData(gearType) is { } worn
            && GearController.GetGearDataByReceivedData(worn) is { } gear
        )
            ShowItem(gear.Icon, worn.UpgradeLevel, GearController.GearDatabase.GetRarityData(gear.Rarity)?.Frame);
    }

    /// <summary>
    /// Does nothing until a card has been registered for this slot through BecomeEquippedIn.
    /// </summary>
    public void OnClick() => GearItemUI.EquippedIn(gearType)?.OpenPopupInfo();

    protected override void OnDestroyed()
    {
        GearController.OnNewGearSelected -= UpdateSlot;
        GearController.OnGearUpgraded -= UpdateSlot;
    }
}
