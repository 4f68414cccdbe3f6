namespace Quenta.Rangefall.Game.Tutorials.Arrows;

/// <summary>One use of a pooled arrow: from the robot to a place, or to something that moves.</summary>
public abstract class BaseNavigationArrowCase : IDistanceToggle
{
    protected readonly SceneObject parentTransform;
    protected readonly SceneObject arrowTransform;
    protected Vector3 targetPosition;

    private SceneObject? fixedTargetTransform;

    protected BaseNavigationArrowCase(SceneObject parent, SceneObject arrow, Vector3 target)
    {
        (parentTransform, arrowTransform, targetPosition) = (parent, arrow, target);
        arrow.SetParent(null);
        arrow.Active = true;
        DistanceToggle.AddObject(this);
    }

    /// <summary>The arrow has served, and the controller will drop it.</summary>
    public bool IsTargetReached { get; set; }
    public bool IsShowing { get; set; } = true;
    public bool IsVisible { get; set; }
    public float ShowingDistance => 12;
    public Vector3 DistancePointPosition => targetPosition;
    public bool IsArrowFixed => fixedTargetTransform is not null;

    public void FixArrowToTarget(SceneObject target) => fixedTargetTransform = target;

    public void UnfixArrow() => fixedTargetTransform = null;

    /// <summary>A target that is gone leaves the arrow pointing where it was last.</summary>
    public void UpdateFixedPosition()
    {
        if (fixedTargetTransform.Exists())
            targetPosition = fixedTargetTransform.Position;
    }

    public virtual void UpdateTargetPosition(Vector3 position) => targetPosition = position;

    public abstract void LateUpdate();

    public abstract void DisableArrow();

    public abstract void PlayerEnteredZone();

    public abstract void PlayerLeavedZone();

    internal void Retire()
    {
        (IsTargetReached, IsShowing, IsVisible) = (true, false, false);
        DistanceToggle.RemoveObject(this);
    }
}
