/*
 * Fades a canvas group's alpha to 1 to cover and to 0 to uncover, both through one helper that
 * keeps the running tween so that it can be killed; Initialise must come first, as it attaches the
 * group to the owner.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Overlays;

/// <summary>Covers the screen by fading in whatever is on its canvas.</summary>
public sealed class FadeOverlayPanel : Component, IOverlayPanel
{
    public Ease.Type showEasingType = Ease.Type.Linear;
    public Ease.Type hideEasingType = Ease.Type.Linear;

    private readonly CanvasGroup canvasGroup = new() { Alpha = 0 };
    private TweenCase? tweenCase;

    public void Initialise() => Owner.Add(canvasGroup);

    public void Clear() => tweenCase.KillActive();

    public void Show(float duration, SimpleCallback? onCompleted) => FadeTo(1, duration, showEasingType, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => FadeTo(0, duration, hideEasingType, onCompleted);

    public void SetState(bool state) => Owner.Get<Canvas>().Enabled = state;

    private void FadeTo(float alpha, float duration, Ease.Type easing, SimpleCallback? onCompleted)
    {
        // The old tween goes first: two live ones would both write the same alpha.
        Clear();
        tweenCase = canvasGroup.DOFade(alpha, duration, unscaledTime: true).SetEasing(easing).OnComplete(onCompleted);
    }
}
