/*
 * Trails and lines become chains of strips between rungs, each rung a point with a sideways vector
 * that turns the strip's flat side to the eye. DrawInAir calls both Add methods after Begin, which
 * sets the view that Across reads, and before the flush that draws the quads. A trail shares each
 * inner rung between two strips, while a line gives each segment its own pair.
 */
using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

internal sealed partial class EffectPainter
{
    /// <summary>
    /// Also keeps the step in AddRepeats above zero, without which a line of no width would loop
    /// for ever.
    /// </summary>
    private const float ThinnestRepeatedLine = 0.05f;

    private void Add(TrailView trail)
    {
        var points = trail.Points;
        if (points.Length < 2)
            return;

        // A young trail is drawn whole, from head to tail, over what little way it has come.
        var tailTime = Math.Max(trail.Time - trail.Seconds, points[0].LaidAt);
        var previous = default(Rung);
        for (var i = 0; i < points.Length; i++)
        {
            var (position, laidAt) = points[i];
            if (i == 0)
            {
                // Slides the oldest point along its segment, so that the tail shrinks smoothly
                // instead of jumping. With points laid at 1.0 and 1.2 and the tail at 1.05, it has
                // gone a quarter of the way.
                var expired = Scalar.Progress(0, (float)(points[1].LaidAt - laidAt), (float)(tailTime - laidAt));
                position = Vector3.Lerp(position, points[1].Position, expired);
            }

            var age = Scalar.Progress(0, (float)(trail.Time - tailTime), (float)(trail.Time - laidAt));
            // The direction runs from neighbour to neighbour, which splits the bend at a corner.
            // The two ends use their only neighbour.
            var way = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var width = trail.Width * (1 - age * age);
            var rung = new Rung(position, Across(position, way, width), trail.Colors.Evaluate(age) * trail.Tint, 0);
            if (i > 0)
                AddStrip(trail.Look, trail.Additive, previous, rung);

            previous = rung;
        }
    }

    private void Add(LineView line)
    {
        var pose = line.IsInWorldSpace ? Matrix4x4.Identity : line.Owner.WorldMatrix;
        var color = line.Tint.WithAlpha(Scalar.Clamp01(line.Alpha * line.Density));
        for (var i = 1; i < line.Points.Length; i++)
        {
            var (from, to) = (Vector3.Transform(line.Points[i - 1], pose), Vector3.Transform(line.Points[i], pose));
            var (start, end) = (RungAt(from, to - from), RungAt(to, to - from));
            if (line.Look is EffectLook.Beam or EffectLook.Band)
                AddStrip(line.Look, line.Additive, start, end);
            else
                AddRepeats(line, start, end);
        }

        Rung RungAt(Vector3 point, Vector3 way) => new(point, Across(point, way, line.Width), color, 0);
    }

    /// <summary>Square pictures in a row, which fade in at the start and out at the end.</summary>
    private void AddRepeats(LineView line, Rung start, Rung end)
    {
        var step = MathF.Max(line.Width, ThinnestRepeatedLine);
        var length = Vector3.Distance(start.Middle, end.Middle);
        // Starts up to one step early, so that a picture scrolls in at the start. A length of zero
        // must not reach RungAt, which divides by it.
        for (var at = Scalar.Wrap(Clock.RealNow * line.ScrollSpeed, step) - step; at < length && length > 0; at += step)
            AddStrip(line.Look, line.Additive, RungAt(at, at), RungAt(at + step, at));

        Rung RungAt(float distance, float pictureStart)
        {
            // Clamping before the place is worked out crops a picture instead of squeezing it: one
            // from -0.3 to 0.2 begins at place 0.2, not -1.
            distance = Math.Clamp(distance, 0, length);
            var fade = Scalar.Clamp01(MathF.Min(distance, length - distance) / step);
            return new Rung(
                Vector3.Lerp(start.Middle, end.Middle, distance / length),
                Vector3.Lerp(start.Across, end.Across, distance / length),
                start.Color.WithAlpha(start.Color.A * fade),
                (distance - pictureStart) / step * 2 - 1
            );
        }
    }

    private Vector3 Across(Vector3 point, Vector3 way, float width) =>
        Vector3.Cross(way, view.TowardsEye(point)).Normalised * width / 2;
}
