using Quenta.Rangefall.Game.Actors.Enemies.States;

namespace Quenta.Rangefall.Game.Actors.Enemies.Turret;

/// <summary>Starts its attack again in every frame that the robot is in range; the clip sets the rate of fire.</summary>
public sealed class TurretStateMachine : EnemyStateMachine<TurretEnemyBehavior, TurretStateMachine.TurretStates>
{
    public enum TurretStates
    {
        Idle = 0,
        Attacking = 1,
    }

    protected override void OnCreated()
    {
        AddState(TurretStates.Idle, new PatrollingState(Enemy), React);
        AddState(TurretStates.Attacking, new AttackingState(Enemy), React);
    }

    private TurretStates? React()
    {
        if (!IsPursuing)
            return null;

        return Enemy.IsTargetInAttackRange ? TurretStates.Attacking : TurretStates.Idle;
    }
}
