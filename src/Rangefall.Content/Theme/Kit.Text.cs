using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

// Texts that are short of room shrink, down to the smallest size.
public static partial class Kit
{
    /// <summary>The one great word of a page, in gold.</summary>
    public static Widget Headline(string text) => Lettering("Headline", text, TextStyles.GoldTitle, TextSize.Huge);

    public static Widget Title(string text) => Lettering("Title", text, TextStyles.Title, TextSize.Large);

    public static Widget Heading(string text) => Lettering("Heading", text, TextStyles.Outlined, TextSize.Medium);

    /// <summary>A number or a short name, outlined so that it reads on any picture.</summary>
    public static Widget Figure(string text) => Lettering("Figure", text, TextStyles.Outlined, TextSize.Normal);

    /// <summary>Running text, which wraps.</summary>
    public static Widget Text(string text) => Lettering("Text", text, TextStyles.Body, TextSize.Normal, wraps: true);

    public static Widget QuietText(string text) => Text(text).FontSize(TextSize.Small).Tinted(Palette.QuietText);

    public static Widget Lettering(string name, string text, TextStyle style, float size, bool wraps = false) =>
        new Widget(name).With(
            new Label
            {
                Text = text,
                Style = style,
                FontSize = size,
                MinFontSize = TextSize.Small,
                Wraps = wraps,
            }
        );
}
