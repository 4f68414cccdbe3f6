/*
 * Unlocks the shop tab and leads the player through three taps: the tab, the weapon crate and the
 * button that opens it. Each tap waits for the popup it brings up before the next control is
 * highlighted, because that control is looked up on the popup.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Opens the shop, and leads the player to a first crate, which is free.</summary>
public sealed class ShopTutorial : MenuTutorial
{
    private const string ShopLine = "Tap Shop for a free crate";
    private const string CrateLine = "Tap the weapon crate";
    private const string OpenLine = "Open it for free";

    public override TutorialID TutorialID => TutorialID.Shop;

    protected override void Begin()
    {
        // The tab is unlocked first, because the highlight asks for a tap on its button.
        BarBottom.UnlockShop();
        base.Begin();
    }

    protected override void HighlightOnMainMenu() =>
        Highlight(BarBottom.ShopBtn.Btn, ShopLine, () => AwaitPopup(OnShopPageOpened));

    private void OnShopPageOpened()
    {
        DebugHelper.Log(":: Open Shop tutorial");
        Highlight(Popup<UIShop>(UIPopUpType.ShopUI).TutChess.Button, CrateLine, () => AwaitPopup(OnPopUpBuyChestOpen));
    }

    private void OnPopUpBuyChestOpen() =>
        Highlight(Popup<BuyChestpopup>(UIPopUpType.ChestBuyPopupUI).ButtonTutorial, OpenLine, OnBuyButtonClicked);

    private void OnBuyButtonClicked()
    {
        // The tutorial finishes at the tap itself, before the opening popup is passed to
        // HandOverAfter.
        FinishTutorial();
        HandOverAfter(Popup<OpenChestPopup>(UIPopUpType.ChestOpenPopupUI));
    }
}
