using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Rewards;

/// <summary>Pays the double claim: twice the level's reward, on top of the one that completing it paid.</summary>
public sealed class PopupShowReward : PopupBase
{
    private const int FlyingCoins = 5;
    private const float CardPopSeconds = 0.3f;
    private const float NextCardSeconds = 0.08f;

    public required RewardCardPool cards;
    public required CurrencyUIPanelSimple currencyUIPanel;
    public required SceneObject startPos;

    private PendingGrant? reward;

    private static UIComplete Page => UIController.GetPage<UIComplete>();

    public override void ShowPopup()
    {
        base.ShowPopup();
        CloseButton?.Owner.Active = true;
        cards.Clear();
        SpawnItemUI();

        // From the page, not from the level: the save has moved on, and the level now pays as a replay.
        var (coins, pieces) = (2 * Page.CollectedMoney, Page.CollectedResources);
        reward = PendingGrant.Hold(OwedReward.DoubleClaim(coins, pieces, "OnRewardDoubleClaimSuccess"), Owner);
    }

    public void SpawnItemUI()
    {
        var amounts = ResourceController.GetPieceTypeCount(Page.CollectedResources).ToList();
        if (Page.CollectedMoney > 0)
            amounts.Insert(0, new(ResourcePieceType.Coin, Page.CollectedMoney));

        foreach (var (place, (type, amount)) in amounts.Index())
            cards.Add(type, 2 * amount).Appear(CardPopSeconds, place * NextCardSeconds);
    }

    public override void OnCloseClick()
    {
        AudioController.PlaySound(AudioController.Sounds.uiButtonClick2);
        cards.Clear();
        CloseButton?.Owner.Active = false;
        // The page closes this once the fade home has covered both, or the page would show again for a moment.
        RunAnim(GameController.OnLevelCompleteClosed);
    }

    /// <summary>Credits the reward when the last coin lands.</summary>
    public void RunAnim(Action onComplete) =>
        currencyUIPanel.PlayCurrencyGainedAnimation(
            FlyingCoins,
            startPos.Position,
            () =>
            {
                reward?.Settle();
                onComplete();
            }
        );
}
