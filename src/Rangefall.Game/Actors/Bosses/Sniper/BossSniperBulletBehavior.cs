/*
 * Moves a pooled bullet along its own copy of the laser path, one fixed step at a time, turning it
 * at each point. Contact with the robot deals the damage and ends the flight; other contacts are
 * ignored, as the path already turns at the walls. InitialiseBullet must run at each launch, with
 * at least one point, before the first step.
 */
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

/// <summary>Flies from point to point of the laser's path. Nothing but the robot stops it on the way.</summary>
public sealed class BossSniperBulletBehavior : EnemyBulletBehavior
{
    private readonly List<Vector3> hitPoints = [];
    private readonly List<Collider> touched = [];
    private int nextHitPointId;
    private float multiplyDamage;

    public Vector3 NextHitPoint => hitPoints[nextHitPointId];

    public void InitialiseBullet(
        float damage,
        float speed,
        float selfDestroyDistance,
        List<Vector3> hitPoints,
        float _mul
    )
    {
        Initialise(damage, speed, selfDestroyDistance);
        this.hitPoints.Clear();
        // Copied because the boss clears and refills its list at the next aim, perhaps while this
        // bullet is still in the air.
        this.hitPoints.AddRange(hitPoints);
        (nextHitPointId, multiplyDamage) = (0, _mul);
    }

    public override void OnContactBegan(Collider other)
    {
        if (other.Owner.Layer != PhysicsHelper.LAYER_PLAYER || other.Owner.Find<CharacterBehaviour>() is not { } robot)
            return;

        robot.TakeDamage(damage * multiplyDamage);
        SelfDestroy();
    }

    protected override void OnFixedStep()
    {
        var (step, way) = (speed * Clock.FixedDelta, NextHitPoint - Position);
        // A step of 0.4 with 0.3 left stops on the point and drops the other 0.1, so that no
        // corner is cut.
        if (step <= way.Length())
        {
            Position += way.Normalised * step;
            return;
        }

        Position = NextHitPoint;
        ParticlesController.PlayParticle(BossParticles.Ricochet)?.SetPosition(Position);
        if (++nextHitPointId < hitPoints.Count)
            Owner.LookAt(NextHitPoint);
        else
            EndFlight();
    }

    // Contacts are found after this step, too late for a bullet that is gone: it has to look for the robot itself.
    private void EndFlight()
    {
        // The path may end on the robot's surface, where the bullet's sphere finds it if it is
        // still there; a robot that has moved off takes no damage.
        Probe.Overlap(Position, Owner.Get<SphereShape>().Radius, touched, Layers.MaskOf(PhysicsHelper.LAYER_PLAYER));
        if (touched is [var robot, ..])
            OnContactBegan(robot);

        SelfDestroy();
    }
}
