using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

// Surfaces. Panels, cards, insets and dialogs are columns that fit what they hold.
public static partial class Kit
{
    public const string DialogWindowName = "Window";

    /// <summary>Between a dialog's frame and its body.</summary>
    public static readonly Insets DialogPadding = new(60, 80, 60, 116);

    private const float RibbonHeight = 148;

    public static Widget Panel(params ReadOnlySpan<Widget> children) =>
        Raised(Column(children), Art.Panel, Metrics.Padding).Named("Panel");

    /// <summary>A lighter panel, for what is on offer.</summary>
    public static Widget Card(params ReadOnlySpan<Widget> children) =>
        Raised(Column(children), Art.Card, Metrics.Gap).Named("Card");

    /// <summary>A dark well in a panel, for figures and lists.</summary>
    public static Widget Inset(params ReadOnlySpan<Widget> children) =>
        Column(children).Named("Inset").Backed(Art.Inset).Padded(Metrics.Gap).Spaced(Metrics.SmallGap);

    /// <summary>A row on a dark capsule.</summary>
    public static Widget Pill(params ReadOnlySpan<Widget> children) =>
        Row(children).Named("Pill").Backed(Art.Pill).Tall(72).Padded(Metrics.Gap, 0).Spaced(Metrics.SmallGap);

    /// <summary>A word on a small coloured plate: a rarity, a level, "NEW". Its image takes the colour.</summary>
    public static Widget Badge(string text, Color color) =>
        Row(Lettering("Text", text, TextStyles.Caption, TextSize.Small))
            .Named("Badge")
            .With(
                new Image
                {
                    Sprite = Art.Badge,
                    Color = color,
                    BlocksPointer = false,
                },
                new ContentFit { Width = true }
            )
            .Tall(60)
            .Padded(new Insets(18, 6, 18, 0));

    /// <summary>A title on a ribbon: blue, or <see cref="Art.GoldRibbon"/> or <see cref="Art.RedRibbon"/>.</summary>
    public static Widget Ribbon(string title, Sprite? cloth = null) =>
        Picture("Ribbon", cloth ?? Art.Ribbon)
            .Sized(760, RibbonHeight)
            .Holding(Title(title).Stretch(new Insets(84, 38, 84, 6)));

    /// <summary>The slanted plate that heads a part of a long page.</summary>
    public static Widget SectionHeader(string title) =>
        Picture("Header", Art.Section)
            .Sized(680, Metrics.RowHeight)
            .Holding(Title(title).FontSize(TextSize.Medium).Stretch(new Insets(88, 6, 88, 0)));

    /// <summary>Dims the whole frame and keeps the pointer off what is behind.</summary>
    public static Widget Dimmer() => Layer("Dimmer").With(new Graphic { Color = Palette.Dimmer });

    /// <summary>A window under a ribbon, as tall as its body needs, in the middle of a dimmed frame.</summary>
    public static Widget Dialog(string title, out DialogParts parts, params ReadOnlySpan<Widget> body)
    {
        var window = Column(body)
            .Named(DialogWindowName)
            .Backed(Art.Dialog)
            .Padded(DialogPadding)
            .Spaced(Metrics.Padding)
            .Wide(Metrics.DialogWidth)
            .At(Align.Centre, y: Metrics.BannerHeight / 4)
            .Holding(Ribbon(title).Floating().At(Align.Top, y: -16).Out(out Image ribbon).Out(out Label label));
        var root = Layer("Dialog", Dimmer(), window).Grouped(out var group);
        parts = new DialogParts(group, window, ribbon, label);
        return root;
    }

    /// <summary>A dialog with a close button on its corner.</summary>
    public static Widget Dialog(
        string title,
        out DialogParts parts,
        out KitButton close,
        params ReadOnlySpan<Widget> body
    )
    {
        var root = Dialog(title, out parts, body);
        parts.Window.AddChild(CloseButton(out close).Floating().At(Align.TopRight, -20, -20));
        parts.Ribbon.Widget.Wide(700);
        return root;
    }

    // The lip and the shadow take up the bottom of a raised surface.
    private static Widget Raised(Widget column, Sprite surface, float padding) =>
        column.Backed(surface).Padded(new Insets(padding) with { Bottom = padding + 12 });
}
