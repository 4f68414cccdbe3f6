/*
 * Gives LoopTween the object's local scale to read, set and tween.
 */
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Pulses the object's size.</summary>
public sealed class DoScaleTween : LoopTween<Vector3>
{
    protected override Vector3 TargetValue
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    protected override TweenCase TweenTo(Vector3 value) => Owner.DOScale(value, duration);

    /// <summary>
    /// Growth from 1 to 1.2 on an axis goes on to 1.4.
    /// </summary>
    protected override Vector3 StepBeyond(Vector3 from, Vector3 to) => to + (to - from);
}
