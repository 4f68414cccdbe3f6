/*
 * Runs an info popup for one card, and leaves cost, drawing, payment and equipping to the
 * subclass. Show stores the card and draws it, and later redraws read the same card again through
 * PushDataToPopup. An upgrade click checks the cost and calls Buy, whose controller event brings
 * about the redraw, so the click handler doesn't draw anything itself.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>Shows the item of one card, and lets the player upgrade or equip it.</summary>
public abstract class ItemInfoPopup<TCard> : PopupBase
    where TCard : OwnedItemUI
{
    public required ItemInfoView view;

    /// <summary>
    /// Null until the first Show and not cleared on closing, so an upgrade event can redraw the
    /// popup even while it is closed.
    /// </summary>
    private TCard? currentItemSelect;

    /// <summary>An upgrade has been paid for and drawn.</summary>
    public event Action? Upgraded;

    public Button UpgradeButton => view.UpgradeBtn;
    public Button EquipButton => view.EquipBtn;

    public virtual void Show(TCard tile)
    {
        currentItemSelect = tile;
        // Has to come before the draw: the bar makes its long opening run only from a fill of 0,
        // and emptying it afterwards would cancel the run just scheduled.
        view.levelBar.Empty();
        PushDataToPopup();
    }

    public void PushDataToPopup()
    {
        // An upgrade event can arrive before any card has been shown.
        if (!currentItemSelect.Exists())
            return;

        DebugHelper.Log(":: RedrawUpgradeElements");
        // OffersEquip decides whether the button is there at all, IsEquipWanted whether it can be
        // pressed. They agree by default, and a subclass may let them differ.
        EquipButton.Owner.Active = OffersEquip(currentItemSelect);
        EquipButton.IsInteractable = IsEquipWanted(currentItemSelect);
        view.RedrawUpgradeElements(CostOf(currentItemSelect));
        Draw(currentItemSelect);
        // Keeps the card in the list at the same level as the popup.
        currentItemSelect.SetLevelText();
    }

    public void OnUpgradeBtnClick()
    {
        // The cost is read anew at each click, so a quick second click is charged for the stage
        // after the one just bought.
        if (!currentItemSelect.Exists() || CostOf(currentItemSelect) is not { } cost)
        {
            Log.Info(":: this gun is max level");
            return;
        }

        // Nothing has been paid yet, so a shortfall leaves the item and the money as they were.
        if (!cost.Check())
        {
            cost.ShowShortfall();
            return;
        }

        Log.Info(":: Upgrade btn click");
        Buy(currentItemSelect, cost);
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        UIGeneralPowerIndicator.UpdateText(highlight: false);
        // Raised after Buy has returned, so listeners find the new stage in place.
        Upgraded?.Invoke();
    }

    public void OnEquipBtnClick()
    {
        if (!currentItemSelect.Exists())
            return;

        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        Equip(currentItemSelect);
        UIController.ClosePopup(this);
        UIGeneralPowerIndicator.UpdateText(highlight: false);
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        UIEquipment.Return();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        UpgradeButton.Clicked += OnUpgradeBtnClick;
        EquipButton.Clicked += OnEquipBtnClick;
    }

    protected virtual bool OffersEquip(TCard tile) => !tile.IsEquipped;

    /// <summary>Equipping what is worn already would do nothing, so the button looks off.</summary>
    protected virtual bool IsEquipWanted(TCard tile) => !tile.IsEquipped;

    /// <summary>None at the last stage.</summary>
    protected abstract UpgradeCost? CostOf(TCard tile);

    protected abstract void Draw(TCard tile);

    /// <summary>Pays and upgrades. The controller's event redraws the popup.</summary>
    protected abstract void Buy(TCard tile, UpgradeCost cost);

    protected abstract void Equip(TCard tile);
}
