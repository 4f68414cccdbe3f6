using Quenta.Rangefall.Game.Actors.Enemies.States;

namespace Quenta.Rangefall.Game.Actors.Enemies.Explosives;

/// <summary>Runs at the robot until it is close enough to explode. There is no way back from that.</summary>
public class SpiderStateMachine : EnemyStateMachine<ExplosiveEnemyBehavior, SpiderStateMachine.SpiderStates>
{
    public enum SpiderStates
    {
        Patrolling = 0,
        Following = 1,
        Attacking = 2,
    }

    protected override void OnCreated()
    {
        AddState(SpiderStates.Patrolling, new PatrollingState(Enemy), () => IsPursuing ? StartPursuit() : null);
        AddState(
            SpiderStates.Following,
            new FollowingState(Enemy),
            () => CanAim && IsRobotAlive ? SpiderStates.Attacking : null
        );
        AddState(SpiderStates.Attacking, new AttackingState(Enemy));
    }

    protected virtual SpiderStates StartPursuit() =>
        Enemy.IsTargetInAttackRange ? SpiderStates.Attacking : SpiderStates.Following;
}

/// <summary>As the spider, but lights its fuse on noticing the robot.</summary>
public sealed class DemoStateMachine : SpiderStateMachine
{
    protected override SpiderStates StartPursuit()
    {
        Owner.Get<DemoEnemyBehavior>().LightUpFuse();
        return base.StartPursuit();
    }
}
