using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.UI.Indicators;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.InGame;

/// <summary>The arrows that point to what is off the screen.</summary>
public static class OffScreenArrows
{
    private const float HeadRadius = 46;

    /// <summary>An arrow's head reaches this much further out than the usual margin allows for.</summary>
    private const float Overhang = 32;

    /// <summary>The part of the in-game display's top row that lies inside the margin.</summary>
    private const float DisplayHeight = 80;

    private static readonly Template Arrow = new(NavigationIndicatorManager.INDICATORARROW_POOL_NAME, BuildArrow);

    /// <summary>A canvas of its own, under every page.</summary>
    public static Canvas BuildCanvas() => CanvasOrder.Screen("Arrows", order: -1).Get<Canvas>();

    public static NavigationIndicatorManager BuildManager(Canvas canvas) =>
        new()
        {
            canvas = canvas,
            clearance = new Insets(Overhang) with
            {
                Top = Overhang + DisplayHeight,
                Bottom = Overhang + Metrics.BannerHeight,
            },
        };

    public static Pool BuildPool(Canvas canvas) => new(new PoolSettings(Arrow, 3, true, canvas.Owner));

    private static Widget BuildArrow()
    {
        var arrow = Stack(
            0,
            0,
            Icon(Art.ArrowMarker, 72).Out(out Image head),
            Icon(Art.ChestMarker, 68).Out(out Image icon)
        );
        arrow.SetAnchors(Vector2.Zero, Vector2.Zero);
        return arrow.With(
            new NavigationIndicator
            {
                _pointer = head,
                icon = icon,
                pointerRadius = HeadRadius,
                navigationIndicatorsData =
                [
                    new(NavigationIndicatorType.Enemy, Art.EnemyMarker, Palette.Danger),
                    new(NavigationIndicatorType.Chest, Art.ChestMarker, Palette.Gold),
                    new(NavigationIndicatorType.HealDrop, Art.HealMarker, Palette.Confirm),
                ],
            }
        );
    }
}
