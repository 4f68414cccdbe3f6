/*
 * Lays out the banner and the rectangle on one canvas and returns an AdPanel for each, through
 * which their picture, light and texts can be filled in later. Both ads start hidden, but the
 * footer that holds the banner does not, so the bottom strip shows its own title while no banner
 * covers it. ServicesHolder passes both panels to the LocalAdExchange. Mark is shared with the
 * full-screen card, so a change to the badge reaches all three layouts.
 */
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Services;

/// <summary>The ads that share the frame with the game: the banner along the bottom and the rectangle at the top.</summary>
internal static class InlineAds
{
    /// <summary>
    /// The columns of the rectangle depend on this width: the tip is 310 wide and pinned 36 from
    /// the right, which leaves 600 - 36 - 310 = 254 on the left for the picture.
    /// </summary>
    private static readonly Vector2 RectangleSize = new(600, 340);

    /// <summary>
    /// The banner is a child of the footer, so hiding the banner leaves the footer in place. The
    /// rectangle hangs directly on the screen and leaves nothing behind when hidden.
    /// </summary>
    public static Widget Build(out AdPanel banner, out AdPanel rectangle) =>
        CanvasOrder
            .Screen("InlineAds", CanvasOrder.Banner)
            .Holding(Footer().Holding(Banner().Out(out banner)), Rectangle().Out(out rectangle));

    /// <summary>Every ad says that it is one.</summary>
    public static Widget Mark() => Badge("Ad", Palette.Amber).Named("AdMark");

    /// <summary>Screens are laid out around the banner's room, so without a banner it is a plain plinth, not a gap.</summary>
    private static Widget Footer() =>
        new Widget("Footer")
            .Dock(Align.Bottom, Metrics.BannerHeight)
            .With(new Graphic { Color = Palette.Outline }, new WorldLabels.Bar())
            .Holding(
                Row(Divider(), Title("Rangefall").FontSize(TextSize.Normal).Tinted(Palette.Edge), Divider())
                    .Stretch(new Insets(120, 0))
            );

    /// <summary>
    /// Picture and glow share the offset 84 so that the light stays behind the icon; move them
    /// together. The two lines of text start at 156 and are 44 high but only 41 apart (20 and -21),
    /// so their boxes overlap by 3 and a larger font would make the lines touch. The background
    /// Graphic is added and captured before the AdPanel, which needs the reference; this is the
    /// panel that gets a background, as the rectangle's does not.
    /// </summary>
    private static Widget Banner() =>
        Layer(
                "Banner",
                Picture("Ground", Art.Fade).Stretch().Tinted(Palette.Panel),
                Picture("Light", Art.Glow)
                    .Sized(300, Metrics.BannerHeight)
                    .At(Align.Left, 84)
                    .Tinted(Color.White.WithAlpha(0.6f))
                    .Out(out Image light),
                Icon(null, 88).At(Align.Left, 84).Out(out Image picture),
                Title("")
                    .FontSize(TextSize.Small)
                    .Tinted(Palette.Gold)
                    .Aligned(Align.Left)
                    .Sized(760, 44)
                    .Pin(Align.Left, 156, 20)
                    .Out(out Label title),
                Text("")
                    .FontSize(TextSize.Small)
                    .Aligned(Align.Left)
                    .Sized(790, 44)
                    .Pin(Align.Left, 156, -21)
                    .Out(out Label tip),
                Mark().Pin(Align.Right, -Metrics.Gap),
                Picture("Edge", null).Tinted(Palette.Edge).Dock(Align.Top, 3)
            )
            .With(new Graphic { Color = Palette.Outline })
            .Out(out Graphic background)
            .Hidden()
            .With(
                new AdPanel
                {
                    picture = picture,
                    light = light,
                    title = title,
                    tip = tip,
                    background = background,
                }
            );

    /// <summary>
    /// Follows the banner's pattern: the parts are created as arguments and captured by Out, so
    /// they exist by the time the AdPanel at the end of the chain refers to them. Its backing is
    /// fixed panel art, and no background is handed to the AdPanel.
    /// </summary>
    private static Widget Rectangle() =>
        Stack(
                RectangleSize.X,
                RectangleSize.Y,
                Glow(Color.White.WithAlpha(0.7f), 290).At(Align.Left, 134, -20).Out(out Image light),
                Icon(null, 184).At(Align.Left, 132, -26).Out(out Image picture),
                Title("")
                    .FontSize(TextSize.Normal)
                    .Tinted(Palette.Gold)
                    .Aligned(Align.Left)
                    .Sized(450, 60)
                    .Pin(Align.TopLeft, 36, -28)
                    .Out(out Label title),
                Text("")
                    .FontSize(TextSize.Small)
                    .Aligned(Align.Left)
                    .Sized(310, 200)
                    .Pin(Align.Right, -36, -20)
                    .Out(out Label tip),
                Mark().Pin(Align.TopRight, -26, -26)
            )
            .Named("Rectangle")
            .Backed(Art.Panel)
            .Pin(Align.Top, 0, -Metrics.Gap)
            .Hidden()
            .With(
                new AdPanel
                {
                    picture = picture,
                    light = light,
                    title = title,
                    tip = tip,
                }
            );
}
