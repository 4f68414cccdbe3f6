/*
 * Supplies the gear side of the info popup: the cost, the figures, the payment and the equipping.
 * A card opens it through a static event, and the controller's upgrade event redraws it. Upgrading
 * and equipping both write the save first and tell the controller second, since the controller
 * isn't told which item is meant.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>The info popup of a gear item: health for what is worn, damage and healing for the drone.</summary>
public sealed class UIGearInfo : ItemInfoPopup<GearItemUI>
{
    /// <summary>The item's model, by the name that the player knows it by; the saves keep its code.</summary>
    public required Label gearName;
    public required Label health;
    public required Label healthAddOnUpgrade;
    public required Label skillPower;
    public required Label skillPowerAddOnUpgrade;
    public required SceneObject Frame_HP_Gear_Default;
    public required SceneObject Frame_Damage_SP;
    public required SceneObject Frame_Skill_SP;

    /// <summary>
    /// Both events are static and outlive the popup, so OnDestroyed has to remove the same
    /// handlers.
    /// </summary>
    protected override void OnCreated()
    {
        GearItemUI.OnShowPopUpGearInfo += Show;
        GearController.OnGearUpgraded += PushDataToPopup;
    }

    protected override void OnDestroyed()
    {
        GearItemUI.OnShowPopUpGearInfo -= Show;
        GearController.OnGearUpgraded -= PushDataToPopup;
    }

    /// <summary>
    /// Null at the last stage, on which the base class hides the upgrade parts and turns a click
    /// away.
    /// </summary>
    protected override UpgradeCost? CostOf(GearItemUI tile) => tile.Gear.NextCost;

    protected override void Draw(GearItemUI tile)
    {
        var (gear, stage, next) = (tile.Data, tile.Gear.Stage, tile.Gear.NextStage);
        gearName.Text = gear.TextName;
        view.ShowItem(gear.TextName, gear.Description, gear.Icon);
        view.ShowRarity(
            gear.RarityData,
            gear.GearType,
            GearController.GearDatabase.GetGearIcon(gear.GearType, gear.Rarity)
        );
        view.ShowLevel(stage.Level, next?.Level, gear.UpgradesCount);

        // Gear for the drone swaps the health frame for those of damage and skill. The labels of
        // the hidden frames are filled all the same.
        Frame_HP_Gear_Default.Active = !gear.IsSupporter;
        Frame_Damage_SP.Active = Frame_Skill_SP.Active = gear.IsSupporter;
        (view.cpPower.Text, view.damage.Text) = ($"{stage.PowerBonus}%", $"{stage.BonusDamage}");
        (health.Text, skillPower.Text) = ($"{stage.HP}", $"{stage.SkillBonus}%");
        // The gain labels keep their old text at the last stage; RedrawUpgradeElements has by then
        // hidden the arrows that go with them.
        if (next is null)
            return;

        // Rounded because subtracting floats leaves a tail: 1.3 less 1.1 comes to about
        // 0.19999993, and is shown as 0.2.
        view.cpPowerAddOnUpgrade.Text = $"{MathF.Round(next.PowerBonus - stage.PowerBonus, 2)}";
        view.damageAddOnUpgrade.Text = $"{MathF.Round(next.BonusDamage - stage.BonusDamage, 2)}";
        healthAddOnUpgrade.Text = $"{next.HP - stage.HP}";
        skillPowerAddOnUpgrade.Text = $"{next.SkillBonus - stage.SkillBonus}";
    }

    protected override void Buy(GearItemUI tile, UpgradeCost cost)
    {
        // Paid before the controller's announcement, so the redraw that follows compares the next
        // cost with what is left.
        cost.Pay("OnGearUpgrade");
        // Both the item's own ID and its name go to the save, which has to hold the new level
        // before UpgradeGear announces it.
        ReceivedGearSave.UpgradeGear(tile.SaveData.GearID, tile.SaveData.GearName);
        tile.GearController.UpgradeGear();
    }

    protected override void Equip(GearItemUI tile)
    {
        var slot = tile.Data.GearType;
        // The list puts back what was worn and leaves this out as the controller announces it.
        ReceivedGearSave.SaveSelectedGear(tile.SaveData);
        // Passes the slot alone, so the chosen item must already be in the save.
        GearController.SelectedGear(slot);
    }
}
