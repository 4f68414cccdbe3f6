/*
 * Starts the shot's animation and finishes when the boss raises OnAttackFinished; OnEnd takes the
 * handler off, so that repeated attacks do not stack handlers.
 */
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

/// <summary>Lasts as long as the shot's clip.</summary>
public sealed class BossSniperAttackState(BossSniperBehavior boss) : StateBehavior<BossSniperBehavior>(boss)
{
    public override void OnStart()
    {
        Target.Attack();
        Target.OnAttackFinished += InvokeOnFinished;
    }

    public override void OnEnd() => Target.OnAttackFinished -= InvokeOnFinished;
}
