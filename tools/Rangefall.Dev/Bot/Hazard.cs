namespace Quenta.Rangefall.Dev.Bot;

/// <summary>Floor to keep off: all within a radius of a point or a line, which may be on the move.</summary>
/// <param name="Weight">What it is worth to avoid. Turning away from the goal at a right angle costs 1.</param>
internal readonly record struct Hazard(Vector2 Start, float Radius, float Weight)
{
    /// <summary>From the start to the far end, for a line.</summary>
    public Vector2 Span { get; init; }
    public Vector2 Velocity { get; init; }

    /// <summary>When it will be gone, as a bullet is at a wall.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>How deep a walk gets into it, from 0 at its rim to 1 at its middle. Times are seconds from now.</summary>
    public float Depth(Vector2 from, Vector2 to, float startTime, float endTime)
    {
        if (startTime > Seconds)
            return 0;

        // Seen from a bullet the walk is a long stroke, so one that passes between two steps is not missed.
        var (first, last) = (from - Velocity * startTime, to - Velocity * endTime);
        var distance =
            Span == Vector2.Zero ? DistanceToLine(Start, first, last - first) : DistanceToLine(last, Start, Span);
        return MathF.Max(1 - distance / Radius, 0);
    }

    private static float DistanceToLine(Vector2 point, Vector2 start, Vector2 span)
    {
        var along = span == Vector2.Zero ? 0 : Scalar.Clamp01(Vector2.Dot(point - start, span) / span.LengthSquared());
        return Vector2.Distance(point, start + span * along);
    }
}
