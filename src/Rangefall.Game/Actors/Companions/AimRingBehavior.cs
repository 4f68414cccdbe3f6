using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>The dashed ring on the ground that shows the gun's range.</summary>
public sealed class AimRingBehavior : Component
{
    private const float SmallestRadius = 1;

    public required MeshView meshRenderer;
    public float width;

    /// <summary>Segments in a full turn.</summary>
    public int detalisation;
    public float stripeLength;
    public float gapLength;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    private readonly Mesh mesh = new("Generated Mesh", static _ => { });
    private SceneObject? followTransform;

    public float Radius { get; private set; }

    /// <summary>Leaves the robot, whose turns it must not share.</summary>
    public void Init(SceneObject follow)
    {
        followTransform = follow;
        Owner.SetParent(null);
        meshRenderer.Mesh = mesh;
    }

    public void SetRadius(float radius)
    {
        if (radius == 0)
            Log.Error("Aiming radius can't be 0!");

        Radius = MathF.Max(radius, SmallestRadius);
        mesh.Reshape(DrawStripes);
    }

    public void Show()
    {
        meshRenderer.Enabled = true;
        Follow();
    }

    public void Hide() => meshRenderer.Enabled = false;

    public void UpdatePosition()
    {
        Follow();
        Owner.Rotation = Quaternion.Normalize(Quaternion.FromYaw(rotationSpeed * Clock.Delta) * Owner.Rotation);
    }

    public void OnPlayerDestroyed() => Owner.Destroy();

    private void Follow() => Position = followTransform?.Position ?? Position;

    private void DrawStripes(MeshBuilder builder)
    {
        var step = 360f / detalisation;
        var (stripe, gap) = (SegmentsIn(stripeLength), SegmentsIn(gapLength));
        for (var segment = 0; segment < detalisation; segment++)
        {
            if (segment % (stripe + gap) >= stripe)
                continue;

            var (start, end) = (Towards(segment * step), Towards((segment + 1) * step));
            builder.Face(Color.White, start * Radius, start * (Radius + width), end * (Radius + width), end * Radius);
        }

        // On a wide ring a segment is longer than a stripe, which must not make the stripes vanish.
        int SegmentsIn(float length) => Math.Max(1, (int)(length / Radius * Scalar.RadiansToDegrees / step));

        static Vector3 Towards(float degrees) => new(Scalar.Sin(degrees), 0, Scalar.Cos(degrees));
    }
}
