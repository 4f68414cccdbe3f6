namespace Quenta.Rangefall.Engine.UI;

public enum FontWeight
{
    Bold,
    SemiBold,
}

/// <summary>How a <see cref="Label"/>'s letters look. Lengths are fractions of the font size, so one style suits all sizes.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    public FontWeight Weight { get; init; }
    public bool IsCapitals { get; init; }

    /// <summary>How far letters lean to the right for each unit of their height; 0.2 reads as italic.</summary>
    public float Slant { get; init; }

    public float LetterSpacing { get; init; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>How far the letters swell into their outline, for a heavier weight than the font has.</summary>
    public float Swell { get; init; }

    /// <summary>How far the outline reaches out from the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the copy of the outlined letters lies behind them, y up; zero for no shadow.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>Multiplies the label's colour at the top of a capital, and shades into <see cref="BottomTint"/>.</summary>
    public Color TopTint { get; init; } = Color.White;

    /// <summary>Multiplies the label's colour at the baseline.</summary>
    public Color BottomTint { get; init; } = Color.White;

    /// <summary>The colours to draw in place of some that a text's tags may ask for.</summary>
    public IReadOnlyDictionary<Color, Color>? Shades { get; init; }
}
