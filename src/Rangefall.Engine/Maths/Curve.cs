namespace Quenta.Rangefall.Engine.Maths;

/// <summary>A value over time through keys with slopes. Outside its keys it holds the first or the last value.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    /// <summary>Straight from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => Straight((0, value), (1, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points that is level at every peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) =>
                {
                    var turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) < 0;
                    var slope = turns ? 0 : Slope(points, i - 1, i + 1);
                    return new Key(point.Time, point.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.OutSlope - t * to.InSlope);
        return float.Lerp(from.Value, to.Value, Scalar.Eased(t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
