/*
 * Builds the revive offer and returns the PopupRevive that is wired to its dial, wings and two
 * buttons. Two colour looks are made by the same helper: the blue one supplies the sprites that
 * are first drawn, and both go to the popup. The window is built before the layer around it, so
 * that its out variables are assigned by the time the popup's initialiser reads them.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Pages;
using static Quenta.Rangefall.Content.Screens.Results.RewardParts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>The revive offer: a winged dial over the dimmed fight.</summary>
public static class ReviveScreen
{
    private const float DialSize = 400;
    private const float SecondsFontSize = 160;

    /// <summary>
    /// Returns the component, not the widget, so callers hold the popup that has the references.
    /// </summary>
    public static PopupRevive Build()
    {
        var blue = Look("blue", Palette.Energy);
        // Pair places its right picture at the negated x. Each half circle is 240 wide and centred
        // 120 from the middle, so the left spans -240 to 0 and the right 0 to 240. They meet in a
        // ring 480 across, which leaves 40 around the 400 dial; change the width and the offset
        // together.
        var window = Column(
                Ribbon("Revive?").Wide(640),
                Stack(
                    DialSize,
                    DialSize + 2 * Metrics.LargeGap,
                    Glow(Palette.Other.WithAlpha(0.5f), 1000),
                    Pair(blue.Wing, new Vector2(280, 261), new Vector2(-350, 30), out var wingL, out var wingR)
                        .Bobbing(10, 1.2f),
                    Pair(blue.Circle, new Vector2(240, 480), new Vector2(-120, 0), out var circleL, out var circleR),
                    Countdown(out var countdown, DialSize).FontSize(SecondsFontSize)
                ),
                Text("Get back into the fight with full health!"),
                PageButton("Revive", out var revive, Art.Video),
                Stack(
                    0,
                    Metrics.ButtonHeight,
                    QuietButton("No thanks", out var decline)
                        .Named("Decline")
                        .Wide(Metrics.ButtonWidth + Metrics.LargeGap)
                        .At(Align.Centre)
                        .PoppingIn(fromScale: 0.5f)
                )
            )
            .Named(DialogWindowName)
            .Spaced(Metrics.LargeGap)
            .Wide(Metrics.DialogWidth);

        // The dimmer and the blood border come before the window, so that the dialog is drawn over
        // both.
        return Layer(
                "PopupRevive",
                Dimmer(),
                Picture("Blood", Art.Vignette).Stretch().Tinted(Palette.Danger).Pulsing(0.12f, 0.5f).As(out var blood),
                window
            )
            .Add(
                new PopupRevive
                {
                    loadingImage = countdown.Ring,
                    coolDownText = countdown.Seconds,
                    wingL = wingL,
                    wingR = wingR,
                    partCircleL = circleL,
                    partCircleR = circleR,
                    reviveButton = revive,
                    noThanksButton = decline,
                    bloodBorder = blood,
                    blue = blue,
                    red = Look("red", Palette.Danger),
                }
            );
    }

    /// <summary>
    /// The name is part of the art path: "blue" asks for emblems/rim-blue and emblems/wing-blue, so
    /// a new look needs both sprites. The with expression makes a changed copy and leaves the
    /// shared outlined style as it was.
    /// </summary>
    private static PopupRevive.Look Look(string name, Color color) =>
        new(
            Art.Named($"emblems/rim-{name}"),
            Art.Named($"emblems/wing-{name}"),
            TextStyles.Outlined with
            {
                BottomTint = color,
            },
            color
        );
}
