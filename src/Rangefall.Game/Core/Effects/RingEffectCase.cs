/*
 * Turns tween progress into the tint and scale of a single ring. The constructor sets the first
 * tint, Invoke redraws the ring from the interpolated state, and DefaultComplete draws the end and
 * switches the ring's object off. Both drawing paths go through Show, so tint and size stay in
 * step.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>Grows one ring through the colours of a gradient, then gives it back.</summary>
public sealed class RingEffectCase : TweenCase
{
    private const float StartSize = 0.1f;

    private readonly Drawable ring;
    private readonly float targetSize;
    private readonly Gradient targetGradient;

    public RingEffectCase(Drawable ring, float targetSize, Gradient targetGradient)
    {
        (this.ring, this.targetSize, this.targetGradient) = (ring, targetSize, targetGradient);
        ring.Tint = targetGradient.Evaluate(0);
    }

    public override bool Validate() => true;

    public override void Invoke(float deltaTime) => Show(Interpolate(State));

    public override void DefaultComplete()
    {
        // Draws the exact end first, since the last Invoke may have stopped short of it.
        Show(1);
        ring.Owner.Active = false;
    }

    private void Show(float progress)
    {
        ring.Tint = targetGradient.Evaluate(progress);
        // With a target of 4, progress 0.5 gives 0.1 + 3.9 * 0.5 = 2.05 on each axis.
        ring.Owner.LocalScale = new Vector3(float.Lerp(StartSize, targetSize, progress));
    }
}
