/*
 * Fades one canvas group with one tween at a time: Show and Hide both go through FadeTo, which
 * kills the running fade first.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Fades a group fully in or out, on real time.</summary>
public sealed class UIFadeAnimation(CanvasGroup fadeCanvasGroup)
{
    private TweenCase? fadeTweenCase;

    public void Show(float duration, float delay = 0, bool immediately = false, SimpleCallback? onCompleted = null) =>
        FadeTo(1, duration, delay, immediately, onCompleted);

    public void Hide(float duration, float delay = 0, bool immediately = false, SimpleCallback? onCompleted = null) =>
        FadeTo(0, duration, delay, immediately, onCompleted);

    private void FadeTo(float alpha, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        fadeTweenCase.KillActive();
        // An animated fade starts from the opposite end, so a Hide halfway through a Show jumps to
        // 1 before it fades. The jump comes before the delay, not after it.
        fadeCanvasGroup.Alpha = immediately ? alpha : 1 - alpha;
        if (immediately)
            onCompleted?.Invoke();
        else
            fadeTweenCase = fadeCanvasGroup.DOFade(alpha, duration, delay, unscaledTime: true).OnComplete(onCompleted);
    }
}
