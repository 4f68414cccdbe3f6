namespace Quenta.Rangefall.Game.Core.Effects;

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
