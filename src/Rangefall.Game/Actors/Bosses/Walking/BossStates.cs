using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>A state of a walking boss.</summary>
public abstract class BossState(WalkingBossBehaviour boss) : StateBehavior<WalkingBossBehaviour>(boss);

/// <summary>Waits, unseen.</summary>
public sealed class HiddenState(WalkingBossBehaviour boss) : BossState(boss);

/// <summary>Lasts as long as the entrance's clip.</summary>
public sealed class EnteringState(WalkingBossBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.OnEntered += InvokeOnFinished;

    public override void OnEnd() => Target.OnEntered -= InvokeOnFinished;
}

/// <summary>Has lost sight of the robot.</summary>
public sealed class IdleState(WalkingBossBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.Idle();
}

/// <summary>Walks at the robot.</summary>
public sealed class ChasingState(WalkingBossBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.ChasePlayer();
}

/// <summary>An attack and the pause after it, which goes on for as long as the robot is dead.</summary>
public abstract class BossAttackState(WalkingBossBehaviour boss) : BossState(boss)
{
    private float endTime;

    public override void OnStart()
    {
        Strike();
        endTime = Clock.Now + Target.HitCooldown;
    }

    public override void OnUpdate()
    {
        if (Clock.Now >= endTime && !CharacterBehaviour.IsDead)
            InvokeOnFinished();
    }

    protected abstract void Strike();
}

/// <summary>One kick.</summary>
public sealed class KikkingState(WalkingBossBehaviour boss) : BossAttackState(boss)
{
    protected override void Strike() => Target.PerformKick();
}

/// <summary>One volley of bombs.</summary>
public sealed class ShootingState(WalkingBossBehaviour boss) : BossAttackState(boss)
{
    protected override void Strike() => Target.PerformHit();
}
