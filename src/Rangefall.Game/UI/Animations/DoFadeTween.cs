/*
 * Gives LoopTween the alpha of the canvas group on the same object, looked up at each use.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Fades the object's canvas group.</summary>
public sealed class DoFadeTween : LoopTween<float>
{
    protected override float TargetValue
    {
        get => Owner.Get<CanvasGroup>().Alpha;
        set => Owner.Get<CanvasGroup>().Alpha = value;
    }

    protected override TweenCase TweenTo(float value) => Owner.Get<CanvasGroup>().DOFade(value, duration);

    /// <summary>
    /// A fade from 0.2 to 0.5 goes on to 0.8.
    /// </summary>
    protected override float StepBeyond(float from, float to) => to + (to - from);
}
