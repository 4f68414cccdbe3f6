/*
 * Shows one owned gun with its level, its power and the price of its next stage, and buys that
 * stage on a click. Init ties the panel to the gun and draws it; later redraws come through
 * UpdateUI. Level and stage are read from the OwnedWeapon each time, not kept here, so a redraw is
 * enough to catch up after a change. A purchase checks the money, takes it and advances the gun,
 * without redrawing the panel itself.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>One gun on the basic page, with the button that buys its next stage.</summary>
public sealed class WeaponPanelUI : UIUpgradeAbstractPanel
{
    public required Label weaponName;
    public required Image weaponImage;
    public required Image weaponBackImage;
    public required Label rarityText;
    public required SceneObject lockedStateObject;
    public required SceneObject upgradeStateObject;
    public required Label upgradePriceText;
    public required Image upgradeCurrencyImage;
    public required Button upgradesBuyButton;
    public required Image upgradesBuyButtonImage;
    public required Label upgradesBuyButtonText;
    public required Sprite upgradesBuyButtonActiveSprite;
    public required Sprite upgradesBuyButtonDisableSprite;
    public required SceneObject upgradesMaxObject;

    /// <summary>
    /// Set by Init; Data, Upgrade and IsUnlocked read through it and fail before then.
    /// </summary>
    private OwnedWeapon weapon = null!;
    private WeaponsController weaponController = null!;

    public WeaponData Data => weapon.Data;
    public WeaponSaveData SaveData => weapon.Copy;
    public BaseWeaponUpgrade Upgrade => weapon.Upgrade;
    public Widget UpgradeButtonTransform => upgradesBuyButton.Widget;

    /// <summary>
    /// A level of 0 counts as locked, and both UpdateUI and UpgradeButton stop on it.
    /// </summary>
    public override bool IsUnlocked => weapon.Level > 0;

    public void Init(WeaponsController controller, OwnedWeapon owned)
    {
        (weaponController, weapon) = (controller, owned);
        var rarity = Data.RarityData;
        (weaponName.Text, weaponImage.Sprite) = (Data.Name, Data.Icon);
        (weaponBackImage.Color, rarityText.Text, rarityText.Color) = (rarity.MainColor, rarity.Name, rarity.TextColor);
        // Init must run once for a panel: each call adds a handler, and two would make one click
        // buy twice.
        upgradesBuyButton.Clicked += UpgradeButton;
        UpdateUI();
    }

    /// <summary>
    /// A locked gun's panel is left as it was last drawn.
    /// </summary>
    public void UpdateUI()
    {
        if (IsUnlocked)
            UpdateUpgradeState();
    }

    /// <summary>
    /// Changes the price text and sprite alone; the button stays clickable when money is short. At
    /// the last stage there is no price to draw, and UpdateUpgradeState has hidden the button.
    /// </summary>
    public override void RedrawUpgradeButton()
    {
        if (weapon.NextStage is not { } next)
            return;

        upgradesBuyButtonText.Text = CurrenciesHelper.Format(next.Price);
        upgradesBuyButtonImage.Sprite = CurrenciesController.HasAmount(next.CurrencyType, next.Price)
            ? upgradesBuyButtonActiveSprite
            : upgradesBuyButtonDisableSprite;
    }

    public bool IsNextUpgradeCanBePurchased() =>
        IsUnlocked && weapon.NextStage is { } next && CurrenciesController.HasAmount(CurrencyType.Coins, next.Price);

    public void UpgradeButton()
    {
        // The panels are made once, so one can outlive a copy that has been dismantled since.
        if (!IsUnlocked)
            return;

        // The sprite may be out of date and doesn't block clicks, so the money is checked again
        // here, in the stage's own currency.
        if (weapon.NextStage is not { } next || !CurrenciesController.HasAmount(next.CurrencyType, next.Price))
            return;

        // The price comes from the stage read before Advance, so it is that of the stage being
        // bought. Paying first also means that whatever Advance sets off sees the reduced balance.
        CurrenciesController.Add(next.CurrencyType, -next.Price, OwnedWeapon.UpgradeSource);
        weapon.Advance(weaponController);
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        UIGeneralPowerIndicator.UpdateText(highlight: true);
    }

    public override void Select() { }

    private void UpdateUpgradeState()
    {
        var next = weapon.NextStage;
        (lockedStateObject.Active, upgradeStateObject.Active) = (false, true);
        // Shows the price in full, while the button's text goes through CurrenciesHelper.Format.
        // With no next stage the button and currency icon give way to the sign for the maximum.
        upgradePriceText.Text = next is null ? "MAXED OUT" : $"{next.Price}";
        upgradeCurrencyImage.Owner.Active = upgradesBuyButton.Owner.Active = next is not null;
        upgradesMaxObject.Active = next is null;
        if (next is not null)
            upgradeCurrencyImage.Sprite = CurrenciesController.GetCurrency(next.CurrencyType).Icon;

        // These parts may be absent from a panel; the assignment is then skipped.
        powerObject?.Active = true;
        powerText?.Owner.Active = true;
        // The power of the stage reached, not of the one for sale.
        powerText?.Text = $"{weapon.Stage.Power}";
        levelText?.Text = $"LEVEL {weapon.Level}";
        RedrawUpgradeButton();
    }
}
