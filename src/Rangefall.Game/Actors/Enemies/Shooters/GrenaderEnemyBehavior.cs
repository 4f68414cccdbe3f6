/*
 * Throws pooled grenades in time with the animation. Attack only switches the throwing animation
 * on; its Hit cue launches a grenade, and HitFinish switches it off and reports the attack as
 * finished. The pool is static and is created by the first thrower that finds none under its name.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>Lobs grenades at where the robot stands. All throwers share one pool.</summary>
public sealed class GrenaderEnemyBehavior : BaseEnemyBehavior
{
    private const string PoolName = "Enemy Grenades Pool";
    private const int PooledGrenades = 2;
    private const int EvenWeight = 50;

    private static PoolGeneric<GrenadeBehavior>? grenadePool;

    public required Template grenadePrefab;
    public required Template eliteGrenadePrefab;
    public required SceneObject grenadeStartPosition;

    /// <summary>The grenade that is shown in the hand.</summary>
    public required SceneObject grenadeObject;

    public override void Attack() => Animator.Set(EnemyParameters.IsShooting, true);

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        if (enemyCallbackType == EnemyCallbackType.Hit)
        {
            grenadePool
                ?.GetMultiPooledObjectByIndex(Tier == EnemyTier.Elite ? 1 : 0, new PooledObjectSettings())
                ?.Get<GrenadeBehavior>()
                .Throw(grenadeStartPosition.Position, TargetPosition, GetCurrentDamage());
            // The hand stays empty until HitFinish, so the grenade does not seem to be in two
            // places.
            grenadeObject.Active = false;
        }
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
        {
            Animator.Set(EnemyParameters.IsShooting, false);
            InvokeOnAttackFinished();
            grenadeObject.Active = true;
        }
    }

    // A room's enemies are unloaded together, so this calls back no grenade that should still go off.
    public override void Unload()
    {
        base.Unload();
        grenadePool?.ReturnToPoolEverything();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CanMove = true;
        if (PoolManager.PoolExists(PoolName))
            return;

        grenadePool = PoolManager.AddPool<GrenadeBehavior>(
            new PoolSettings(
                PoolName,
                [new(grenadePrefab, EvenWeight), new(eliteGrenadePrefab, EvenWeight)],
                PooledGrenades
            )
        );
    }
}
