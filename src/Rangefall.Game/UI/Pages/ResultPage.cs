/*
 * Gives the result pages a common opening and a lock on the player's choice. A derived page fills
 * CollectedResources and then calls Reveal, which fades the page in, deals the cards and, after a
 * delay, reports the page open and enables the buttons. The ways on then pass through TryChoose,
 * directly or by LeaveAfterInterstitial, and isChoiceOpen lets the first one through and turns
 * later ones away.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>A page that ends a level: it deals out the pieces won, then offers two ways on, of which one can be taken.</summary>
public abstract class ResultPage : UIPage
{
    protected const string EndLevelPlacement = "Inter_EndLevel_";

    private const float ContentDelaySeconds = 0.1f;
    private const float FirstCardSeconds = 0.45f;
    private const float NextCardSeconds = 0.1f;
    private const float CardFadeSeconds = 0.5f;
    private const float OpeningSecondsWithoutCards = 0.7f;
    /// <summary>
    /// The first card has faded in at 0.45 + 0.5 = 0.95 seconds and the second at 1.05, just before
    /// the buttons come on. A third ends at 1.15, slightly after them.
    /// </summary>
    private const float OpeningSecondsWithCards = 1.1f;

    public required DotsBackground dotsBackground;
    public required CanvasGroup contentCanvasGroup;
    public required Label levelText;
    public required RewardCardPool cards;

    private bool isChoiceOpen;

    /// <summary>Counted from 1, as is <see cref="CurrentLevel"/>.</summary>
    public int CurrentWorld { get; protected set; }

    public int CurrentLevel { get; protected set; }

    /// <summary>One element for each piece.</summary>
    public List<ResourcePieceType> CollectedResources { get; protected set; } = [];

    public List<RewardItemUI> ListResourceReward { get; } = [];

    protected abstract Button[] Buttons { get; }

    /// <returns>The fade of the background.</returns>
    protected TweenCase Reveal(SoundClip jingle, float backgroundSeconds, float contentSeconds)
    {
        KF_Ads.Current.ShowMRec();
        AudioController.PlaySound(jingle);
        // Closed before anything shows, so a click during the opening cannot leave the page.
        SetChoiceOpen(false);
        levelText.Text = LevelController.GetCurrentProgressionText();

        contentCanvasGroup.Alpha = 0;
        contentCanvasGroup.DOFade(1, contentSeconds, ContentDelaySeconds);
        dotsBackground.ApplyParams();
        dotsBackground.backgroundImage.Color = Color.White.WithAlpha(0);
        var backgroundFade = dotsBackground.backgroundImage.DOColor(Color.White, backgroundSeconds);

        // Must come before the delayed call, whose delay depends on the list filled here.
        DealCards();
        Tween.DelayedCall(
            ListResourceReward.Count == 0 ? OpeningSecondsWithoutCards : OpeningSecondsWithCards,
            () =>
            {
                UIController.OnPageOpened(this);
                SetChoiceOpen(true);
            }
        );
        return backgroundFade;
    }

    /// <summary>True once for each showing: a second outcome would pay the level twice.</summary>
    protected bool TryChoose()
    {
        var wasOpen = isChoiceOpen;
        SetChoiceOpen(false);
        return wasOpen;
    }

    protected void LeaveAfterInterstitial(string placement, Action leave)
    {
        if (!TryChoose())
            return;

        // Chosen, the page is done with: an advertisement before the fade must not bring it back.
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        contentCanvasGroup.Alpha = 0;
        AdsConfig.Instance.CheckShowInterAds(placement, LevelController.GetPlayingLevel(), leave);
    }

    private void SetChoiceOpen(bool isOpen)
    {
        // Flag and buttons change together. The disabled buttons stop clicks, while the flag stops
        // what arrives without one, such as a rewarded ad that closes after the other way was
        // taken.
        isChoiceOpen = isOpen;
        foreach (var button in Buttons)
            button.Enabled = isOpen;
    }

    private void DealCards()
    {
        cards.Clear();
        ListResourceReward.Clear();
        foreach (var (type, count) in ResourceController.GetPieceTypeCount(CollectedResources))
        {
            var card = cards.Add(type, count);
            // The list does not hold this card yet, so its count is the card's index: the delays
            // run 0.45, 0.55, 0.65. Adding the card first would shift them all.
            card.Appear(CardFadeSeconds, FirstCardSeconds + NextCardSeconds * ListResourceReward.Count);
            ListResourceReward.Add(card);
        }
    }
}
