/*
 * Flies one homing missile by two routines that Initialize starts. Fly steers it, first on a climb
 * that bends towards the target and then straight at it, while Expire bursts it when its time is
 * up. A contact can end it sooner: an enemy takes damage, an obstacle only shows the burst. These
 * endings share Burst, which plays a particle and destroys the owner.
 */
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Skills;

/// <summary>A missile: it climbs, curves over towards its target, and bursts on an enemy, on a wall or of old age.</summary>
public sealed class StingwynSkillBullet : Component, IContactListener
{
    private const float LifeSeconds = 1.2f;
    private const float RisePointReach = 0.1f;
    private const float TargetReach = 0.3f;

    private static readonly int PARTICLE_HIT_HASH = ParticlesController.GetHash("Stingwyn Explosion");
    private static readonly int PARTICLE_WAll_HIT_HASH = PARTICLE_HIT_HASH;
    private static readonly int PARTICLE_GROUND_HIT_HASH = ParticlesController.GetHash("Stingwyn Skill Impact");

    public required Body rb;

    private float riseSpeed;
    private float rotationSpeed;

    public void Initialize(
        CharacterBehaviour characterBehaviour,
        Vector3 direction,
        SceneObject target,
        float riseHeight,
        float riseSpeed,
        float curveIntensity,
        float rotationSpeed
    )
    {
        Owner.SetParent(null);
        (Position, Owner.Rotation) = (characterBehaviour.Position, characterBehaviour.Owner.Rotation);
        (this.riseSpeed, this.rotationSpeed) = (riseSpeed, rotationSpeed);
        // The position must be written before this, as Fly measures its rise point from it.
        Run(Fly(direction, target, riseHeight, curveIntensity));
        Run(Expire());
    }

    public void OnContactBegan(Collider other)
    {
        // A collider on the enemy layer with no enemy behaviour to be found matches neither
        // branch, and the missile flies on.
        if (other.Owner.Layer == PhysicsHelper.LAYER_ENEMY && other.Owner.Find<BaseEnemyBehavior>() is { } enemy)
        {
            // Worked out on impact from the selected robot's level: 9 * 3 + 50 = 77 at level 3.
            var damage = StingWynSkillData.MissileDamageAt(BaseSkillBehavior.RobotLevel);
            enemy.TakeDamage(damage, Position, Owner.Forward, isTakeDameCrit: false);
            Burst(PARTICLE_HIT_HASH);
        }
        else if (other.Owner.Layer == PhysicsHelper.LAYER_OBSTACLE)
        {
            Burst(PARTICLE_WAll_HIT_HASH);
        }
    }

    /// <summary>When the target is reached or gone, the missile flies straight on.</summary>
    private IEnumerator<Wait> Fly(Vector3 direction, SceneObject target, float riseHeight, float curveIntensity)
    {
        var risePoint = Position + direction * riseHeight;
        var seconds = 0f;
        while (target.Exists() && Vector3.Distance(Position, risePoint) > RisePointReach)
        {
            seconds += Clock.Delta;
            // The weight of the target's direction grows with time: at a curveIntensity of 2 it is
            // 0.5 after a quarter of a second.
            Steer(target, Vector3.Blend(direction, (target.Position - Position).Normalised, seconds * curveIntensity));
            yield return Wait.Frame;
        }

        while (target.Exists() && Vector3.Distance(Position, target.Position) > TargetReach)
        {
            Steer(target, (target.Position - Position).Normalised);
            yield return Wait.Frame;
        }
    }

    private void Steer(SceneObject target, Vector3 course)
    {
        // The course takes effect at once, but the model turns only by a share of the remaining
        // angle, and towards the target even during the climb.
        rb.Velocity = course * riseSpeed;
        var facing = Quaternion.Facing(target.Position - Position);
        Owner.Rotation = Quaternion.Blend(Owner.Rotation, facing, rotationSpeed * Clock.Delta);
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(LifeSeconds);
        Burst(PARTICLE_GROUND_HIT_HASH);
    }

    private void Burst(int particleHash)
    {
        ParticlesController.PlayParticle(particleHash)?.SetPosition(Position);
        Owner.Destroy();
    }
}
