/*
 * Chases the robot by sending the agent to a remembered position rather than planning a path in
 * every frame. HeadForTarget stores the position that it plans for, and OnUpdate compares the
 * robot with it.
 */
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies.States;

/// <summary>Goes after the robot, and plans again whenever it has moved by more than the given distance.</summary>
public class FollowingState(BaseEnemyBehavior enemy, float repathDistance = 0.5f)
    : StateBehavior<BaseEnemyBehavior>(enemy)
{
    private Vector3 cachedTargetPos;
    private bool isSlowed;

    public override void OnStart()
    {
        isSlowed = Target.IsWalking;
        MatchSpeedToGait();
        HeadForTarget();
    }

    public override void OnUpdate()
    {
        // The distance is from the last planned position, not from the last frame, so slow steps
        // add up. At 0.2 a frame in one direction, the default of 0.5 is passed on the third
        // frame, at 0.6.
        if (Vector3.Distance(Target.TargetPosition, cachedTargetPos) > repathDistance)
            HeadForTarget();

        if (Target.IsWalking != isSlowed)
            MatchSpeedToGait();

        Target.AnimateMovement(Target.NavMeshAgent.Speed, isSlowed ? Target.Stats.PatrollingMutliplier : 1);
    }

    public override void OnEnd() => Target.StopMoving();

    private void HeadForTarget()
    {
        cachedTargetPos = Target.TargetPosition;
        Target.MoveToPoint(cachedTargetPos);
    }

    private void MatchSpeedToGait() =>
        Target.NavMeshAgent.Speed = Target.IsWalking ? Target.Stats.PatrollingSpeed : Target.Stats.MoveSpeed;
}
