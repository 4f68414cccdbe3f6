/*
 * Takes the mine from Idle to Attacking once it is in pursuit and the robot is within attack
 * range. Attacking is added without a transition, so nothing here leads out of it.
 */
using Quenta.Rangefall.Game.Actors.Enemies.States;

namespace Quenta.Rangefall.Game.Actors.Enemies.Explosives;

/// <summary>Waits for the robot to step within reach.</summary>
public sealed class MineTrapStateMachine : EnemyStateMachine<MineTrapBehavior, MineTrapStateMachine.MineTrapStates>
{
    public enum MineTrapStates
    {
        Idle = 0,
        Attacking = 1,
    }

    protected override void OnCreated()
    {
        AddState(MineTrapStates.Idle, new PatrollingState(Enemy), () => IsPursuing ? React() : null);
        AddState(MineTrapStates.Attacking, new AttackingState(Enemy));
    }

    /// <summary>
    /// Noticing the robot is not enough: while it is out of range the answer stays Idle.
    /// </summary>
    private MineTrapStates React() => Enemy.IsTargetInAttackRange ? MineTrapStates.Attacking : MineTrapStates.Idle;
}
