/*
 * Leads from the equipment tab into the smithy, to a spare gun's card, through the dismantling and
 * on to closing the reward. Each step names the method that follows it, after a click or once a
 * popup has opened, so the chain runs down the private handlers in order. A step whose button is
 * missing stops the chain with the tutorial unfinished; the click that closes the success popup
 * finishes it.
 */
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Has the player dismantle a spare gun in the smithy.</summary>
public sealed class DismantleTutorial : EquipmentTutorial
{
    /// <summary>The first entry is the gun that the game began with.</summary>
    private const int UsualEntry = 1;

    private const string SmithyLine = "Tap Smithy to dismantle a spare gun";
    private const string SpareLine = "Tap the spare gun";
    private const string DismantleLine = "Tap Dismantle for coins and pieces";
    private const string CollectLine = "Tap to collect";

    public override TutorialID TutorialID => TutorialID.Dismantle;

    protected override string EquipmentLine => "Tap Equipment to find the smithy";

    private static SmithyPopUp Smithy => SmithyPopUp.Registered;

    protected override void Begin()
    {
        // From the shop the tab is highlighted at once, without waiting for the main menu to open
        // as the base does.
        if (UIController.CurrentNavigation == NavigationType.Shop)
            HighlightEquipmentTab();
        else
            base.Begin();
    }

    protected override void OnInventoryPageOpened() =>
        Highlight(Equipment.DismantleBtn, SmithyLine, () => AwaitPopup(OnDismantlePopupOpened));

    /// <summary>Nobody is made to destroy their only copy of a gun.</summary>
    private static bool IsSpare(OwnedItem? item) =>
        item is OwnedWeapon { IsEquipped: false, Data.Type: var type }
        && OwnedWeapon.All().Count(weapon => weapon.Data.Type == type) > 1;

    private void OnDismantlePopupOpened()
    {
        var items = Smithy.Items;
        // Entry 1 is tried first, then the whole list in order. With a single item there is no
        // entry 1, and IsSpare turns the null down.
        var spare = items.Prepend(items.ElementAtOrDefault(UsualEntry)).FirstOrDefault(IsSpare);
        Highlight(spare is null ? null : Smithy.CardOf(spare.Record)?.MyButton, SpareLine, OnShowDecompsedItem);
    }

    private void OnShowDecompsedItem() =>
        Highlight(
            Smithy.DecayButton,
            DismantleLine,
            () => AwaitPopup(OnDecaySuccessOpened),
            alongWith: Smithy.decomposedContainer
        );

    private void OnDecaySuccessOpened()
    {
        if (Popup<PopupSmithySuceess>(UIPopUpType.DecaySuccessPopupUI).CloseButton is { } close)
            PointAt(close, CollectLine, OnCloseButtonClicked);
        else
            Stop();
    }

    private void OnCloseButtonClicked()
    {
        // Marked as finished before the handover, so that the check for the next tutorial, run
        // when the smithy closes, finds this one done.
        FinishTutorial();
        HandOverAfter(Smithy);
    }
}
