/*
 * Wires the sniper's states together, with aiming as the only way into an attack. Each condition
 * returns the next state, or null to stay. Patrolling and a finished attack both choose through
 * Engage, while following uses FleeOrAim directly because it is already the fallback.
 */
using Quenta.Rangefall.Game.Actors.Enemies.States;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies.Sniper;

/// <summary>A shooter that aims with its laser before every shot.</summary>
public sealed class SniperStateMachine : EnemyStateMachine<SniperEnemyBehavior, SniperStateMachine.State>
{
    public enum State
    {
        Patrolling = 0,
        Following = 1,
        Attacking = 2,
        Aiming = 3,
        Fleeing = 4,
    }

    protected override void OnCreated()
    {
        var attack = new AimAndAttackState(Enemy);
        AddState(State.Patrolling, new PatrollingState(Enemy), () => IsPursuing ? Engage() : null);
        AddState(State.Following, new FollowingState(Enemy), () => FleeOrAim(CanAim));
        AddState(State.Aiming, new SniperAimState(Enemy), StateTransition<State>.OnFinish(() => State.Attacking));
        // After the shot it holds this state while the robot is dead.
        AddState(State.Attacking, attack, () => attack.IsFinished && IsRobotAlive ? Engage() : null);
        AddState(State.Fleeing, new FleeingState(Enemy), () => Enemy.IsTargetInAttackRange ? null : State.Following);
    }

    private State Engage() => FleeOrAim(Enemy.IsTargetInAttackRange) ?? State.Following;

    /// <summary>
    /// Fleeing is tested first, so a robot that is too close is run from even when a shot is
    /// possible.
    /// </summary>
    private State? FleeOrAim(bool canAim)
    {
        if (Enemy.IsTargetInFleeRange)
            return State.Fleeing;

        return canAim ? State.Aiming : null;
    }
}
