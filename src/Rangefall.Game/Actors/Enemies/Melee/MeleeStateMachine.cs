using Quenta.Rangefall.Game.Actors.Enemies.States;

namespace Quenta.Rangefall.Game.Actors.Enemies.Melee;

/// <summary>Patrols until it notices the robot, and from then on never lets go.</summary>
public sealed class MeleeStateMachine : EnemyStateMachine<MeleeEnemyBehaviour, MeleeStateMachine.State>
{
    public enum State
    {
        Patrolling = 0,
        Attacking = 1,
    }

    protected override void OnCreated()
    {
        AddState(State.Patrolling, new PatrollingState(Enemy), () => IsPursuing ? State.Attacking : null);
        AddState(State.Attacking, new MeleeFollowAttackState(Enemy));
    }
}
