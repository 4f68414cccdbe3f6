using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>An enemy that fires bullets from a pool of its own.</summary>
public abstract class ShootingEnemyBehavior(int pooledBullets = 3) : BaseEnemyBehavior
{
    protected const float LongRange = 200;

    public required Template bulletPrefab;
    public required float bulletSpeed;

    private PoolGeneric<EnemyBulletBehavior>? bulletPool;

    public override void Attack() => Animator.Fire(EnemyParameters.Shoot);

    public sealed override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        switch (enemyCallbackType)
        {
            case EnemyCallbackType.Hit or EnemyCallbackType.LeftHit or EnemyCallbackType.RightHit:
                Shoot(enemyCallbackType);
                break;
            case EnemyCallbackType.HitFinish:
                InvokeOnAttackFinished();
                break;
            case EnemyCallbackType.ReloadFinished:
                OnReloaded();
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bulletPool = OwnPool<EnemyBulletBehavior>(bulletPrefab, pooledBullets);
    }

    /// <summary>The clip has reached the moment of a shot; <paramref name="cue"/> says from which gun.</summary>
    protected abstract void Shoot(EnemyCallbackType cue);

    protected virtual void OnReloaded() => InvokeOnReloadFinished();

    protected void FireBullet(Vector3 position, Quaternion rotation, float range = LongRange) =>
        bulletPool
            ?.TakeComponent(new PooledObjectSettings().SetPosition(position).SetRotation(rotation))
            .Initialise(GetCurrentDamage(), bulletSpeed, range);

    /// <summary>One bullet the way that the enemy faces, with its flash and report.</summary>
    protected void FireAhead(SceneObject muzzle, ParticleEmitter flash, SoundClip report)
    {
        FireBullet(muzzle.Position, Quaternion.Facing(Owner.Forward.Flat));
        flash.Play();
        AudioController.PlaySound(report);
    }

    /// <summary>The level heading from a muzzle to the robot.</summary>
    protected Quaternion AimFrom(SceneObject muzzle) => Quaternion.Facing((TargetPosition - muzzle.Position).Flat);
}
