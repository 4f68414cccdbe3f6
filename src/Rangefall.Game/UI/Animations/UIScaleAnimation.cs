/*
 * Scales one widget between nothing and full size by way of a larger or smaller size that the
 * caller gives. Show and Hide share ScaleTo, which kills the running tween, then either sets the
 * final scale and calls back at once or starts a two-leg tween.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Pops a widget in or out, swelling past its size on the way.</summary>
public sealed class UIScaleAnimation(Widget rect)
{
    /// <summary>The share of the time spent between nothing and the swollen size.</summary>
    private const float LongLeg = 0.64f;

    private TweenCase? scaleTweenCase;

    public Widget RectTransform => rect;

    public void Show(
        float scaleMultiplier,
        float duration,
        float delay = 0,
        bool immediately = false,
        SimpleCallback? onCompleted = null
    )
    {
        // A show starts from nothing even if the widget is already visible, while a hide starts
        // from whatever scale it has.
        rect.LocalScale = Vector3.Zero;
        ScaleTo(1, scaleMultiplier, LongLeg, duration, delay, immediately, onCompleted);
    }

    public void Hide(
        float scaleMultiplier,
        float duration,
        float delay = 0,
        bool immediately = false,
        SimpleCallback? onCompleted = null
    ) => ScaleTo(0, scaleMultiplier, 1 - LongLeg, duration, delay, immediately, onCompleted);

    private void ScaleTo(
        float scale,
        float via,
        float firstShare,
        float duration,
        float delay,
        bool immediately,
        SimpleCallback? onCompleted
    )
    {
        scaleTweenCase.KillActive();
        if (immediately)
        {
            rect.LocalScale = new Vector3(scale);
            onCompleted?.Invoke();
            return;
        }

        // With a duration of 0.5, a show takes 0.32 to reach the via size and 0.18 to settle at 1;
        // a hide takes 0.18 to reach it and 0.32 to shrink to 0.
        var (firstTime, secondTime) = (duration * firstShare, duration * (1 - firstShare));
        scaleTweenCase = rect.DOPushScale(
                via,
                scale,
                firstTime,
                secondTime,
                Ease.Type.CubicOut,
                Ease.Type.CubicIn,
                delay
            )
            .OnComplete(onCompleted);
    }
}
