/*
 * Shows the outcome of a lost level and offers a replay or the menu. SetData must come before
 * PlayShowAnimation, which leaves the opening to Reveal. Both buttons go through
 * LeaveAfterInterstitial, so only the first choice counts.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Services.Advertising;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The page of a failed level, with the pieces that the player keeps all the same.</summary>
public sealed class UIGameOver : ResultPage
{
    private const float BackgroundInSeconds = 0.5f;
    private const float ContentInSeconds = 0.4f;
    private const float BackgroundOutSeconds = 0.3f;
    private const float ContentOutSeconds = 0.2f;

    public required Button closeButton;
    public required Button replayButton;

    protected override Button[] Buttons => [closeButton, replayButton];

    public override void Initialise()
    {
        replayButton.Clicked += Replay;
        closeButton.Clicked += GoToMenu;
    }

    /// <param name="collectedExperience">What a win would have paid; a failure pays none.</param>
    public void SetData(
        int currentWorld,
        int currentLevel,
        int collectedExperience,
        List<ResourcePieceType> collectedPieceUpgrade
    )
    {
        (CurrentWorld, CurrentLevel, CollectedResources) = (currentWorld, currentLevel, collectedPieceUpgrade);
        DebugHelper.GreenLog($"{collectedPieceUpgrade.Count}");
    }

    /// <summary>
    /// The background is in after 0.5 seconds, and the page is reported open then, ahead of the
    /// buttons, which Reveal enables after 0.7 seconds, or 1.1 with cards.
    /// </summary>
    public override void PlayShowAnimation() =>
        Reveal(AudioController.Sounds.loseSound, BackgroundInSeconds, ContentInSeconds)
            .OnComplete(() => UIController.OnPageOpened(this));

    public override void PlayHideAnimation()
    {
        // The content is gone after 0.2 seconds and the background is black after 0.3, so the page
        // closes on the longer fade.
        contentCanvasGroup.DOFade(0, ContentOutSeconds);
        // Empties the list alone. The cards themselves stay for the fade and are cleared when the
        // next ones are dealt.
        ListResourceReward.Clear();
        dotsBackground
            .backgroundImage.DOColor(Color.Black, BackgroundOutSeconds)
            .OnComplete(() => UIController.OnPageClosed(this));
        KF_Ads.Current.DestroyMREC();
    }

    public void Replay() => LeaveAfterInterstitial("Inter_ReplayLevel_", GameController.OnReplayLevel);

    public void GoToMenu() => LeaveAfterInterstitial(EndLevelPlacement, GameController.OnGoMenuHome);
}
