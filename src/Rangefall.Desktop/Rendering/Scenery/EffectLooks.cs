/*
 * Each look builds some kind of distance from the point, and soft thresholds on it give the cover,
 * shade and white. EffectAtlas calls At for each texel, at points up to about 1.125 from the
 * middle on either axis, so the formulas must also hold just outside the square. Looks are painted
 * in parallel, so nothing here may change shared state.
 */
using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>The pictures of particles and ribbons, as functions over a square from -1 to 1. A ribbon runs along x.</summary>
internal static class EffectLooks
{
    private const float CrispEdge = 0.02f;

    /// <summary>
    /// The union of these circles is the puff's outline. It reaches 0.92 at most, so the square
    /// does not cut it.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] Billows =
    [
        (new(0, 0), 0.66f),
        (new(-0.46f, -0.16f), 0.46f),
        (new(0.44f, -0.22f), 0.47f),
        (new(0.26f, 0.43f), 0.45f),
        (new(-0.32f, 0.38f), 0.42f),
        (new(-0.02f, -0.5f), 0.42f),
    ];

    /// <summary>How much it covers, how bright the particle's colour is there, and how far that is burnt to white.</summary>
    public static (float Alpha, float Shade, float White) At(EffectLook look, Vector2 point)
    {
        var (radius, x, y) = (point.Length(), MathF.Abs(point.X), MathF.Abs(point.Y));
        // Spark's divisor narrows its body to a tip: at x = 0.5 the edge lies at 0.6 * 0.75 =
        // 0.45. The 0.001 keeps the divisor above zero from x = 1 outwards. Band takes the last
        // arm.
        return look switch
        {
            EffectLook.Glow => (Haze(radius), 1, 0),
            EffectLook.Orb => Hot(radius, body: 0.48f, core: 0.36f),
            EffectLook.Spark => Hot(y / MathF.Max(1 - x * x, 0.001f), body: 0.6f, core: 0.4f * (1 - x)),
            EffectLook.Star => Twinkle(MathF.Sqrt(x) + MathF.Sqrt(y), radius),
            EffectLook.Flash => Flash(radius / Jagged(point), radius),
            EffectLook.Ring => (Inside(MathF.Abs(radius - 0.94f), 0.035f), 1, 0),
            EffectLook.Shockwave => Shockwave(radius),
            EffectLook.Puff => Puff(point),
            EffectLook.Debris => Chip(point),
            EffectLook.Scorch => Scorch(point, radius),
            EffectLook.Cross => Cross(MathF.Max(MathF.Max(x, y) - 0.6f, MathF.Min(x, y))),
            EffectLook.Chevron => (Inside(MathF.Abs(point.X + y * 0.8f - 0.35f), 0.36f) * Inside(y, 0.92f), 1, 0),
            EffectLook.Beam => Hot(y, body: 0.42f, core: 0.26f),
            _ => (Inside(y, 0.9f), 1, 0),
        };
    }

    /// <summary>
    /// Falls from one to zero across the limit: with limit 0.9 and softness 0.02 it is full at 0.89
    /// and gone at 0.91.
    /// </summary>
    private static float Inside(float distance, float limit, float softness = CrispEdge) =>
        Scalar.Progress(limit + softness / 2, limit - softness / 2, distance);

    private static float Haze(float distance) => MathF.Pow(Scalar.Clamp01(1 - distance * distance), 3);

    private static (float, float, float) Hot(float distance, float body, float core) =>
        (MathF.Max(Inside(distance, body, 0.2f), Haze(distance)), 1, Inside(distance, core * 0.8f, 0.24f));

    /// <summary>
    /// A sum of roots of 0.98 lies 0.96 out along an axis but only at (0.24, 0.24) on the diagonal,
    /// hence four thin points.
    /// </summary>
    private static (float, float, float) Twinkle(float distance, float radius) =>
        (MathF.Max(Inside(distance, 0.98f, 0.05f), Haze(radius * 1.4f) * 0.5f), 1, Inside(distance, 0.62f, 0.3f));

    private static (float, float, float) Flash(float distance, float radius) =>
        (MathF.Max(Inside(distance, 1, 0.04f), Haze(radius) * 0.6f), 1, Inside(distance, 0.56f, 0.14f));

    /// <summary>The reach of a burst of seven uneven spikes in the direction of a point.</summary>
    private static float Jagged(Vector2 point)
    {
        var turn = (MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f) * 7;
        var peak = 1 - MathF.Abs(turn % 1 * 2 - 1);
        // Blending reciprocals keeps the flanks nearly straight: halfway to a tip at 0.95 the
        // reach is 0.54, not 0.67. The remainder brings a turn of exactly 7 back to spike 0.
        return 1 / float.Lerp(1 / 0.38f, 1 / new Dice((int)turn % 7).Range(0.66f, 0.98f), peak);
    }

    /// <summary>
    /// Behind the bright rim trails a faint wake: at radius 0.7 it covers 0.6 * 0.5 * 0.5 = 0.15.
    /// </summary>
    private static (float, float, float) Shockwave(float radius) =>
        (
            Inside(radius, 0.97f)
                * MathF.Max(1 - Inside(radius, 0.91f), 0.6f * MathF.Pow(Scalar.Progress(0.45f, 0.95f, radius), 2)),
            1,
            0.35f * (1 - Inside(radius, 0.93f))
        );

    private static (float, float, float) Puff(Vector2 point)
    {
        var lit = Inside(Cloud(point - new Vector2(-0.14f, 0.2f)), -0.02f);
        var crown = Inside(Cloud((point - new Vector2(-0.24f, 0.34f)) * 2.1f), 0, 0.06f);
        return (Inside(Cloud(point), 0), float.Lerp(0.76f, 1, lit), 0.14f * crown);

        static float Cloud(Vector2 point)
        {
            // Negative inside the nearest circle, so a limit of zero is the outline.
            var nearest = float.MaxValue;
            foreach (var (centre, radius) in Billows)
                nearest = MathF.Min(nearest, Vector2.Distance(point, centre) - radius);

            return nearest;
        }
    }

    private static (float, float, float) Chip(Vector2 point)
    {
        var (x, y) = (point.X, point.Y);
        // The largest of four slanted distances bounds a four-sided chip, since a point must pass
        // all four to be inside.
        var distance = MathF.Max(
            MathF.Max(0.8f * x + 0.75f * y, -0.9f * x + 0.6f * y),
            MathF.Max(-1.2f * y - 0.3f * x, x - 0.7f * y)
        );
        return (Inside(distance, 0.58f), float.Lerp(0.65f, 1, Inside(0.5f * x - y, 0.05f)), 0);
    }

    private static (float, float, float) Scorch(Vector2 point, float radius)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        // Whole multiples of the angle make the pattern meet itself where the angle jumps from
        // half a turn to minus half.
        var streaks =
            0.74f + 0.1f * MathF.Sin(angle * 9) + 0.07f * MathF.Sin(angle * 14 + 1) + 0.05f * MathF.Sin(angle * 4);
        var heart = 0.44f + 0.04f * MathF.Sin(angle * 7 + 2) + 0.03f * MathF.Sin(angle * 11);
        return (0.6f * Inside(radius / streaks, 0.85f, 0.35f) + 0.4f * Inside(radius, heart, 0.1f), 1, 0);
    }

    private static (float, float, float) Cross(float distance) =>
        (Inside(distance, 0.3f), 1, 0.6f * Inside(distance, 0.15f, 0.08f));
}
