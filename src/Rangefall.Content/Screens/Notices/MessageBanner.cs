/*
 * Makes the template for a message window near the top of its own canvas. Build first lays out the
 * window, collecting its panel image, label and canvas group, and then hands these to the
 * FloatingMessage that drives them.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Effects;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Notices;

/// <summary>The canvas of <see cref="FloatingMessage"/>.</summary>
public static class MessageBanner
{
    /// <summary>
    /// A distance, negated where it is used, so a larger number puts the window lower.
    /// </summary>
    private const float BelowTop = 360;

    public static Template Template { get; } = new("Floating Message", Build);

    private static Widget Build()
    {
        // The text is as wide as a dialog less the padding on both sides, and panelPadding below
        // is doubled for the same reason.
        var window = Stack(
                0,
                0,
                new Widget("Panel").Backed(Art.Panel).Out(out Image panel),
                Text("").Wide(Metrics.DialogWidth - 2 * Metrics.Padding).Out(out Label text)
            )
            .Named("Window")
            .At(Align.Top, y: -BelowTop)
            .Grouped(out var group);

        // On the window, as a click handler on the canvas would take every click in the frame.
        window.Add(
            new FloatingMessage
            {
                windowRectTransform = window,
                windowCanvasGroup = group,
                floatingText = text,
                panelImage = panel,
                panelPadding = 2 * new Vector2(Metrics.LargeGap, Metrics.Padding),
            }
        );
        return CanvasOrder.Screen("Floating Message", CanvasOrder.System).Holding(window);
    }
}
