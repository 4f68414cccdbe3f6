using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>The bar of an info popup: it runs up from empty as the popup opens, and steps on with each upgrade.</summary>
public sealed class LevelBar
{
    private const float DelaySeconds = 0.15f;
    private const float StepSeconds = 0.15f;

    /// <summary>A run from empty takes this long, and a second for the bar's whole length on top.</summary>
    private const float LeadInSeconds = 0.05f;

    public required SlicedFilledImage levelProgressFillImage;
    public required Label levelProgressText;

    private TweenCase? tweenCaseFill;
    private TweenCase? run;

    public void Empty()
    {
        CancelPendingRun();
        run.KillActive();
        levelProgressFillImage.fillAmount = 0;
    }

    public void CancelPendingRun() => tweenCaseFill.KillActive();

    public void Show(int level, int lastLevel, bool isMax)
    {
        levelProgressText.Text = isMax ? "MAX" : $"UPGRADE {level} / {lastLevel}";
        RunFillAnimation(lastLevel > 0 ? (float)level / lastLevel : 1);
    }

    public void RunFillAnimation(float target)
    {
        var seconds = levelProgressFillImage.fillAmount == 0 ? target + LeadInSeconds : StepSeconds;
        CancelPendingRun();
        tweenCaseFill = Tween.DelayedCall(
            DelaySeconds,
            () =>
            {
                // The long opening run would outlast a quick upgrade's, and leave the bar at the old level.
                run.KillActive();
                run = levelProgressFillImage.DOFillAmount(target, seconds).SetEasing(Ease.Type.SineIn);
            }
        );
    }
}
