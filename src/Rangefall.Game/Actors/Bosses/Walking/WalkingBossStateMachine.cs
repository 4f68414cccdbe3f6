using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>Wakes the boss, and from then on chooses what it does by its distance from the robot.</summary>
public abstract class WalkingBossStateMachine : EnemyStateMachine<WalkingBossBehaviour, WalkingBossStateMachine.State>
{
    public enum State
    {
        Hidden = 0,
        Entering = 1,
        Idle = 2,
        Chasing = 3,
        Shooting = 4,
        Hitting = 5,
    }

    public abstract float WakeDistance { get; }

    protected override void OnCreated()
    {
        // Choosing the current state starts it again, which is what keeps a chase on the robot's heels.
        var whenFinished = StateTransition<State>.OnFinish(() => Choose());
        var eachFrame = StateTransition<State>.EachFrame(() => Choose());

        AddState(State.Hidden, new HiddenState(Enemy), Wake);
        AddState(State.Entering, new EnteringState(Enemy), whenFinished);
        AddState(State.Idle, new IdleState(Enemy), eachFrame);
        AddState(State.Chasing, new ChasingState(Enemy), eachFrame);
        AddState(State.Shooting, new ShootingState(Enemy), whenFinished);
        AddState(State.Hitting, new KikkingState(Enemy), whenFinished);
    }

    private State? Wake()
    {
        if (Enemy.DistanceToTarget >= WakeDistance)
            return null;

        Enemy.Enter();
        return State.Entering;
    }

    private State Choose()
    {
        var distance = Enemy.DistanceToTarget;
        if (distance > Enemy.VisionRange)
            return State.Idle;
        if (distance < Enemy.KickDistance)
            return State.Hitting;

        return distance > Enemy.AttackDistanceMin && distance <= Enemy.AttackDistanceMax
            ? State.Shooting
            : State.Chasing;
    }
}
