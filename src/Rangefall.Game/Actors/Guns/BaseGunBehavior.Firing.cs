using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Guns;

// The steps that every firing pattern is made of.
public abstract partial class BaseGunBehavior
{
    private const float LongestLineOfFire = 300;
    private const float TurretAimHeight = 1;

    // Whatever is this near in front of the muzzle counts as touching the barrel.
    private const float PointBlankMargin = 0.8f;

    private const float RecoilDepth = -0.15f;
    private const float RecoilSeconds = 0.1f;
    private const float RecoverySeconds = 0.15f;

    /// <summary>Called at every fixed step: fires if there is a target, the gun is ready and the line is clear.</summary>
    public void GunUpdate()
    {
        if (characterBehaviour.ClosestEnemyBehaviour is not { } enemy || nextShootTime >= Clock.SinceSceneLoad)
            return;

        var (rayStart, muzzle) = IsPointBlank() ? (Breech, Breech) : (Position, ShootPoint.Position);
        shootDirection = AimPoint(enemy.Owner, muzzle) - muzzle;
        if (!CanFireAt(enemy, rayStart))
            return;

        characterBehaviour.SetTargetActive();
        nextShootTime = Clock.SinceSceneLoad + attackDelay;
        Fire(enemy.Owner);
    }

    /// <summary>Even a chance of 0 succeeds once in a hundred.</summary>
    public static bool GetCritical() => Rng.Range(0, 100) <= GeneralStatsManager.TotalBonusCriticalHitChancePercent();

    public bool IsHighEnemy() => characterBehaviour.ClosestEnemyBehaviour?.EnemyType == EnemyType.Turret;

    /// <summary>One pull of the trigger.</summary>
    protected abstract void Fire(SceneObject enemy);

    /// <summary>Any enemy in the line will do, not only the target.</summary>
    protected virtual bool CanFireAt(BaseEnemyBehavior enemy, Vector3 rayStart)
    {
        var isClear =
            Probe.Cast(new Ray(rayStart, shootDirection), LongestLineOfFire, targetLayers, out var hit)
            && hit.Owner.Layer == PhysicsHelper.LAYER_ENEMY;
        if (!isClear)
            characterBehaviour.SetTargetUnreachable();

        return isClear;
    }

    protected virtual Vector3 AimPoint(SceneObject enemy, Vector3 muzzle) =>
        IsHighEnemy() ? enemy.Position + Vector3.Up * TurretAimHeight : enemy.Position with { Y = muzzle.Y };

    protected virtual (float Damage, bool IsCritical) RollDamage()
    {
        var isCritical = GetCritical();
        return (DamageNow.Of(isCritical), isCritical);
    }

    /// <summary>The turn of a bullet that leaves now, straight for the aim point.</summary>
    protected Quaternion Towards(SceneObject enemy)
    {
        var start = BulletStart();
        return Quaternion.Facing(AimPoint(enemy, start) - start);
    }

    protected virtual PlayerBulletBehavior ReleaseBullet(Quaternion rotation)
    {
        var pool = bulletPool ?? throw new InvalidOperationException("The gun has been unloaded.");
        var bullet = pool.TakeComponent(new PooledObjectSettings().SetPosition(BulletStart()).SetRotation(rotation));
        var (bulletDamage, isCritical) = RollDamage();
        bullet.Initialise(
            bulletDamage,
            bulletSpeed.Random(),
            characterBehaviour.ClosestEnemyBehaviour,
            bulletDisableTime,
            autoDisableOnHit: true,
            isCritical
        );
        return bullet;
    }

    /// <summary>Tells the robot, and the player's ears, that the gun has fired.</summary>
    protected void ReportShot()
    {
        characterBehaviour.OnGunShooted();
        AudioController.PlaySound(shotSound(AudioController.Sounds));
    }

    /// <summary>The kick of the heavier guns: back into the hands, and through the camera.</summary>
    protected void Recoil()
    {
        shootTweenCase.KillActive();
        shootTweenCase = Owner.DOLocalMoveZ(RecoilDepth, RecoilSeconds).OnComplete(Recover);
        characterBehaviour.MainCameraCase.Shake(fadeInTime: 0.04f, fadeOutTime: 0.04f, duration: 0.3f, gain: 0.8f);
    }

    /// <summary>The robot's own axis at the height of the muzzle, which is never inside a wall or an enemy.</summary>
    private Vector3 Breech => characterBehaviour.Position with { Y = ShootPoint.Position.Y };

    private void Recover() => shootTweenCase = Owner.DOLocalMoveZ(0, RecoverySeconds);

    private Vector3 BulletStart() => IsPointBlank() ? Breech : ShootPoint.Position;

    /// <summary>
    /// A barrel reaches beyond the robot's body, so it can poke through a wall or an enemy. A shot from the muzzle
    /// would then start on the far side of it.
    /// </summary>
    private bool IsPointBlank()
    {
        var barrel = ShootPoint.Position - Breech;
        return Probe.Cast(new Ray(Breech, barrel), barrel.Length() + PointBlankMargin, targetLayers, out _);
    }
}
