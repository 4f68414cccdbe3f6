/*
 * Drives the sniper boss round a fixed ring of three states. OnCreated registers each state with a
 * single transition built by Then, so a state gives way only when it reports that it has finished.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

public enum BossSniperStates
{
    ChangingPosition = 0,
    Aiming = 1,
    Shooting = 2,
}

/// <summary>Walk to the next post, aim, shoot, and walk on.</summary>
public sealed class BossSniperStateMachine : EnemyStateMachine<BossSniperBehavior, BossSniperStates>
{
    protected override void OnCreated()
    {
        AddState(
            BossSniperStates.ChangingPosition,
            new BossSniperChangingPositionState(Enemy),
            Then(BossSniperStates.Aiming)
        );
        AddState(BossSniperStates.Aiming, new BossSniperAimState(Enemy), Then(BossSniperStates.Shooting));
        AddState(BossSniperStates.Shooting, new BossSniperAttackState(Enemy), Then(BossSniperStates.ChangingPosition));
    }

    /// <summary>
    /// The next state is fixed when the transition is built, so nothing about the fight can change
    /// the order.
    /// </summary>
    private static StateTransition<BossSniperStates> Then(BossSniperStates next) =>
        StateTransition<BossSniperStates>.OnFinish(() => next);
}
