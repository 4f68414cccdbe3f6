using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop;

/// <summary>The way that the shop's list was last scrolled.</summary>
public enum ScrollDirection
{
    None = 0,
    Up = 1,
    Down = 2,
}

/// <summary>The shop's tab: one long list under a currency bar that makes way as the player scrolls down.</summary>
public sealed partial class UIShop : InstantPanel
{
    /// <summary>This near an end of the list, as a share of its length, scrolling away from it leaves the bar alone.</summary>
    private const float EndZone = 0.1f;

    public required BuyChestpopup buyChessPopup;

    /// <summary>The currency bar.</summary>
    public required PopupBase currenctUI;

    private float previousVerticalNormalizedPosition = 1;
    private ScrollDirection scrollDirection;

    /// <summary>The tile that the shop's tutorial points at.</summary>
    public required ChestItemShop TutChess { get; init; }
    public required ScrollView ScrollRect { get; init; }

    private static readonly TimeSpan OfferLength = TimeSpan.FromDays(3);

    public required NewGearPack newGearPack;

    private DateTime newGearTime;

    /// <summary>Raised in every frame of the running offer, with the time left.</summary>
    public event Action<TimeSpan>? NewGear_timecounter;

    public TimeSpan TimeNewGearPackNow
    {
        get;
        set
        {
            field = value;
            NewGear_timecounter?.Invoke(value);
        }
    }

    public void MoveToCategory(ShopCategory category)
    {
        float? position = category switch
        {
            ShopCategory.Crate => 1,
            ShopCategory.Offer => 0.75f,
            ShopCategory.GemShop => 0.28f,
            ShopCategory.CoinShop => 0,
            _ => null,
        };
        if (position is null)
            return;

        // Before the tab's first showing an offer that is over still takes up room.
        newGearPack.UpdateUIPack();
        ScrollRect.NormalisedPosition = position.Value;

        // Read back, so that a rounding error does not count as scrolling.
        previousVerticalNormalizedPosition = ScrollRect.NormalisedPosition;
        BringBarBack();
    }

    public override void Init() => scrollDirection = ScrollDirection.None;

    /// <summary>Hides the shop along with both crate popups.</summary>
    public void Hide()
    {
        Hide(hasAnimation: true);
        foreach (var popup in (PopupBase[])[ShopController.openChestPopup, buyChessPopup])
        {
            // Through the registry, which would otherwise take the popup for open and refuse to open it again.
            if (popup.IsShow)
                UIController.ClosePopup(popup, isSkipAnimation: true);
        }
    }

    /// <summary>Shows the purchase popup of the crate picked last.</summary>
    public void OpenBuyChessPopup() => UIController.OpenUI(UIPopUpType.ChestBuyPopupUI);

    protected override void OnStarted()
    {
        base.OnStarted();
        ScrollRect.Scrolled += OnScrolled;
        Log.Info("UIShop Start");
        StartOffer();
    }

    // The bottom bar switches the tab on without showing it, and the balances must be there to see.
    protected override void OnEnabled() => BringBarBack();

    private void BringBarBack()
    {
        scrollDirection = ScrollDirection.None;
        currenctUI.Show(hasAnimation: false);
    }

    private void OnScrolled(float position)
    {
        var moved = position - previousVerticalNormalizedPosition;
        previousVerticalNormalizedPosition = position;
        if (moved < 0 && position <= 1 - EndZone && scrollDirection != ScrollDirection.Down)
        {
            currenctUI.Hide();
            scrollDirection = ScrollDirection.Down;
        }
        else if (moved > 0 && position >= EndZone && scrollDirection != ScrollDirection.Up)
        {
            currenctUI.Show();
            scrollDirection = ScrollDirection.Up;
        }
    }
}
