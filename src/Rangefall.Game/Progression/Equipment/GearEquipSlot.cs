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

    /// <summary>Any worn item brings the drone along, though it only heals once its own slot is filled.</summary>
    public void UpdateSlot(GearType type)
    {
        if (type != gearType || GearController.GetCurrentGearData(gearType) is null)
            return;

        UpdateSlot();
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

    public void OnClick() => GearItemUI.EquippedIn(gearType)?.OpenPopupInfo();

    protected override void OnDestroyed()
    {
        GearController.OnNewGearSelected -= UpdateSlot;
        GearController.OnGearUpgraded -= UpdateSlot;
    }
}
