/*
 * Holds the enemy in place, keeps it turning towards the robot, and starts one attack after the
 * aiming time. The attack's end arrives as an event from the enemy, which sets IsFinished for the
 * state machine to read. Each start clears both flags, so the same instance serves attack after
 * attack.
 */
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies.States;

/// <summary>Turns towards the robot with the gun raised, and attacks once when the aiming time is up.</summary>
public sealed class AimAndAttackState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy), IAttackState
{
    private const float TurnRate = 10;

    private float nextAttackTime;
    private bool hasAttacked;

    public bool IsFinished { get; private set; }

    private bool AimHash
    {
        set => Target.Animator.Set(EnemyParameters.Aim, value);
    }

    public override void OnStart()
    {
        AimHash = true;
        (IsFinished, hasAttacked) = (false, false);
        Target.CanMove = false;
        nextAttackTime = Clock.Now + Target.Stats.AimDuration;
        // An enemy that reloads counts as finished only after its reload, so just one of the two
        // events is heard.
        if (Target is RangeEnemyBehaviour { canReload: true })
            Target.OnReloadFinished += OnAttackFinished;
        else
            Target.OnAttackFinished += OnAttackFinished;
    }

    public override void OnUpdate()
    {
        Target.TurnTowardsTarget(TurnRate);
        if (hasAttacked || Clock.Now <= nextAttackTime)
            return;

        Target.Attack();
        hasAttacked = true;
    }

    public override void OnEnd()
    {
        AimHash = false;
        // Removing a handler that was not added does nothing, so both can go without asking which
        // was used.
        Target.OnReloadFinished -= OnAttackFinished;
        Target.OnAttackFinished -= OnAttackFinished;
    }

    public void OnAttackFinished() => IsFinished = true;
}
