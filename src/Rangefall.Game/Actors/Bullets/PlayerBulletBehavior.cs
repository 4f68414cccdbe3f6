/*
 * Flies a pooled bullet and settles what it hits. Initialise must run for each shot, to set the
 * damage, speed and time limit; OnFixedStep then moves the bullet, and OnContactBegan sorts
 * contacts into obstacles and living enemies. Every way for a flight to end goes through
 * switchOff, and OnDisabled then cancels the timer. Subclasses supply the particle names and can
 * extend the two hit methods.
 */
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Bullets;

/// <summary>A pooled bullet of the robot's: it flies straight until it meets an enemy or a wall, or its time is up.</summary>
public abstract class PlayerBulletBehavior : Component, IContactListener
{
    private const float DeveloperDamage = 10000;

    /// <summary>
    /// Made once and kept, so that a shot does not need a new delegate for its timer.
    /// </summary>
    private readonly SimpleCallback switchOff;
    private readonly int hitParticle;
    private readonly int wallHitParticle;

    private float damage;
    private float speed;
    private bool autoDisableOnHit;
    private bool isCriticalDamage;
    private TweenCase? disableTweenCase;

    protected PlayerBulletBehavior(string hitParticleName, string wallHitParticleName)
    {
        // Looked up once here, so that a hit need not go by name.
        hitParticle = ParticlesController.GetHash(hitParticleName);
        wallHitParticle = ParticlesController.GetHash(wallHitParticleName);
        switchOff = () => Owner.Active = false;
    }

    /// <summary>What the gun was aimed at. The bullet does not follow it.</summary>
    public BaseEnemyBehavior? CurrentTarget { get; private set; }

    /// <param name="autoDisableTime">The bullet's life in seconds; 0 for no limit.</param>
    public virtual void Initialise(
        float damage,
        float speed,
        BaseEnemyBehavior? currentTarget,
        float autoDisableTime,
        bool autoDisableOnHit,
        bool isCritical
    )
    {
        // MaxDame wins if both settings are on. A shot of 12 does 10000 with it, 0 with MinDame
        // alone, and 12 with neither.
        this.damage =
            PrefsSettings.GetBool(PrefsSettings.Key.MaxDame) ? DeveloperDamage
            : PrefsSettings.GetBool(PrefsSettings.Key.MinDame) ? 0
            : damage;
        this.speed = speed;
        this.autoDisableOnHit = autoDisableOnHit;
        isCriticalDamage = isCritical;
        CurrentTarget = currentTarget;
        if (autoDisableTime > 0)
            disableTweenCase = Tween.DelayedCall(autoDisableTime, switchOff);
    }

    public void OnContactBegan(Collider other)
    {
        // Whatever is not on the enemy layer counts as an obstacle. A dead enemy still on that
        // layer matches neither branch, so the bullet flies through it.
        if (other.Owner.Layer != PhysicsHelper.LAYER_ENEMY)
        {
            OnObstacleHitted();
            AudioController.PlaySound(Rng.Pick(AudioController.Sounds.obstacleImpactHit));
        }
        else if (other.Owner.Find<BaseEnemyBehavior>() is { IsDead: false } enemy)
        {
            Hit(enemy);
        }
    }

    /// <summary>
    /// Speed is in units per second: 20 with a step of 0.02 moves the bullet 0.4.
    /// </summary>
    protected override void OnFixedStep() => Position += Owner.Forward * speed * Clock.FixedDelta;

    /// <summary>
    /// A timer left over from this flight would otherwise switch the bullet off in the middle of
    /// its next one.
    /// </summary>
    protected override void OnDisabled() => disableTweenCase.KillActive();

    protected virtual void OnEnemyHitted(BaseEnemyBehavior enemy) => Play(hitParticle);

    protected virtual void OnObstacleHitted()
    {
        // An obstacle ends the flight whatever autoDisableOnHit says.
        switchOff();
        Play(wallHitParticle);
    }

    private void Hit(BaseEnemyBehavior enemy)
    {
        AudioController.PlaySound(Rng.Pick(AudioController.Sounds.enemyBodyHit));
        // A hit lifts the time limit, so a bullet that is not switched off below flies on until it
        // meets an obstacle.
        disableTweenCase.KillActive();
        if (autoDisableOnHit)
            switchOff();

        // With NoDamage the enemy is still told of the hit, only with 0 damage, and the hit effect
        // plays as usual.
        enemy.TakeDamage(CharacterBehaviour.NoDamage ? 0 : damage, Position, Owner.Forward, isCriticalDamage);
        OnEnemyHitted(enemy);
    }

    private void Play(int particle) =>
        ParticlesController.PlayParticle(particle)?.SetPosition(Position).SetRotation(Owner.Rotation);
}
