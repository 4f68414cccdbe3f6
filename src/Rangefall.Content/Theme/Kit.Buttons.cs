/*
 * Builds the kit's buttons, each as a widget to lay out plus a button, handed out through an out
 * parameter, for the caller to wire up. Captioned and priced buttons go through RaisedButton, icon
 * buttons through IconButton, and both end in Mounted, which joins the button to its widget. The
 * role picks the colours, and the builder sets a size that callers may override afterwards.
 * Tappable stands apart: it turns a widget that already exists into a button and tints it as the
 * pointer state changes.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Animations;

namespace Quenta.Rangefall.Content.Theme;

// A button with a caption is named after it ("No thanks" gives "NoThanks") unless it is named afresh.
public static partial class Kit
{
    /// <summary>The gold action; one to a screen.</summary>
    public static Widget PrimaryButton(string caption, out KitButton button, Sprite? icon = null) =>
        CaptionButton(ButtonRole.Main, caption, out button, icon);

    /// <summary>The gold action of a full page.</summary>
    public static Widget PageButton(string caption, out KitButton button, Sprite? icon = null) =>
        PrimaryButton(caption, out button, icon).Sized(560, Metrics.PageButtonHeight).FontSize(TextSize.Large);

    public static Widget ConfirmButton(string caption, out KitButton button, Sprite? icon = null) =>
        CaptionButton(ButtonRole.Confirm, caption, out button, icon);

    public static Widget OtherButton(string caption, out KitButton button, Sprite? icon = null) =>
        CaptionButton(ButtonRole.Other, caption, out button, icon);

    public static Widget DangerButton(string caption, out KitButton button, Sprite? icon = null) =>
        CaptionButton(ButtonRole.Danger, caption, out button, icon);

    public static Widget QuietButton(string caption, out KitButton button, Sprite? icon = null) =>
        CaptionButton(ButtonRole.Quiet, caption, out button, icon);

    /// <summary>
    /// The named variants above differ only in the role they pass here.
    /// </summary>
    public static Widget CaptionButton(ButtonRole role, string caption, out KitButton button, Sprite? icon = null)
    {
        var label = Caption(caption, TextSize.Medium);
        // With no icon the row holds the label alone, so neither an empty 72-unit box nor a gap
        // shifts the caption.
        var content = icon is null ? Row(label) : Row(Icon(icon, 72), label);
        return RaisedButton(NameFrom(caption), role, out button, content.Spaced(12).Padded(20, 0));
    }

    /// <summary>A caption over a price.</summary>
    public static Widget PriceButton(
        ButtonRole role,
        string caption,
        Sprite currency,
        out KitButton button,
        out AmountParts price
    ) =>
        RaisedButton(
                NameFrom(caption),
                role,
                out button,
                Column(Caption(caption, TextSize.Medium), Amount(currency, out price).FontSize(TextSize.Medium))
                    .Spaced(0)
                    .Padded(16, 0)
            )
            .Tall(160);

    /// <summary>A raised button with anything on its face.</summary>
    public static Widget RaisedButton(string name, ButtonRole role, out KitButton button, Widget content) =>
        Mounted(name, button = new KitButton(role, content.Stretch(), isRound: false, thickness: 1))
            .Sized(Metrics.ButtonWidth, Metrics.ButtonHeight);

    /// <summary>
    /// An icon gives no text to derive a widget name from, so the caller supplies one.
    /// </summary>
    public static Widget SquareButton(
        string name,
        ButtonRole role,
        Sprite icon,
        out KitButton button,
        float size = Metrics.IconButtonSize
    ) => IconButton(name, role, icon, out button, size, isRound: false);

    public static Widget RoundButton(
        string name,
        ButtonRole role,
        Sprite icon,
        out KitButton button,
        float size = Metrics.IconButtonSize
    ) => IconButton(name, role, icon, out button, size, isRound: true);

    public static Widget CloseButton(out KitButton button) =>
        RoundButton("Close", ButtonRole.Danger, Art.Close, out button);

    /// <summary>Makes any widget a button that lightens under the pointer and darkens when pressed: a card, a tile.</summary>
    public static Widget Tappable(this Widget widget, out Button button)
    {
        // The group has to exist before the handler below, which captures it. Tinting the group
        // leaves the colours set on the widget's own images and labels untouched.
        widget.Grouped(out var group);
        button = widget.Add(new AudibleButton());
        button.StateChanged += state => group.Tint = LightOn(state);
        return widget;
    }

    /// <summary>
    /// White times a factor: 1.14 lightens, 0.9 darkens, and any state not listed gets 1, which
    /// leaves the widget's colours as they are.
    /// </summary>
    internal static Color LightOn(ButtonState state) =>
        Color.White
        * state switch
        {
            ButtonState.Hovered => 1.14f,
            ButtonState.Pressed => 0.9f,
            _ => 1,
        };

    private static Widget IconButton(
        string name,
        ButtonRole role,
        Sprite icon,
        out KitButton button,
        float size,
        bool isRound
    )
    {
        // The round base is drawn whole, so its proportions keep the face a circle; the square one borrows them.
        var scale = size / Art.RoundButtonBase.Size.X;
        // A circle has less room in its corners than a square, so the icon is smaller there: at
        // size 100 it is 58 on a round button and 66 on a square one.
        var glyph = Icon(icon, size * (isRound ? 0.58f : 0.66f));
        // The last argument is the thickness. A round button's follows its scale without limit,
        // while a square one's shrinks below the standard size but stops at 1 above it: half of
        // IconButtonSize gives 0.5, double still gives 1.
        button = new KitButton(role, glyph, isRound, isRound ? scale : Math.Min(size / Metrics.IconButtonSize, 1));
        return Mounted(name, button)
            .With(new ButtonEffect { SpecialImage = button.Icon })
            .Sized(size, Art.RoundButtonBase.Size.Y * scale);
    }

    /// <summary>
    /// The button is attached as a component and its Body becomes a child, so the button must be
    /// fully constructed before this call.
    /// </summary>
    private static Widget Mounted(string name, KitButton button) => new Widget(name).With(button).Holding(button.Body);

    private static Widget Caption(string text, float size) => Lettering("Caption", text, TextStyles.Caption, size);

    /// <summary>
    /// Lowercasing comes first because ToTitleCase leaves words in capitals alone: "NO THANKS"
    /// would otherwise give "NOTHANKS", not "NoThanks". Spaces and punctuation are dropped after
    /// the casing, which needs them to find the words. The invariant culture keeps names the same
    /// on every machine. Captions that differ only in case or punctuation share a name, and one
    /// without letters or digits gives an empty name.
    /// </summary>
    private static string NameFrom(string caption) =>
        string.Concat(
            System
                .Globalization.CultureInfo.InvariantCulture.TextInfo.ToTitleCase(caption.ToLowerInvariant())
                .Where(char.IsLetterOrDigit)
        );
}
