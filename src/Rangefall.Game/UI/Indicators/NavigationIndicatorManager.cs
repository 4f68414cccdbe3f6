using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.UI.Indicators;

/// <summary>Hands out the pooled arrows, and works out where on the screen's edge each belongs.</summary>
public sealed class NavigationIndicatorManager : Component
{
    public const string INDICATORARROW_POOL_NAME = "NavigationIndicator";

    public required Canvas canvas;

    /// <summary>How much further than their owners' margins the arrows keep from each edge, to stay in view.</summary>
    public Insets clearance;

    private static Pool? indicatorArrowPool;

    /// <summary>Screen pixels to one unit of the arrows' canvas.</summary>
    public static float scaleRatio { get; private set; } = 1;

    internal static Insets Clearance { get; private set; }

    public void Initialise()
    {
        if (PoolManager.PoolExists(INDICATORARROW_POOL_NAME))
            indicatorArrowPool = PoolManager.GetPoolByName(INDICATORARROW_POOL_NAME);

        scaleRatio = canvas.Owner.LocalScale.X;
        Clearance = clearance;
    }

    /// <summary>None when the scene has no pool of arrows.</summary>
    public static NavigationIndicator? Spawn(Vector2 navigationIndicatorPosition, NavigationIndicatorType type)
    {
        if (indicatorArrowPool?.GetPooledObject()?.Get<NavigationIndicator>() is not { } indicator)
            return null;

        indicator.Widget.ResetLocal().AnchoredPosition = navigationIndicatorPosition;
        indicator.setDataByType(type);
        return indicator;
    }

    public static void ReturnToPool(NavigationIndicator indicator) => indicator.Owner.Active = false;

    public static void ReturnAllToPool() => indicatorArrowPool?.ReturnToPoolEverything();

    /// <summary>Where the line from the player to the target leaves the margin, in canvas units.</summary>
    /// <param name="screenMargin">The left, right, top and bottom edges as x, y, z and w, in canvas units.</param>
    public static Vector2 FindIndicatorPosition(
        Vector2 enemyPos,
        Vector2 playerPos,
        Vector2 directionToPlayer,
        Vector4 screenMargin
    )
    {
        var (target, player) = (enemyPos / scaleRatio, playerPos / scaleRatio);
        var (left, right, top, bottom) = (screenMargin.X, screenMargin.Y, screenMargin.Z, screenMargin.W);

        if (directionToPlayer.X != 0)
        {
            var side = target.X < player.X ? left : right;
            var height = target.Y + (side - target.X) * directionToPlayer.Y / directionToPlayer.X;
            if (directionToPlayer.Y == 0 || (height >= bottom && height <= top))
                return new Vector2(side, Math.Clamp(height, bottom, top));
        }

        var edge = target.Y > player.Y ? top : bottom;
        var drift = directionToPlayer.Y == 0 ? 0 : directionToPlayer.X / directionToPlayer.Y;
        return new Vector2(Math.Clamp(target.X + (edge - target.Y) * drift, left, right), edge);
    }
}
