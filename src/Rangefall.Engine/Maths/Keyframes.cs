namespace Quenta.Rangefall.Engine.Maths;

/// <summary>Looks up values that are keyed by time, in rising order.</summary>
internal static class Keyframes
{
    /// <summary>The values on either side of a time, and how far between them it lies. The first and the last hold.</summary>
    public static (T From, T To, float Share) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, Scalar.Progress(from.Time, to.Time, time));
    }
}
