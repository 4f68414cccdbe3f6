using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies.States;

/// <summary>Attacks at once, and keeps facing the robot.</summary>
public sealed class AttackingState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy), IAttackState
{
    public bool IsFinished { get; private set; }

    // A turret restarts this state in every frame, so the delegate is made only once.
    private SimpleCallback FinishHandler => field ??= OnAttackFinished;

    public override void OnStart()
    {
        IsFinished = false;
        Target.OnAttackFinished += FinishHandler;
        Target.Attack();
    }

    public override void OnUpdate()
    {
        if (Target.EnemyType == EnemyType.Turret)
            Target.NavMeshAgent.Owner.LookAt(Target.TargetPosition);
        else
            Target.Rotation = Quaternion.Facing((Target.TargetPosition - Position).Flat);
    }

    public override void OnEnd() => Target.OnAttackFinished -= FinishHandler;

    public void OnAttackFinished() => IsFinished = true;
}
