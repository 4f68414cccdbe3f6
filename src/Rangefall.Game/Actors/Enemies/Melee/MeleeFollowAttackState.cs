/*
 * Keeps the enemy following the robot and starts one swing at a time. The base class's OnUpdate
 * runs first on every update, so the chase goes on during a swing. OnAttackFinished, raised by the
 * enemy, reopens the way for the next one.
 */
using Quenta.Rangefall.Game.Actors.Enemies.States;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Game.Actors.Enemies.Melee;

/// <summary>Stays on the robot's heels, and swings whenever it is within reach.</summary>
public sealed class MeleeFollowAttackState(MeleeEnemyBehaviour enemy) : FollowingState(enemy, repathDistance: 0.1f)
{
    private bool isAttacking;

    public override void OnStart()
    {
        base.OnStart();
        isAttacking = false;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (isAttacking || !Target.IsTargetInAttackRange || CharacterBehaviour.IsDead)
            return;

        isAttacking = true;
        Target.Attack();
        Target.OnAttackFinished += OnAttackFinished;
    }

    public override void OnEnd()
    {
        // The state may end in mid-swing; removing a handler that is not attached does nothing.
        Target.OnAttackFinished -= OnAttackFinished;
        base.OnEnd();
    }

    private void OnAttackFinished()
    {
        Target.OnAttackFinished -= OnAttackFinished;
        isAttacking = false;
    }
}
