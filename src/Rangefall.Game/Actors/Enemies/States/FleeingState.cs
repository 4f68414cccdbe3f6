/*
 * Keeps the enemy running between random points away from the robot until its state machine moves
 * on. RunSomewhere picks a point and sends the agent there, and OnUpdate calls it again when that
 * point is nearly reached or no longer far enough from the robot.
 */
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies.States;

/// <summary>Runs for far points that are out of the enemy's own attack range from the robot.</summary>
public sealed class FleeingState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy)
{
    private const int MostTries = 1001;
    private const float FloorTolerance = 0.5f;
    private const float ArrivalDistance = 5;

    private static readonly DuoInt RunDistance = new(10, 99);

    private Vector3 fleePoint;

    public override void OnStart()
    {
        Target.NavMeshAgent.Speed = Target.Stats.MoveSpeed;
        RunSomewhere();
    }

    public override void OnUpdate()
    {
        // The second test is for a robot that has moved since the choice: a point once out of
        // reach may now lie within the flee distance.
        if (
            Vector3.Distance(Position, fleePoint) < ArrivalDistance
            || Vector3.Distance(Target.TargetPosition, fleePoint) < Target.Stats.FleeDistance
        )
            RunSomewhere();

        Target.AnimateMovement(Target.Stats.MoveSpeed);
    }

    public override void OnEnd() => Target.StopMoving();

    /// <summary>The enemy's own position, if it is cornered.</summary>
    public Vector3 GetRandomPointOnLevel()
    {
        // The cap keeps a cornered enemy from holding up the frame for ever.
        for (var tries = 0; tries < MostTries; tries++)
        {
            var candidate = Position + Rng.OnUnitSphere.Flat * RunDistance.Random();
            if (
                Vector3.Distance(candidate, Target.TargetPosition) > Target.Stats.AttackDistance
                && NavMap.Current.TryFindNearest(candidate, FloorTolerance, out _)
            )
                return candidate;
        }

        // This point is at distance zero, under the arrival distance, so the next update searches
        // again.
        return Position;
    }

    private void RunSomewhere()
    {
        fleePoint = GetRandomPointOnLevel();
        Target.MoveToPoint(fleePoint);
    }
}
