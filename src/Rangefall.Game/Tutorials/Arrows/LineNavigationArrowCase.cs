/*
 * Draws a guide line from the parent towards the target and fades it in and out. The constructor
 * places the line before fading it in, and each LateUpdate lays it anew. DisableArrow ends its
 * use, but the object goes inactive only when that last fade completes.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Tutorials.Arrows;

/// <summary>A line over the ground, from the robot to a little short of its target.</summary>
public sealed class LineNavigationArrowCase : BaseNavigationArrowCase
{
    public const float DEFAULT_ALPHA = 0.5f;
    public const float DEFAULT_LINE_Y = 1;

    private const float GapBeforeTarget = 2;
    private const float FadeSeconds = 0.4f;

    private readonly LineView arrowLineRenderer;
    private readonly Vector3[] linePositions = [new(0, DEFAULT_LINE_Y, 0), default];
    private TweenCase? fadeTweenCase;

    public LineNavigationArrowCase(SceneObject parent, SceneObject arrow, Vector3 target)
        : base(parent, arrow, target)
    {
        arrowLineRenderer = arrow.Get<LineView>();
        arrowLineRenderer.Points = linePositions;
        arrowLineRenderer.Alpha = 0;
        LateUpdate();
        FadeTo(DEFAULT_ALPHA);
    }

    public override void LateUpdate()
    {
        if (!parentTransform.Exists())
            return;

        var way = targetPosition - parentTransform.Position;
        arrowTransform.Position = parentTransform.Position;
        arrowTransform.Rotation = Quaternion.Facing(way.Flat);
        // The line lies in the arrow's own space, where Z runs towards the target: with the target
        // 10 away, it ends at 8.
        linePositions[1] = new Vector3(0, DEFAULT_LINE_Y, way.Length() - GapBeforeTarget);
    }

    /// <summary>Only the first call counts: by the second, the object may be another arrow's.</summary>
    public override void DisableArrow()
    {
        if (IsTargetReached)
            return;

        DebugHelper.Log(":: DisableArrow");
        // Marks the arrow as served at once, so the controller can drop it while the fade still
        // runs.
        Retire();
        FadeTo(0).OnComplete(() => arrowTransform.Active = false);
    }

    public override void PlayerEnteredZone()
    {
        // True means that the robot is in the zone, not that the line shows.
        IsVisible = true;
        FadeTo(0);
    }

    public override void PlayerLeavedZone()
    {
        IsVisible = false;
        FadeTo(DEFAULT_ALPHA);
    }

    private TweenCase FadeTo(float alpha)
    {
        // Otherwise two fades could drive the same alpha.
        fadeTweenCase.KillActive();
        return fadeTweenCase = arrowLineRenderer.DOFade(alpha, FadeSeconds);
    }
}
