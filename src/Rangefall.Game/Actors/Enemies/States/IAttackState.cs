using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Game.Actors.Enemies.States;

/// <summary>A state that makes one attack, and then waits for its machine to move on.</summary>
public interface IAttackState : IStateBehavior
{
    bool IsFinished { get; }
}
