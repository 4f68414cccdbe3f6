namespace Quenta.Rangefall.Engine.Physics;

/// <summary>
/// All the space within <paramref name="Radius"/> of a box-shaped core. A sphere's core is a point, a capsule's a line
/// along its y, and a box has no radius, so one set of tests serves every shape.
/// </summary>
public readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tolerance = 1e-4f;
    private const int MostRefinements = 24;

    /// <summary>Half the size of the upright box around the volume.</summary>
    public Vector3 Extent =>
        Vector3.Abs(Axis(0) * HalfSize.X)
        + Vector3.Abs(Axis(1) * HalfSize.Y)
        + Vector3.Abs(Axis(2) * HalfSize.Z)
        + new Vector3(Radius);

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + Math.Min(HalfSize.X, Math.Min(HalfSize.Y, HalfSize.Z));

    internal bool IsEmpty => Radius <= 0 && HalfSize == Vector3.Zero;

    private bool HasLineCore => HalfSize is { X: 0, Z: 0 };

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>One of the volume's own axes, 0 to 2 for x to z, in the world.</summary>
    public Vector3 Axis(int index) => Rotation * Vector3.Zero.WithElement(index, 1);

    public bool Overlaps(in Volume other)
    {
        if (other.HalfSize == Vector3.Zero)
            return FromCore(other.Centre).Length() <= Radius + other.Radius;
        if (HalfSize == Vector3.Zero)
            return other.Overlaps(this);
        if (other.HasLineCore)
            return DistanceToLine(other.Centre, other.Axis(1) * other.HalfSize.Y) <= Radius + other.Radius + Tolerance;

        return HasLineCore ? other.Overlaps(this) : !HasSeparatingAxis(other);
    }

    /// <summary>The way from the nearest point of the core to <paramref name="point"/>; zero inside the core.</summary>
    internal Vector3 FromCore(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Centre);
        return Rotation * (local - Vector3.Clamp(local, -HalfSize, HalfSize));
    }

    /// <summary>
    /// Moves a sphere along a ray until it touches the volume. One that touches it from the start gives distance 0.
    /// </summary>
    internal bool Cast(in Ray ray, float radius, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, -ray.Direction);
        for (var i = 0; i < MostRefinements; i++)
        {
            var away = FromCore(ray.At(distance));
            var gap = away.Length() - Radius - radius;
            if (gap <= Tolerance)
            {
                // On a bare box there is no way left to measure, and the face that was aimed at stands.
                if (away.Length() > 10 * Tolerance)
                    normal = away.Normalised;
                return true;
            }

            // The volume is convex, so it lies wholly behind the plane at its nearest point: jump to that plane.
            normal = away.Normalised;
            var closing = -Vector3.Dot(normal, ray.Direction);
            if (closing <= 0)
                return false;

            distance += gap / closing;
            if (distance > length)
                return false;
        }

        return true;
    }

    // The distance to a convex core has one minimum along a line, so halving on its slope finds it.
    private float DistanceToLine(Vector3 middle, Vector3 half)
    {
        var (along, away) = (0f, FromCore(middle));
        for (var step = 0.5f; step > Tolerance / 10; step /= 2)
        {
            var slope = Vector3.Dot(away, half);
            if (MathF.Abs(slope) < Tolerance * Tolerance)
                break;

            along -= MathF.CopySign(step, slope);
            away = FromCore(middle + half * along);
        }

        return away.Length();
    }

    private bool HasSeparatingAxis(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return true;

            for (var j = 0; j < 3; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)).Normalised, other))
                    return true;
            }
        }

        return false;
    }

    private bool IsApartAlong(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * direction), HalfSize) + Radius;
}
