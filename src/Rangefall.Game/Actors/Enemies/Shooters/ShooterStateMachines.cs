using Quenta.Rangefall.Game.Actors.Enemies.States;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>Fights as the basic shooter does.</summary>
public sealed class ShockWave_StateMachine : RangeStateMachine;

/// <summary>Keeps firing at a robot that has ducked behind cover.</summary>
public class RifleStateMachine : RangeStateMachine
{
    protected override bool CanOpenFire => Enemy.IsTargetInAttackRange;
}

/// <summary>Fights as the rifleman does.</summary>
public sealed class CowboyStateMachine : RifleStateMachine;

/// <summary>Throws over cover, so it never needs a clear line, and takes no time to aim.</summary>
public sealed class GrenaderStateMachine : RifleStateMachine
{
    protected override bool HasCaughtUp => Enemy.IsTargetInAttackRange && IsRobotAlive;

    protected override IAttackState CreateAttack() => new AttackingState(Enemy);
}

/// <summary>Stands its ground, however close the robot comes.</summary>
public sealed class ShotgunnerStateMachine : RangeStateMachine
{
    protected override bool ShouldFlee => false;
}
