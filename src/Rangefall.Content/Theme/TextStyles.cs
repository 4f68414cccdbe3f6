using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>The game's lettering.</summary>
public static class TextStyles
{
    /// <summary>Running text on a panel.</summary>
    public static readonly TextStyle Body = new() { Weight = FontWeight.SemiBold, LineHeight = 1.25f };

    /// <summary>Names and figures; it reads on any picture.</summary>
    public static readonly TextStyle Outlined = new()
    {
        Swell = 0.012f,
        LetterSpacing = 0.015f,
        Outline = 0.105f,
        OutlineColor = Palette.Outline,
        Shadow = new Vector2(0, -0.06f),
        ShadowColor = Palette.Outline,

        // Some texts ask for pure colours, which are hard to read on navy.
        Shades = new Dictionary<Color, Color>
        {
            [Color.Hex(0xFF0000)] = Palette.Danger.Lighter(0.2f),
            [Color.Hex(0xFF3222)] = Palette.Danger.Lighter(0.3f),
            [Color.Hex(0x34A853)] = Palette.Confirm,
            [Color.Hex(0xE010F4)] = Palette.Epic.Lighter(0.35f),
            [Color.Hex(0xF8F906)] = Palette.Gold,
            [Color.Hex(0xFFF000)] = Palette.Gold,
            [Color.Hex(0xFFFF00)] = Palette.Gold,
        },
    };

    /// <summary>The captions of buttons and tabs.</summary>
    public static readonly TextStyle Caption = Outlined with
    {
        IsCapitals = true,
        Swell = 0.018f,
        LetterSpacing = 0.025f,
    };

    public static readonly TextStyle Title = Caption with
    {
        Slant = 0.18f,
        Swell = 0.028f,
        LetterSpacing = 0.04f,
        Outline = 0.125f,
        Shadow = new Vector2(0, -0.08f),
        LineHeight = 1.1f,
        BottomTint = Color.Hex(0xDCE6FF),
    };

    /// <summary>For victories and rewards.</summary>
    public static readonly TextStyle GoldTitle = Title with
    {
        TopTint = Color.Hex(0xFFF6B8),
        BottomTint = Color.Hex(0xFFAE1F),
    };
}
