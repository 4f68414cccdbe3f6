/*
 * Names the interface's colours once, for the text styles, the confetti and other users to share.
 * Changing a value here changes it for each of them, including styles that derive a lighter shade
 * from it. Two names may hold the same value, as Other and Rare do, and can still be changed
 * separately.
 */
namespace Quenta.Rangefall.Content.Theme;

/// <summary>The colours of the interface, by what they mean.</summary>
public static class Palette
{
    public static readonly Color BackdropDark = Color.Hex(0x101733);
    public static readonly Color BackdropLight = Color.Hex(0x1C2A5A);
    public static readonly Color Panel = Color.Hex(0x24336B);
    public static readonly Color Edge = Color.Hex(0x4A63B8);
    /// <summary>
    /// Must stay above Dimmer: static fields are initialised in the order they are written, so
    /// below it Dimmer would be made from a default colour.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x0A0E22);

    /// <summary>The ground of the page of a failed level.</summary>
    public static readonly Color Defeat = Color.Hex(0x2A1236);

    /// <summary>Laid over whatever is behind a dialog.</summary>
    public static readonly Color Dimmer = Outline.WithAlpha(0.8f);

    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xA9B8E8);

    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Amber = Color.Hex(0xFF9F1C);
    public static readonly Color Confirm = Color.Hex(0x5BE37D);
    public static readonly Color Other = Color.Hex(0x3FA9FF);
    public static readonly Color Danger = Color.Hex(0xFF5468);
    public static readonly Color Energy = Color.Hex(0x4FE3FF);
    public static readonly Color Ember = Color.Hex(0xFF6A2B);
    public static readonly Color Gem = Color.Hex(0xF25CE0);

    public static readonly Color Common = Color.Hex(0x9AA7BD);
    public static readonly Color Uncommon = Color.Hex(0x56D364);
    public static readonly Color Rare = Color.Hex(0x3FA9FF);
    public static readonly Color Epic = Color.Hex(0xB866FF);
    public static readonly Color Legendary = Color.Hex(0xFFB020);
}
