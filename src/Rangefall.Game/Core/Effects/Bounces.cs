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

/// <summary>A bounce that starts over each time.</summary>
public sealed class SimpleBounce : BounceBase
{
    public void Bounce(SimpleCallback? onComplete = null)
    {
        Clear();
        Play(0, onComplete);
    }
}

/// <summary>A bounce that, struck again while it runs, goes on from its present height and grows deeper.</summary>
public sealed class JuicyBounce : BounceBase
{
    private const float DepthStep = 0.05f;
    private const float HeightTolerance = 0.01f;
    private const int FirstSearchSteps = 100;
    private const int SearchPasses = 4;

    public required float maxBounceDepth;

    private float bounceValue;
    private float bounceDepth = 1;

    public override void Initialise(SceneObject transform)
    {
        base.Initialise(transform);
        Rest();
    }

    public void Bounce()
    {
        if (Clear())
            bounceDepth = MathF.Min(bounceDepth + DepthStep, maxBounceDepth);

        Play(EarliestTimeAt(bounceScaleY.Evaluate(bounceValue)), Rest);
    }

    private protected override Vector3 ScaleAt(float time)
    {
        bounceValue = time;
        var scale = base.ScaleAt(time);
        return new Vector3(
            MathF.Pow(scale.X, bounceDepth),
            MathF.Pow(scale.Y, bounceDepth),
            MathF.Pow(scale.Z, bounceDepth)
        );
    }

    private void Rest() => (bounceValue, bounceDepth) = (0, 1);

    private float EarliestTimeAt(float height)
    {
        // A steep curve can slip between the samples, so each further pass looks more closely.
        for (var pass = 0; pass < SearchPasses; pass++)
        {
            float steps = FirstSearchSteps * Math.Max(10 * pass, 1);
            for (var step = 0; step <= steps; step++)
            {
                if (MathF.Abs(bounceScaleY.Evaluate(step / steps) - height) <= HeightTolerance)
                    return step / steps;
            }
        }

        return bounceValue;
    }
}
