/*
 * Holds a colour as four floats and mixes, scales and converts it. Interpolating and multiplying
 * two colours go through Vector and From, so alpha is treated like any other channel. Channels are
 * clamped only in ToByte, so ToHex cuts glow to 255.
 */
namespace Quenta.Rangefall.Engine.Maths;

/// <summary>A display colour with straight alpha. Channels run from 0 to 1; light that glows may go above.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Alpha is 0 here, since default skips the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;

        // Eight digits carry alpha in the lowest byte: "#FF000080" shifts down to FF0000, with
        // alpha 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, t));

    /// <summary>As <see cref="Lerp"/>, with <paramref name="t"/> held between 0 and 1.</summary>
    public static Color Blend(Color from, Color to, float t) => Lerp(from, to, Scalar.Clamp01(t));

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Brighter or darker; alpha stays.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White borrows this alpha, so the blend changes only the colour.
    /// </summary>
    public Color Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => this * (1 - amount);

    /// <summary>As "#RRGGBB".</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding a half first rounds to the nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
