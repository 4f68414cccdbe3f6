using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.LevelRewards;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Animations;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Rewards;

/// <summary>
/// Celebrates a new player level: the bar fills to the end of the old level and starts on the new, and the level's
/// coins and gems are paid. It is opened just before the level rises.
/// </summary>
public sealed class RewardUpgradeLevelPopup : PopupBase
{
    /// <summary>From the opening to the moment when the bar is full.</summary>
    public const float SecondsToReward = FillDelaySeconds + FillSeconds;

    private const string RewardSource = "OnPlayerLevelUpReward";
    private const int FlyingIcons = 5;
    private const float FillDelaySeconds = 0.5f;
    private const float FillSeconds = 1.5f;
    private const float CaptionStaySeconds = 0.5f;
    private const float CardPopSeconds = 0.3f;
    private const float AfterCoinCardSeconds = 0.5f;
    private const float AfterGemCardSeconds = 0.2f;
    private const float CountDelaySeconds = 0.3f;
    private const float CountSeconds = 0.5f;
    private const float CloseDelaySeconds = 1.5f;

    public required SlicedFilledImage expProgressFillImage;
    public required SlicedFilledImage expProgressBackFillImage;
    public required Label expLevelText;
    public required Label expProgressText;

    /// <summary>The last one's count-up closes the popup.</summary>
    public required CurrencyUIPanelSimple[] currencyUIPanels;

    public required LevelUserDatabase levelUserDatabase;
    public required RewardCardPool cards;
    public required SceneObject startPos;
    public required MenuAnimationControl textAnimation;

    /// <summary>What the counter counts up from.</summary>
    public int displayedExpPoints;

    private LevelUserRewardData? levelUserRewardData;
    private PendingGrant? reward;

    /// <summary>The places that the cards are dealt into, laid out as the popup opens.</summary>
    private readonly List<RewardItemUI> places = [];

    // Fetched when first needed, by which time the level has risen.
    private LevelUserRewardData Row =>
        levelUserRewardData ??= levelUserDatabase.GetCurrentDataReward(ExperienceController.CurrentLevel);

    public override void ShowPopup()
    {
        base.ShowPopup();
        LayOutPlaces();
        expLevelText.Text = ExperienceController.LevelText;

        // The bar is in view for half a second before it moves, and would show what the last level-up left.
        expProgressFillImage.fillAmount = 0;
        expProgressText.Text = ExperienceController.Progress.TextAt(displayedExpPoints);
        UpdateUI(() => UpdateUI(onComplete: null));

        levelUserRewardData = null;
        reward = PendingGrant.Hold(Owing, Credit, Owner);
    }

    /// <summary>Fills the bar to where the player stands in the current level. A fill with a completion ends in the reward.</summary>
    public void UpdateUI(Action? onComplete) => Run(Fill(ExperienceController.Progress, onComplete));

    public void ShowReward()
    {
        Log.Info("ShowReward");
        SpawnItemReward(Row);
    }

    public void SpawnItemReward(LevelUserRewardData row) => Run(DealCards(row));

    public override void OnCloseClick()
    {
        AudioController.PlaySound(AudioController.Sounds.uiButtonClick2);
        CloseButton?.Owner.Active = false;
        RunAnimation(Row, DelayClose);
    }

    /// <summary>Runs the counters up to what the reward will make of them. The balances do not change yet.</summary>
    public void RunAnimation(LevelUserRewardData row, Action? onComplete)
    {
        foreach (var panel in currencyUIPanels)
        {
            var balance = panel.currency.Amount;
            var gain = panel.currencyType == CurrencyType.Gems ? row.GemsReward : row.CoinsReward;
            var onFirstStep = panel == currencyUIPanels[^1] ? onComplete : null;

            panel.PlayCurrencyGainedAnimation(FlyingIcons, startPos.Position);
            Tween.DoFloat(balance, (float)balance + gain, CountSeconds, Count, CountDelaySeconds);

            void Count(float counted)
            {
                panel.SetAmount((int)counted);
                if (onFirstStep is not { } completion)
                    return;

                onFirstStep = null;
                Log.Info("<color=green>ADd reward now</color>");
                completion();
            }
        }
    }

