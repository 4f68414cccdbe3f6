using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>The state machine of one kind of enemy, with the questions that all their transitions ask.</summary>
public abstract class EnemyStateMachine<TEnemy, TState> : AbstractStateMachine<TState>
    where TEnemy : BaseEnemyBehavior
    where TState : struct, Enum
{
    protected static bool IsRobotAlive => !CharacterBehaviour.IsDead;

    protected TEnemy Enemy => field ??= Owner.Get<TEnemy>();

    protected bool IsPursuing =>
        Enemy.IsTargetInVisionRange || (!EnemyController.IgnoreAttackAfterDamage && Enemy.HasTakenDamage);

    protected bool CanAim => Enemy.IsTargetInAttackRange && Enemy.IsTargetInSight;

    /// <summary>Adds a state whose <paramref name="next"/> is asked in every frame, and names none to stay.</summary>
    protected void AddState(TState key, IStateBehavior state, Func<TState?> next) =>
        AddState(key, state, StateTransition<TState>.EachFrame(next));
}
