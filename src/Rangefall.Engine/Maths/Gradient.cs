namespace Quenta.Rangefall.Engine.Maths;

/// <summary>A colour over 0 to 1, with its opacity keyed separately. Each list is in order and has a key at least.</summary>
public sealed class Gradient((float Time, Color Color)[] colorKeys, (float Time, float Alpha)[] alphaKeys)
{
    public static Gradient FadingWhite { get; } = Between(Color.White, Color.White.WithAlpha(0));

    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => alphaKeys;

    /// <summary>Each colour, with its own alpha, at its time.</summary>
    public static Gradient Through(params (float Time, Color Color)[] keys) =>
        new(keys, [.. keys.Select(key => (key.Time, key.Color.A))]);

    public static Gradient Between(Color from, Color to) => Through((0, from), (1, to));

    public static Gradient Solid(Color color) => Through((0, color));

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorShare) = Keyframes.Around(colorKeys, time);
        var (fromAlpha, toAlpha, alphaShare) = Keyframes.Around(alphaKeys, time);
        return Color.Lerp(fromColor, toColor, colorShare).WithAlpha(float.Lerp(fromAlpha, toAlpha, alphaShare));
    }
}
