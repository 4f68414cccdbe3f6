/*
 * Builds a warning plate with an icon and a wrapping label, and returns the popup that writes to
 * the label. The plate carries a scale and a fade effect, and a menu animation control on the
 * sheet around it plays them. The caller still has to put the popup's owner on a canvas.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Animations;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Notices;

/// <summary>A line of warning that pops up over everything, and lets the pointer through.</summary>
public static class WarningBanner
{
    /// <param name="height">Above the middle of the screen.</param>
    public static TextWaringPopUp Build(float readingSeconds = 1.6f, float height = 360)
    {
        // The plate's width is fixed at the screen's less both margins, so a long warning wraps
        // beside the icon. Both effects get the same reading time as their hiding delay, which
        // keeps the shrinking and the fading together.
        var plate = Picture("Plate", Art.Panel)
            .With(new RowLayout { Spacing = Metrics.Gap })
            .Holding(
                Icon(Art.Warning),
                Lettering("Text", "", TextStyles.Outlined, TextSize.Normal, wraps: true).FlexWidth().Out(out Label text)
            )
            .Padded(new Insets(Metrics.Padding, Metrics.Padding + 12, Metrics.LargeGap, Metrics.Padding))
            .Wide(Screen.Width - 2 * Metrics.Margin)
            .At(Align.Centre, y: height)
            .Grouped(out _)
            .With(
                new MenuItemScale
                {
                    hideScale = new Vector3(0.8f),
                    easeShow = Ease.Type.BackOut,
                    DelayHide = readingSeconds,
                },
                new MenuItemFade_Remake
                {
                    showAlpha = 1,
                    TimeShow = 0.1f,
                    DelayHide = readingSeconds,
                }
            );

        var banner = CanvasOrder.Sheet("Warning", CanvasOrder.Warning, plate).Hidden();
        // Comes after the sheet has taken the plate, so that the plate's two effects are already
        // below the control when it looks for its items.
        banner.Add(new MenuAnimationControl()).GetAllMenuItem();
        return banner.Add(new TextWaringPopUp { textPanel = text });
    }
}
