using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Projectiles;

/// <summary>A pooled bullet that flies straight on until it meets the robot or a wall, or has flown its range.</summary>
public class EnemyBulletBehavior : Component, IContactListener
{
    /// <summary>As a range: until it hits something.</summary>
    public const float Unlimited = -1;

    private static readonly int PARTICLE_HIT_HASH = ParticlesController.GetHash("Shotgun Hit");
    private static readonly int PARTICLE_WALL_HIT_HASH = ParticlesController.GetHash("Shotgun Wall Hit");

    /// <summary>Whether the bullet is drawn with <see cref="trailRenderer"/>, and not with <see cref="bulletSFX"/>.</summary>
    public bool isOldBullet;

    /// <summary>On a child of the bullet.</summary>
    public TrailView? trailRenderer;
    public ParticleEmitter? bulletSFX;

    protected float damage;
    protected float speed;
    protected float selfDestroyDistance;
    protected float distanceTraveled;

    private float trailSeconds;

    public bool isNewBullet => !isOldBullet;

    private TrailView? Trail => isOldBullet ? trailRenderer : null;
    private SimpleCallback TrailStarter => field ??= StartTrail;

    public virtual void Initialise(float damage, float speed, float selfDestroyDistance)
    {
        this.damage = PrefsSettings.GetBool(PrefsSettings.Key.EnemyMinDame) ? 0 : damage;
        this.speed = speed;
        this.selfDestroyDistance = selfDestroyDistance;
        distanceTraveled = 0;
        Owner.Active = true;

        if (Trail is { } trail)
        {
            // For one frame there is no trail, or it would reach back to where this copy last flew.
            trail.Clear();
            trail.Seconds = 0;
            Tween.NextFrame(TrailStarter);
        }
        else
        {
            bulletSFX?.Play();
        }
    }

    public virtual void OnContactBegan(Collider other)
    {
        if (other.Owner.Layer == PhysicsHelper.LAYER_PLAYER)
        {
            if (other.Owner.Find<CharacterBehaviour>() is { } robot)
            {
                robot.TakeDamage(damage);
                SelfDestroy();
            }

            ParticlesController.PlayParticle(PARTICLE_HIT_HASH)?.SetPosition(Position);
        }
        else if (other.Owner.Layer == PhysicsHelper.LAYER_OBSTACLE)
        {
            SelfDestroy();
            ParticlesController.PlayParticle(PARTICLE_WALL_HIT_HASH)?.SetPosition(Position);
        }
    }

    /// <summary>Sends the bullet back to its pool.</summary>
    public void SelfDestroy()
    {
        Owner.Active = false;
        Trail?.Clear();
        Trail?.Owner.Active = false;
        bulletSFX?.Stop(ParticleStop.StopAndClear);
    }

    protected override void OnCreated() => trailSeconds = trailRenderer?.Seconds ?? 0;

    protected override void OnFixedStep()
    {
        if (Fly(Owner, speed, selfDestroyDistance, ref distanceTraveled))
            SelfDestroy();
    }

    /// <summary>Moves an object one fixed step ahead, and says whether it has now flown its range.</summary>
    internal static bool Fly(SceneObject flyer, float speed, float range, ref float flown)
    {
        var step = speed * Clock.FixedDelta;
        flyer.Position += flyer.Forward * step;
        if (range == Unlimited)
            return false;

        flown += step;
        return flown >= range;
    }

    private void StartTrail()
    {
        if (IsDestroyed || Trail is not { } trail)
            return;

        trail.Owner.Active = true;
        trail.Clear();
        trail.Seconds = trailSeconds;
    }
}
