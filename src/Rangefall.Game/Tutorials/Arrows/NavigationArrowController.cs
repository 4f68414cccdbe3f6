using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Tutorials.Arrows;

/// <summary>Hands out the arrows that lead the robot somewhere, moves them, and drops those that have served.</summary>
public sealed class NavigationArrowController
{
    private const string PoolName = "Line Navigation Arrow";

    private static List<BaseNavigationArrowCase> activeArrows = [];
    private static Pool lineArrowPool = null!;

    /// <summary>Carries a <see cref="LineView"/> in its own space.</summary>
    public required Template lineArrowPrefab;

    public static IReadOnlyList<BaseNavigationArrowCase> ActiveArrows => activeArrows;
    public static bool IsArrowActive => activeArrows.Count > 0;

    public static LineNavigationArrowCase RegisterLineArrow(SceneObject parent, Vector3 target)
    {
        var arrow = new LineNavigationArrowCase(parent, lineArrowPool.Take(), target);
        activeArrows.Add(arrow);
        return arrow;
    }

    public void Initialise()
    {
        lineArrowPool = PoolManager.AddPool(new PoolSettings(PoolName, lineArrowPrefab, size: 0));
        activeArrows = [];
    }

    /// <summary>Runs after the robot and the enemies have moved.</summary>
    public void LateUpdate()
    {
        foreach (var arrow in activeArrows)
        {
            if (arrow.IsArrowFixed)
                arrow.UpdateFixedPosition();
            arrow.LateUpdate();
        }
        activeArrows.RemoveAll(static arrow => arrow.IsTargetReached);
    }

    public void Unload()
    {
        activeArrows.ForEach(static arrow => arrow.Retire());
        activeArrows.Clear();
        lineArrowPool.ReturnToPoolEverything(resetParrent: true);
    }
}
