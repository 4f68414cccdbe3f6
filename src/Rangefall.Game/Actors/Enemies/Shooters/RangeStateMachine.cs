using Quenta.Rangefall.Game.Actors.Enemies.States;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>Patrols until it notices the robot, then shoots from as far as it can and runs when the robot comes close.</summary>
public class RangeStateMachine : EnemyStateMachine<BaseEnemyBehavior, RangeStateMachine.State>
{
    public enum State
    {
        Patrolling = 0,
        Following = 1,
        Attacking = 2,
        Fleeing = 3,
    }

    protected virtual bool ShouldFlee => Enemy.IsTargetInFleeRange;

    /// <summary>Whether to attack from where it stands: on noticing the robot, and after an attack.</summary>
    protected virtual bool CanOpenFire => CanAim;

    /// <summary>Whether it has followed the robot far enough.</summary>
    protected virtual bool HasCaughtUp => CanAim;

    protected virtual IAttackState CreateAttack() => new AimAndAttackState(Enemy);

    protected override void OnCreated()
    {
        var attack = CreateAttack();
        AddState(State.Patrolling, new PatrollingState(Enemy), () => IsPursuing ? Engage() : null);
        AddState(State.Following, new FollowingState(Enemy), () => FleeOrAttack(HasCaughtUp));
        AddState(State.Attacking, attack, () => attack.IsFinished && IsRobotAlive ? Engage() : null);
        AddState(State.Fleeing, new FleeingState(Enemy), () => Enemy.IsTargetInAttackRange ? null : State.Following);
    }

    private State Engage() => FleeOrAttack(CanOpenFire) ?? State.Following;

    private State? FleeOrAttack(bool canAttack)
    {
        if (ShouldFlee)
            return State.Fleeing;

        return canAttack ? State.Attacking : null;
    }
}
