using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Opens the shop, and leads the player to a first crate, which is free.</summary>
public sealed class ShopTutorial : MenuTutorial
{
    public override TutorialID TutorialID => TutorialID.Shop;

    protected override void Begin()
    {
        BarBottom.UnlockShop();
        base.Begin();
    }

    protected override void HighlightOnMainMenu() =>
        Highlight(BarBottom.ShopBtn.Btn, () => AwaitPopup(OnShopPageOpened));

    private void OnShopPageOpened()
    {
        DebugHelper.Log(":: Open Shop tutorial");
        Highlight(Popup<UIShop>(UIPopUpType.ShopUI).TutChess.Button, () => AwaitPopup(OnPopUpBuyChestOpen));
    }

    private void OnPopUpBuyChestOpen() =>
        Highlight(Popup<BuyChestpopup>(UIPopUpType.ChestBuyPopupUI).ButtonTutorial, OnBuyButtonClicked);

    private void OnBuyButtonClicked()
    {
        FinishTutorial();
        HandOverAfter(Popup<OpenChestPopup>(UIPopUpType.ChestOpenPopupUI));
    }
}