    public void DelayClose()
    {
        // Switched off while its counters were waiting, it has paid already.
        if (IsLive)
            Run(CloseAndCredit());
    }

    private IEnumerator<Wait> Fill(ExperienceProgress progress, Action? onComplete)
    {
        yield return Wait.Seconds(FillDelaySeconds);

        var startFill = expProgressFillImage.fillAmount >= 1 ? 0 : expProgressFillImage.fillAmount;
        for (var elapsed = 0f; elapsed < FillSeconds; )
        {
            elapsed += Clock.Delta;
            var share = Math.Min(elapsed / FillSeconds, 1);
            expProgressFillImage.fillAmount = float.Lerp(startFill, progress.Fill, share);
            expProgressText.Text = progress.TextAt(float.Lerp(displayedExpPoints, progress.Points, share));
            yield return Wait.Frame;
        }

        if (onComplete is not null)
        {
            ShowReward();
            textAnimation.StartShow(onShowCompleted: HideCaption);
        }

        expProgressBackFillImage.fillAmount = expProgressFillImage.fillAmount;
        expProgressBackFillImage.Owner.Active = false;
        onComplete?.Invoke();
    }

    private void HideCaption() =>
        textAnimation.StartHide(CaptionStaySeconds, () => expLevelText.Text = ExperienceController.LevelText);

    /// <summary>
    /// Opens on the whole page: the empty places of the cards of the level to come, and the button, which stays off
    /// until they are dealt.
    /// </summary>
    private void LayOutPlaces()
    {
        cards.Clear();
        places.Clear();
        var coming = levelUserDatabase.GetCurrentDataReward(ExperienceController.CurrentLevel + 1);
        foreach (var amount in (int[])[coming.CoinsReward, coming.GemsReward])
        {
            if (amount > 0)
                places.Add(cards.AddEmpty());
        }

        CloseButton?.Owner.Active = true;
        CloseButton?.IsInteractable = false;
    }

    private IEnumerator<Wait> DealCards(LevelUserRewardData row)
    {
        var dealt = 0;
        if (row.CoinsReward > 0)
        {
            Deal(ResourcePieceType.Coin, row.CoinsReward);
            yield return Wait.Seconds(AfterCoinCardSeconds);
        }

        if (row.GemsReward > 0)
        {
            Deal(ResourcePieceType.Gem, row.GemsReward);
            yield return Wait.Seconds(AfterGemCardSeconds);
        }

        // Places that no card came to would stay empty.
        foreach (var place in places.Skip(dealt))
            place.Owner.Active = false;

        CloseButton?.IsInteractable = true;

        void Deal(ResourcePieceType type, int amount)
        {
            var card = dealt < places.Count ? places[dealt] : cards.AddEmpty();
            dealt++;
            card.Initialise(type);
            card.SetAmount(amount);
            card.Appear(CardPopSeconds);
        }
    }

    private IEnumerator<Wait> CloseAndCredit()
    {
        yield return Wait.Seconds(CloseDelaySeconds);
        UIController.ClosePopup(this);
        reward?.Settle();
    }

    // Asked when the save is written, which may be before the row is first needed: it must not fetch the row early.
    private OwedReward Owing()
    {
        var row = levelUserRewardData ?? levelUserDatabase.GetCurrentDataReward(ExperienceController.CurrentLevel);
        return OwedReward.Currencies(row.CoinsReward, row.GemsReward, RewardSource);
    }

    private void Credit()
    {
        CurrenciesController.Add(CurrencyType.Coins, Row.CoinsReward, RewardSource);
        CurrenciesController.Add(CurrencyType.Gems, Row.GemsReward, RewardSource);
        SaveController.MarkAsSaveIsRequired();
    }
}
