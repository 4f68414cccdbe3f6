/*
 * Builds two full-screen layers as widget trees, both hidden at first, and hands their controlling
 * components back through out parameters. Cover wraps a LoadingAdsPopup around a spinner, and Card
 * lays out the ad and then wires an AdCard to its parts. ServicesHolder adds both trees to its
 * services object, gives the popup to KF_Interface and the card to the LocalAdExchange. Nothing
 * here shows or fills an ad, so pictures and texts start empty.
 */
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Services;

/// <summary>The card of rewarded, interstitial and app-open ads, and the cover that comes before and after it.</summary>
internal static class FullScreenAds
{
    /// <summary>
    /// Offset from the centre shared by the rays, glow, sparkles and picture, so that they stay
    /// concentric when it changes.
    /// </summary>
    private const float PictureHeight = 250;

    public static Widget Cover(out LoadingAdsPopup cover) =>
        CanvasOrder
            .Screen("AdCover", CanvasOrder.AdCover)
            .With(cover = new LoadingAdsPopup())
            .Holding(Backdrop(), Spinner().At(Align.Centre, y: 100), Title("One moment").At(Align.Centre, y: -140))
            .Hidden();

    public static Widget Card(ServicesTable table, out AdCard card)
    {
        var face = Layer(
            "Face",
            Rays(Palette.Other.WithAlpha(0.8f), 1700).At(Align.Centre, y: PictureHeight).As(out var rays),
            Glow(Color.White.WithAlpha(0.8f), 1000).At(Align.Centre, y: PictureHeight).Out(out Image light),
            Sparkles(860).At(Align.Centre, y: PictureHeight),
            Stack(560, 560, Icon(null, 560).Out(out Image picture))
                .At(Align.Centre, y: PictureHeight)
                .As(out var showpiece),
            Column(Headline("").Out(out Label title), Panel(Text("").FontSize(TextSize.Medium).Out(out Label tip)))
                .Spaced(Metrics.LargeGap)
                .Wide(Metrics.DialogWidth)
                .At(Align.Centre, y: -320)
        );
        // The timer has the width and bottom offset of the claim button below, so the two overlap
        // whenever both are visible.
        var timer = Column(Heading("").Out(out Label status), ProgressBar(Palette.Energy, out var timeBar))
            .Named("Timer")
            .Wide(720);
        var root = CanvasOrder
            .Screen("AdCard", CanvasOrder.Ad)
            .Holding(
                Backdrop(),
                face,
                timer.At(Align.Bottom, y: 240),
                Layer("Anywhere").With(new AudibleButton()).Out(out Button anywhere),
                SafeArea(InlineAds.Mark().Pin(Align.TopLeft, y: -26), CloseButton(out var close).Pin(Align.TopRight)),
                PageButton("Claim reward", out var claim, Art.Gift).Named("Claim").Wide(720).At(Align.Bottom, y: 240)
            )
            .Hidden();

        // The layout comes first because its out variables supply each reference set here. The
        // AdPanel sits on the face and holds what changes with the creative, while the AdCard sits
        // on the root and holds the controls and timings. ServicesTable.Load has already checked
        // that both durations are above 0.
        card = root.Add(
            new AdCard
            {
                face = face.Add(
                    new AdPanel
                    {
                        picture = picture,
                        light = light,
                        title = title,
                        tip = tip,
                    }
                ),
                rays = rays,
                showpiece = showpiece,
                timer = timer,
                status = status,
                timeBar = timeBar,
                closeButton = close,
                anywhere = anywhere,
                claimButton = claim,
                rewardSeconds = table.RewardSeconds,
                closeSeconds = table.CloseSeconds,
            }
        );
        return root;
    }

    private static Widget Spinner()
    {
        // The fill belongs to the Image, not to the widget around it, hence the separate ring
        // variable. At 0.3 the arc covers 108 of 360 degrees, which leaves a gap that makes the
        // spin visible over the full track.
        var arc = Picture("Arc", Art.Ring).Stretch().Tinted(Palette.Energy).Out(out Image ring).Spinning(-300);
        (ring.Fill, ring.FillAmount) = (ImageFill.Clockwise, 0.3f);
        return Stack(
            300,
            300,
            Glow(Palette.Other.WithAlpha(0.4f), 760),
            Picture("Track", Art.RingTrack).Stretch(),
            arc,
            Icon(Art.RobotsTab, 160)
        );
    }
}
