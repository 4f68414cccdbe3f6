using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Content.Theme;

// Bars, tabs, switches and dials.
public static partial class Kit
{
    /// <summary>A bar that fills a column's width unless it is given one. Children, such as a figure, lie over it.</summary>
    public static Widget ProgressBar(Color color, out Image fill, params ReadOnlySpan<Widget> children)
    {
        fill = new Image { Sprite = Art.BarFill, Color = color };
        return BarAround(fill, children);
    }

    /// <summary>The track of a bar around a fill of any kind, which should show <see cref="Art.BarFill"/>.</summary>
    public static Widget BarAround(Graphic fill, params ReadOnlySpan<Widget> children) =>
        Picture("Bar", Art.BarTrack).Tall(Metrics.BarHeight).Holding([InTrack("Fill", fill), .. children]);

    /// <summary>A bar with a second fill behind the first, which shows what has just been lost or is about to be won.</summary>
    public static Widget DoubleBar(Graphic behind, Graphic inFront, params ReadOnlySpan<Widget> children) =>
        BarAround(behind, [InTrack("Front", inFront), .. children]);

    /// <param name="keepsEndCaps">Whether a short fill stays round at its end, or is cut off there.</param>
    public static SlicedFilledImage BarFill(Color color, float amount = 1, bool keepsEndCaps = true) =>
        new()
        {
            sprite = Art.BarFill,
            Color = color,
            fillAmount = amount,
            preserveBorder = keepsEndCaps,
        };

    public static Widget Tab(string caption, Sprite icon, out TabParts parts)
    {
        var idle = Look("Idle", Art.TabOff, Palette.QuietText).Stretch(new Insets(0, 0, 0, 14));
        var selected = Look("Selected", Art.TabOn, Palette.Text).Stretch().Hidden();
        var tab = new Widget(NameFrom(caption)).Holding(idle, selected).Tappable(out var button);
        parts = new TabParts(button, idle, selected);
        return tab.FlexWidth().FlexHeight();

        Widget Look(string name, Sprite plate, Color ink) =>
            Row(Icon(icon, 64), Caption(caption, TextSize.Small).Tinted(ink))
                .Named(name)
                .Backed(plate)
                .Spaced(Metrics.SmallGap)
                .Padded(new Insets(12, 0, 12, 4));
    }

    /// <summary>The bar of <see cref="DockTab"/>s that stands on the banner's strip.</summary>
    public static Widget DockBar(params ReadOnlySpan<Widget> tabs) =>
        Row(tabs)
            .Named("Dock")
            .Backed(Art.Dock)
            .Spaced(0)
            .Dock(Align.Bottom, Metrics.DockHeight, new Insets(0, Metrics.BannerHeight, 0, 0))
            .Holding(
                // The bar stands on something even while no banner is shown.
                Picture("Plinth", null)
                    .Tinted(Palette.Outline)
                    .Floating()
                    .Dock(Align.Bottom, Metrics.BannerHeight, new Insets(0, -Metrics.BannerHeight, 0, 0))
            );

    /// <summary>One of the bottom bar's buttons, in its idle look. Chosen, its icon rises over its caption.</summary>
    public static Widget DockTab(string caption, Sprite icon, out DockTabParts parts)
    {
        var idle = Layer("Idle", Icon(icon, 116).At(Align.Centre, y: -4));
        var selected = Layer(
            "Selected",
            Glow(Palette.Energy.WithAlpha(0.5f), 240).At(Align.Top, y: -44),
            Icon(icon, 152).At(Align.Top, y: -36),
            Caption(caption, TextSize.Small).At(Align.Bottom, y: 32)
        );
        var locked = Layer(
            "Locked",
            Icon(icon, 108).At(Align.Centre, y: -4).Tinted(Palette.Edge.Lighter(0.15f)),
            Icon(Art.Lock, 64).At(Align.Centre, 32, -28)
        );

        var tab = new Widget(NameFrom(caption))
            .Backed(Art.DockTab)
            .Out(out Image background)
            .Holding(idle, selected.Hidden(), locked.Hidden())
            .Tappable(out var button);
        parts = new DockTabParts(button, background, idle, selected, locked);

        // Each tab starts from the width of its background, so the chosen one is a little wider.
        return tab.FlexWidth().FlexHeight();
    }

    /// <summary>A sliding switch, built in the "on" position.</summary>
    public static Widget Switch(string name, out SwitchParts parts)
    {
        var onPosition = new Vector2(52, 0);
        var track = Stack(
            232,
            Metrics.IconButtonSize,
            Picture("Track", Art.Pill).Sized(224, 72),
            Picture("Knob", Art.KnobOn)
                .Sized(128, 88)
                .At(Align.Centre, onPosition.X)
                .Out(out Image knob)
                .Holding(Caption("ON", TextSize.Small).At(Align.Centre, y: 5).Out(out Label state))
        );
        track.Named(name).Tappable(out var button);
        parts = new SwitchParts(button, knob, state, onPosition);
        return track;
    }

    /// <summary>A line of settings: an icon and a name on the left, a control on the right.</summary>
    public static Widget SettingRow(Sprite icon, string name, Widget control) =>
        Row(Icon(icon), Heading(name).Aligned(Align.Left).FlexWidth(), control).FlexWidth();

    /// <summary>A ring that empties round a number of seconds.</summary>
    public static Widget Countdown(out CountdownParts parts, float size = 320)
    {
        var dial = Picture("Countdown", Art.RingTrack)
            .Sized(size)
            .Holding(
                Picture("Ring", Art.Ring).Stretch().Tinted(Palette.Energy).Out(out Image ring),
                Figure("0").FontSize(TextSize.Huge).Spanning(0.2f, 0.2f, 0.8f, 0.8f).Out(out Label seconds)
            );
        ring.Fill = ImageFill.Clockwise;
        parts = new CountdownParts(ring, seconds);
        return dial;
    }

    private static Widget InTrack(string name, Graphic fill)
    {
        fill.BlocksPointer = false;
        return new Widget(name).With(fill).Stretch(new Insets(5));
    }
}
