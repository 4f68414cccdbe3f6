/*
 * Walks the sniper boss round its patrol points, one point for each run of the state. OnStart
 * picks the point and sets the boss walking, and OnUpdate ends the state on arrival, but not while
 * the robot is dead.
 */
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

/// <summary>Walks to the next patrol point. A boss that has none stays where it is.</summary>
public sealed class BossSniperChangingPositionState(BossSniperBehavior boss) : StateBehavior<BossSniperBehavior>(boss)
{
    private const float ArrivalDistance = 1;

    private int positionId;
    private Vector3 nextPosition;

    public override void OnStart()
    {
        var points = Target.PatrollingPoints;
        // With three points the index goes 1, 2, 0, so a new state begins with the second point;
        // with none it stays 0 and is not used.
        positionId = positionId + 1 < points.Length ? positionId + 1 : 0;
        nextPosition = points.Length > 0 ? points[positionId] : Position;
        Target.MoveToPoint(nextPosition);
    }

    public override void OnUpdate()
    {
        Target.AnimateMovement(Target.Stats.MoveSpeed);
        if (Vector3.Distance(Position, nextPosition) < ArrivalDistance && !CharacterBehaviour.IsDead)
            InvokeOnFinished();
    }

    public override void OnEnd() => Target.StopMoving();
}
