/*
 * Walks a loop of points with a delayed call as the pause between them. OnUpdate notices an
 * arrival, OnArrived picks the next point and schedules GoToPoint, and that sets the agent off
 * again. Each start begins from the first point.
 */
using Quenta.Rangefall.Game.Core.StateMachines;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.States;

/// <summary>Walks round the enemy's patrol points, pausing at each. With one point or none it stands guard.</summary>
public sealed class PatrollingState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy)
{
    private const float ArrivalDistance = 1;

    private bool isStationary;
    private int pointId;
    private TweenCase? idleCase;

    public Vector3 FirstPoint => Points[0];

    private Vector3[] Points => Target.PatrollingPoints;
    private bool HasArrived => Vector3.Distance(Position, Points[pointId]) < ArrivalDistance;

    public override void OnStart()
    {
        idleCase.KillActive();
        pointId = 0;
        // The length is tested first because HasArrived reads Points[pointId], which would throw
        // on an empty array.
        isStationary = Points.Length == 0 || (Points.Length == 1 && HasArrived);
        if (isStationary)
            return;

        Target.NavMeshAgent.Speed = Target.Stats.PatrollingSpeed;
        GoToPoint();
    }

    public void GoToPoint()
    {
        Target.MoveToPoint(Points[pointId]);
        isStationary = false;
    }

    public override void OnUpdate()
    {
        if (!isStationary && HasArrived)
            OnArrived();

        if (!Target.IsFixture)
            Target.AnimateMovement(Target.NavMeshAgent.Speed, Target.Stats.PatrollingMutliplier);
    }

    public override void OnEnd()
    {
        Target.StopMoving();
        // A pause still pending would otherwise send the enemy to a patrol point during its next
        // state.
        idleCase.KillActive();
    }

    private void OnArrived()
    {
        // The index cannot move on from a lone point, so the flag is what stops the arrival from
        // being handled again in every frame.
        if (Points.Length == 1)
        {
            isStationary = true;
            Target.StopMoving();
            return;
        }

        // The index advances before the pause, so HasArrived already measures to the next point
        // while the enemy waits. With three points, 2 becomes (2 + 1) % 3 = 0, which closes the
        // loop.
        pointId = (pointId + 1) % Points.Length;
        idleCase.KillActive();
        idleCase = Target.Later(Target.Stats.PatrollingIdleDuration, GoToPoint);
    }
}
