/*
 * Builds the boss's health bar and returns the component that drives it. An outer widget of fixed
 * size carries the component and holds a body with the track, name and portrait. Only the body is
 * hidden, so the component's own widget stays active while no boss is shown.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Bosses;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.InGame;

/// <summary>The boss's portrait, name and health, for the in-game page.</summary>
public static class BossBar
{
    /// <summary>
    /// The portrait is a square as high as the bar, so the track gets the remaining 880 - 152 =
    /// 728.
    /// </summary>
    private const float Width = 880;
    private const float Height = 152;
    private const float BarHeight = 64;
    /// <summary>
    /// Four marks cut the bar into five equal parts, at 0.2, 0.4, 0.6 and 0.8.
    /// </summary>
    private const int Notches = 4;

    /// <summary>Clear of the room indicators, which stay up beside some bosses.</summary>
    private const float FromTop = 172;

    /// <summary>Hidden until a boss takes it over.</summary>
    public static BossHealthBarBehaviour Build()
    {
        var health = BarFill(Palette.Danger, keepsEndCaps: false);
        var trail = BarFill(Palette.Text, keepsEndCaps: false);
        // The trail is listed before the health so that it shows only where it is longer; the
        // notches come last, over both.
        var track = DoubleBar(
            trail,
            health,
            [.. Enumerable.Range(1, Notches).Select(notch => Notch(notch / (Notches + 1f)))]
        );
        var body = Layer("Body")
            .Holding(
                track.Sized(Width - Height, BarHeight).Pin(Align.BottomRight, -Metrics.SmallGap, Metrics.SmallGap),
                Title("")
                    .Named("Name")
                    .FontSize(TextSize.Medium)
                    .Out(out Label name)
                    .Sized(Width - Height - 80, 64)
                    .Pin(Align.TopRight, -48, -12),
                ItemCard(Art.EpicFrame, Art.Boss, out var card).Named("Portrait").Sized(Height).Pin(Align.Left, 0, 0)
            )
            .With(new WorldLabels.Bar())
            .Hidden();
        // The loop needs the finished body: it stops every graphic found below it from catching
        // the pointer, so touches pass through. A graphic added later would not be covered.
        name.Align = Align.Left;
        foreach (var graphic in body.FindAllBelow<Graphic>())
            graphic.BlocksPointer = false;

        // Despite its name, healthText receives the label for the boss's name, and maskFillImage
        // receives the trail.
        var bar = new BossHealthBarBehaviour
        {
            HealthBarTransform = body,
            healthFillImage = health,
            maskFillImage = trail,
            healthText = name,
            portraitImage = card.Picture,
        };
        return new Widget("BossBar").Sized(Width, Height).Pin(Align.Top, y: -FromTop).Holding(body).Add(bar);
    }

    /// <summary>
    /// Takes its centre as a share of the width. For 0.2 it spans 0.197 to 0.203, and stops short
    /// of the top and bottom by 0.12 of the height.
    /// </summary>
    private static Widget Notch(float share) =>
        new Widget("Notch")
            .With(new Graphic { Color = Palette.Outline.WithAlpha(0.35f) })
            .Spanning(share - 0.003f, 0.12f, share + 0.003f, 0.88f);
}
