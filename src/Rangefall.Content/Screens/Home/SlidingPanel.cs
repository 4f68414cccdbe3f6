using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Animations;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Home;

/// <summary>Makes the bars at the frame's edges slide in and out.</summary>
public static class SlidingPanel
{
    private const float ShowSeconds = 0.22f;

    /// <summary>Shorter than two taps can follow each other, as a show is ignored while a hide plays.</summary>
    private const float HideSeconds = 0.1f;

    /// <param name="away">From the content's place to where it hides.</param>
    public static Widget Around(string name, Widget content, Vector2 away)
    {
        var slide = content.Add(
            new MenuItemMove
            {
                showPos = content.AnchoredPosition,
                hidePos = content.AnchoredPosition + away,
                TimeShow = ShowSeconds,
                TimeHide = HideSeconds,
                easeShow = Ease.Type.CubicOut,
                easeHide = Ease.Type.QuadIn,

                // Every level chosen on the map shows the bars again.
                StartsAsItIs = true,
            }
        );
        return Layer(name, content).With(new MenuAnimationControl { menuItems = [slide] }).Hidden();
    }
}
