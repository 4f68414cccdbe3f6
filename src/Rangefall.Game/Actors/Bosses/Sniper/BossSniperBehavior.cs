/*
 * Drives the sniper boss's shot from animation callbacks and owns what the laser and the bullets
 * need. OnCreated makes the bullet pool and wraps each laser mesh, which has to happen before any
 * aiming. Attack only fires the animator trigger; the Hit callback then launches the bullet along
 * the path that the latest AimLaser left, and HitFinish reports the end of the attack.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

/// <summary>The boss whose laser bounces off the walls, and whose one bullet then takes the very same way.</summary>
public sealed partial class BossSniperBehavior : BaseEnemyBehavior
{
    private const int BulletPoolSize = 4;
    private const float BulletRange = 1000;

    public required Template bulletPrefab;
    public required float bulletSpeed;
    public required SceneObject shootingPoint;
    public required ParticleEmitter gunFireParticle;
    public required ParticleEmitter deathParticle;
    public required SceneObject auraParticle;

    private PoolGeneric<BossSniperBulletBehavior>? bulletPool;
    private float multiplyDamage = 1;

    public required float YellowLaserAinimgDuration { get; init; }
    public required float RedLaserAimingDuration { get; init; }
    public required bool CanAimDuringRedLaserStage { get; init; }

    /// <summary>One for each stretch of the laser, so one more than it has bounces.</summary>
    public required List<MeshView> laserRenderers;
    public required int collisionLayer;
    public required float laserThickness;
    public required Color yellowLaserColor;
    public required Color redLaserColor;

    private readonly List<BossSniperLaserLine> lasers = [];
    /// <summary>
    /// Rewritten by each AimLaser and read by Fire. It has one point for each lit segment, and must
    /// hold at least one when a bullet is launched, as the bullet looks up its first target without
    /// a check.
    /// </summary>
    private readonly List<Vector3> lasetHitPoints = [];

    public override void Initialise()
    {
        base.Initialise();
        auraParticle.Active = true;
    }

    public override void Attack() => Animator.Fire(EnemyParameters.Shoot);

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        if (enemyCallbackType == EnemyCallbackType.Hit)
            Fire();
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
            InvokeOnAttackFinished();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bulletPool = OwnPool<BossSniperBulletBehavior>(bulletPrefab, BulletPoolSize);
        // Keeps the order of laserRenderers, since segments are filled and shown from the first
        // one on.
        foreach (var renderer in laserRenderers)
        {
            lasers.Add(new BossSniperLaserLine());
            lasers[^1].Init(renderer);
        }

        DisableLaser();
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        multiplyDamage = 1;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        auraParticle.Active = false;
        deathParticle.Play();
    }

    private void Fire()
    {
        // The path's first stretch was cast from the shooting point along the boss's forward
        // direction, so the boss's rotation serves for the launch; the bullet turns itself only at
        // later points.
        var muzzle = new PooledObjectSettings().SetPosition(shootingPoint.Position).SetRotation(Rotation);
        bulletPool
            ?.TakeComponent(muzzle)
            .InitialiseBullet(GetCurrentDamage(), bulletSpeed, BulletRange, lasetHitPoints, multiplyDamage);
        gunFireParticle.Play();
        AudioController.PlaySound(AudioController.Sounds.bossSniperShot);
    }
}
