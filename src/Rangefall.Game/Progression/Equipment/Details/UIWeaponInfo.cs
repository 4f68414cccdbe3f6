/*
 * Supplies the gun side of the info popup: the cost, the figures, the payment and the equipping,
 * with exceptions for the tutorials. A card opens it through a static event, and the controller's
 * upgrade event redraws it. The choice of a gun goes into the save before the controller is told
 * to act on it.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials.Menu;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>The info popup of a gun.</summary>
public sealed class UIWeaponInfo : ItemInfoPopup<WeaponItemUI>
{
    public required Label fireRate;
    public required Label range;

    protected override void OnCreated()
    {
        // These events are static too, so each handler added here needs its removal in
        // OnDestroyed.
        WeaponItemUI.OnShowPopUpInfoEquipment += Show;
        WeaponsController.OnWeaponUpgraded += PushDataToPopup;
    }

    protected override void OnDestroyed()
    {
        WeaponItemUI.OnShowPopUpInfoEquipment -= Show;
        WeaponsController.OnWeaponUpgraded -= PushDataToPopup;
    }

    // The first tutorial has the player equip the gun that the robot holds already.
    protected override bool OffersEquip(WeaponItemUI tile) =>
        base.OffersEquip(tile) || UIController.GetPage<UIMainMenu>().IsTutorialActive();

    /// <summary>
    /// Narrower than OffersEquip: during any other tutorial the button of a gun already worn is
    /// shown but can't be pressed, and only an unfinished EquipWeaponTutorial turns it on.
    /// </summary>
    protected override bool IsEquipWanted(WeaponItemUI tile) =>
        base.IsEquipWanted(tile)
        || UIController.GetPage<UIMainMenu>().ActiveTutorial is EquipWeaponTutorial { IsFinished: false };

    protected override UpgradeCost? CostOf(WeaponItemUI tile) => tile.Weapon.NextCost;

    protected override void Draw(WeaponItemUI tile)
    {
        var (gun, stage, next) = (tile.Data, tile.Weapon.Stage, tile.Weapon.NextStage);
        view.ShowItem(gun.Name, gun.Description, gun.Icon);
        view.ShowRarity(gun.RarityData, gun.Category, gun.RarityData.IconWeaponRarity);
        // The last level is one below the number of upgrades, so 11 of them give a bar that is
        // full at level 10.
        view.ShowLevel(stage.Level, next?.Level, tile.Upgrade.UpgradesCount - 1);

        (view.cpPower.Text, view.damage.Text) = ($"{stage.Power}", $"{stage.Damage}");
        (fireRate.Text, range.Text) = ($"{stage.FireRate}", $"{stage.RangeRadius}");
        // Without a next stage there is no gain to work out, and the old texts stay in labels
        // whose arrows are hidden.
        if (next is null)
            return;

        view.cpPowerAddOnUpgrade.Text = $"{next.Power - stage.Power}";
        view.damageAddOnUpgrade.Text = $"{next.Damage - stage.Damage}";
    }

    protected override void Buy(WeaponItemUI tile, UpgradeCost cost)
    {
        // The price and the pieces are paid separately, and both before Advance, so a redraw that
        // it sets off already sees what is left.
        CurrenciesController.Add(cost.Currency, -cost.Price, OwnedWeapon.UpgradeSource);
        cost.PayPieces();
        tile.Weapon.Advance(tile.WeaponController);
    }

    protected override void Equip(WeaponItemUI tile)
    {
        Log.Info($"::Equip selected {tile.WeaponIndex}");
        // The list puts back what was worn and leaves this out as the controller announces it.
        ReceivedWeaponSave.SaveCurrentSelectedWeapon(tile.SaveData);
        // Takes no gun as an argument, so the choice has to be saved before this call.
        tile.WeaponController.OnWeaponSelected();
    }
}
