namespace Quenta.Rangefall.Engine.Maths;

/// <summary>A colour over 0 to 1, with its opacity keyed separately. Each list is in order and has a key at least.</summary>
public sealed class Gradient((float Time, Color Color)[] colorKeys, (float Time, float Alpha)[] alphaKeys)
{
    public IReadOnlyList<(float Time, Color Color)> ColorKeys => colorKeys;
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => alphaKeys;

    /// <summary>Each colour, with its own alpha, at its time.</summary>
    public static Gradient Through(params (float Time, Color Color)[] keys) =>
        new(keys, [.. keys.Select(key => (key.Time, key.Color.A))]);

    public static Gradient Between(Color from, Color to) => Through((0, from), (1, to));

    public static Gradient Solid(Color color) => Through((0, color));

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorShare) = Around(colorKeys, time);
        var (fromAlpha, toAlpha, alphaShare) = Around(alphaKeys, time);
        return Color.Lerp(fromColor, toColor, colorShare).WithAlpha(float.Lerp(fromAlpha, toAlpha, alphaShare));
    }

    private static (T From, T To, float Share) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, Scalar.Progress(from.Time, to.Time, time));
    }
}
