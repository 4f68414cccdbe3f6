/*
 * Shows the player's level and experience by reading ExperienceController and writing to labels
 * and two fill images. UpdateUI either sets the bar and number at once, or waits and tweens both
 * together, and each way ends in Finish. PlayXpGainedAnimation first records the bar's present
 * fill and its goal, between which OnStarHitted moves the white fill.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>The status bar's picture of the player: face, level, power and the experience bar.</summary>
public sealed class ExperienceUIController : Component
{
    private const float FillDelaySeconds = 0.5f;
    private const float FillSeconds = 0.3f;
    private const float StarFillSeconds = 0.1f;

    public required SlicedFilledImage expProgressFillImage;

    /// <summary>A white fill that runs ahead of the bar as stars land.</summary>
    public required SlicedFilledImage expProgressBackFillImage;

    public required Label expLevelText;
    public required Label expProgressText;
    public required Image statusIcon;

    private int displayedExpPoints;
    private int hittedStarsAmount;
    private int fixedStarsAmount;
    private float currentFillAmount;
    private float targetFillAmount;
    private TweenCase? whiteFillbarCase;

    public required Label GeneralPowerText { get; init; }

    public void SetText(string text) => GeneralPowerText.Text = text;

    public void SetStatusIcon(Sprite? sprite) => statusIcon.Sprite = sprite;

    /// <param name="worldPos">Where the points came from; the bar only fills, so it is not used.</param>
    public void PlayXpGainedAnimation(int starsAmount, Vector3 worldPos, Action? OnComplete = null)
    {
        (hittedStarsAmount, fixedStarsAmount) = (0, starsAmount);
        Log.Info($":: {ExperienceController.CurrentLevelData.ExperienceRequired}");
        Log.Info($":: {ExperienceController.NextLevelData.ExperienceRequired}");
        (currentFillAmount, targetFillAmount) = (expProgressFillImage.fillAmount, ExperienceController.Progress.Fill);
        UpdateUI(instantly: false, OnComplete);
    }

    public void UpdateUI(bool instantly, Action? OnComplete = null)
    {
        // The count starts from the total of the last update, which is replaced at once. A second
        // call during the delay therefore counts on from the newer total, whatever the label still
        // reads.
        var (progress, countFrom) = (ExperienceController.Progress, displayedExpPoints);
        displayedExpPoints = progress.Points;

        if (instantly)
        {
            expProgressFillImage.fillAmount = progress.Fill;
            expProgressText.Text = progress.TextAt(progress.Points);
            Finish(OnComplete);
        }
        else
        {
            Tween.DelayedCall(FillDelaySeconds, () => Fill(progress, countFrom, OnComplete));
        }
    }

    public void OnStarHitted()
    {
        hittedStarsAmount++;
        // With 5 stars the second landing gives 0.4, so for a bar going from 0.2 to 0.7 the white
        // fill heads for 0.4. The clamp holds extra landings at the target, and with no stars
        // recorded the white fill stays at the starting amount.
        var landed = fixedStarsAmount == 0 ? 0 : Math.Clamp((float)hittedStarsAmount / fixedStarsAmount, 0, 1);

        // Stars may land closer together than one tween lasts, so the running tween is ended
        // before another drives the same image.
        whiteFillbarCase.KillActive();
        expProgressBackFillImage.Owner.Active = true;
        whiteFillbarCase = expProgressBackFillImage
            .DOFillAmount(float.Lerp(currentFillAmount, targetFillAmount, landed), StarFillSeconds)
            .SetEasing(Ease.Type.SineIn);
    }

    private void Fill(ExperienceProgress progress, int countFrom, Action? onComplete)
    {
        expProgressFillImage
            .DOFillAmount(progress.Fill, FillSeconds)
            .SetEasing(Ease.Type.SineIn)
            .OnComplete(() => Finish(onComplete));
        // The number uses the bar's length and easing so that both move in step; only the bar's
        // tween calls Finish.
        Tween
            .DoFloat(
                countFrom,
                progress.Points,
                FillSeconds,
                counted => expProgressText.Text = progress.TextAt(counted)
            )
            .SetEasing(Ease.Type.SineIn);
    }

    private void Finish(Action? onComplete)
    {
        // The level label changes only here, so on the animated path a level-up shows after the
        // bar has filled.
        expLevelText.Text = ExperienceController.LevelText;
        onComplete?.Invoke();
        // Bringing the white fill level with the bar before hiding it lets the next landing star
        // start from where the bar stands.
        expProgressBackFillImage.fillAmount = expProgressFillImage.fillAmount;
        expProgressBackFillImage.Owner.Active = false;
    }
}
