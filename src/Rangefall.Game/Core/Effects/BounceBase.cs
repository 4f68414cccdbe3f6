using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>Squashes and stretches an object by three curves, which stay positive and end at 1.</summary>
public abstract class BounceBase
{
    public required float bounceDuration;
    public required Curve bounceScaleX;
    public required Curve bounceScaleY;
    public required Curve bounceScaleZ;

    private SceneObject? target;
    private TweenCase? bounceCase;

    public virtual void Initialise(SceneObject transform) => target = transform;

    /// <summary>Stops the running bounce where it is, and says whether there was one.</summary>
    public bool Clear() => bounceCase.KillActive();

    private protected void Play(float startTime, SimpleCallback? onComplete) =>
        bounceCase = Tween
            .DoFloat(startTime, 1, bounceDuration, time => target?.LocalScale = ScaleAt(time))
            .OnComplete(onComplete);

    private protected virtual Vector3 ScaleAt(float time) =>
        new(bounceScaleX.Evaluate(time), bounceScaleY.Evaluate(time), bounceScaleZ.Evaluate(time));
}
