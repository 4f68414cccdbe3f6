using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>
/// The life of a drop: thrown, landed, picked up or swept away. However it ends, it lets go of its subscriptions and
/// tweens, so that a pooled drop is credited at most once for each throw.
/// </summary>
public abstract class BaseDropBehaviour : Component, IDropableItem
{
    private const float FlightToRobotSeconds = 0.3f;

    public required Collider triggerRef;

    private readonly List<TweenCase?> throwTweenCases = [];
    private float availableToPickDelay;
    private float autoPickDelay;

    public bool IsRewarded { get; set; }
    public bool IsPicked { get; private set; }
    public DropData DropData { get; private set; } = new();
    public SceneObject Object => Owner;
    public int DropAmount => DropData.dropAmount;
    public DropableItemType DropType => DropData.dropType;

    /// <summary>The height at which it flies into the robot.</summary>
    protected abstract float PickHeight { get; }

    /// <summary>Whether the robot gets it for leaving the room while it still lies there.</summary>
    protected virtual bool IsCollectedAtExit => true;

    public virtual void Initialise(
        DropData dropData,
        float availableToPickDelay,
        float autoPickDelay,
        bool ignoreCollector
    )
    {
        LetGo();
        (DropData, this.availableToPickDelay, this.autoPickDelay) = (dropData, availableToPickDelay, autoPickDelay);
        IsPicked = false;

        CharacterBehaviour.OnDied += ItemDisable;
        LevelController.OnPlayerExitLevelEvent += AutoPick;
        ActiveRoom.Unloaded += ItemDisable;
    }

    public void Throw(Vector3 position, Curve horizontal, Curve vertical, float time)
    {
        triggerRef.Enabled = false;
        Track(Owner.DOMoveXZ(position.X, position.Z, time).SetCurveEasing(horizontal));
        Track(Owner.DOMoveY(position.Y, time).SetCurveEasing(vertical).OnComplete(Land));
    }

    public void Pick(bool moveToPlayer)
    {
        if (IsPicked)
            return;

        IsPicked = true;
        StopTweens();
        triggerRef.Enabled = false;
        if (!moveToPlayer)
        {
            ItemDisable();
            return;
        }

        OnFlyingToRobot();
        var robot = LevelController.Player.Position.SetY(PickHeight);
        Track(Owner.DOMove(robot, FlightToRobotSeconds).SetEasing(Ease.Type.SineIn).OnComplete(OnReachedRobot));
    }

    public virtual void Drop() { }

    public virtual bool IsPickable(CharacterBehaviour character) => true;

    /// <summary>Hides it without credit, which hands it back to its pool.</summary>
    public void ItemDisable() => Owner.Active = false;

    protected abstract void OnLanded();

    protected virtual void OnFlyingToRobot() { }

    protected virtual void OnReachedRobot() => ItemDisable();

    protected override void OnDisabled() => LetGo();

    /// <summary>Ends the tween when the drop is picked up or hidden.</summary>
    protected void Track(TweenCase? tweenCase) => throwTweenCases.Add(tweenCase);

    private void Land()
    {
        OnLanded();
        Track(Tween.DelayedCall(availableToPickDelay, () => triggerRef.Enabled = true));
        if (autoPickDelay != Drops.Drop.NoAutoPick)
            Track(Tween.DelayedCall(autoPickDelay, () => Collect(moveToPlayer: true)));
    }

    private void AutoPick()
    {
        if (IsCollectedAtExit)
            Collect(moveToPlayer: false);
        else
            ItemDisable();
    }

    private void Collect(bool moveToPlayer)
    {
        if (IsPicked)
            return;

        LevelController.Player.OnItemPicked(this);
        Pick(moveToPlayer);
    }

    private void LetGo()
    {
        StopTweens();
        CharacterBehaviour.OnDied -= ItemDisable;
        LevelController.OnPlayerExitLevelEvent -= AutoPick;
        ActiveRoom.Unloaded -= ItemDisable;
    }

    private void StopTweens()
    {
        foreach (var tweenCase in throwTweenCases)
            tweenCase.KillActive();

        throwTweenCases.Clear();
    }
}
