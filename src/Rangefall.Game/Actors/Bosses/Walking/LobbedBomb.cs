/*
 * Carries a boss's bomb from the throw to the blast. The boss calls Initialise and then Lob, whose
 * height tween ends in OnPlaced; that calls the subclass's LightFuse, which must lead to Explode.
 * Explode hurts the robot, reports to the boss and switches the bomb off for its next use.
 */
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>A boss's pooled bomb: it tumbles along an arc, lies for a while where it lands, and explodes.</summary>
public abstract class LobbedBomb : Component
{
    private const float TumbleDegreesPerSecond = 50;

    /// <summary>
    /// Shared by all bombs to spare a new list for each blast; what it holds matters only within
    /// one call of Explode.
    /// </summary>
    private static readonly List<Collider> Caught = [];

    public required BlastZone blastZone;

    protected float duration;
    protected float radius;

    private WalkingBossBehaviour? boss;
    private float damage;

    public bool IsPlaced { get; private set; }

    protected WalkingBossBehaviour Boss => boss ?? throw new InvalidOperationException("No boss threw this bomb.");

    public virtual void Initialise(WalkingBossBehaviour boss, float duration, float damage, float radius)
    {
        (this.boss, this.duration, this.damage, this.radius) = (boss, duration, damage, radius);
        IsPlaced = false;
        Owner.LocalScale = Vector3.One;
        Owner.Rotation = Quaternion.Around(Rng.OnUnitSphere, Rng.Range(0f, 360f));
    }

    /// <summary>
    /// Needs Initialise first, since it reads the boss, the radius and the duration set there.
    /// </summary>
    public void Lob(Vector3 point, float seconds, Curve height)
    {
        // The circle must fill over the flight and the fuse together: a flight of 1 second and a
        // duration of 1.5 fill it in 2.5.
        blastZone.Show(point, radius, seconds + duration);
        Boss.Keep(Owner.DOMoveXZ(point.X, point.Z, seconds));
        // Both tweens take the same time, but only this one reports the landing, so the fuse is
        // lit once.
        Boss.Keep(Owner.DOMoveY(point.Y, seconds).SetCurveEasing(height).OnComplete(OnPlaced));
    }

    public void OnPlaced()
    {
        IsPlaced = true;
        ParticlesController.PlayParticle(BossParticles.BombHit)?.SetPosition(Position);
        LightFuse();
    }

    /// <summary>Shows that the bomb is live, and calls <see cref="Explode"/> when its time is up.</summary>
    protected abstract void LightFuse();

    protected abstract void ShowExplosion();

    protected void MarkFloor(Vector3 scale, float seconds) =>
        ParticlesController
            .PlayParticle(BossParticles.BombRadius)
            ?.SetPosition(Position)
            .SetScale(scale)
            .SetDuration(seconds);

    protected void Explode()
    {
        var playerHitted = false;
        Probe.Overlap(Position, radius, Caught, Layers.MaskOf(PhysicsHelper.LAYER_PLAYER));
        foreach (var collider in Caught)
        {
            if (collider.Owner.Find<CharacterBehaviour>() is not { } robot)
                continue;

            robot.TakeDamage(damage);
            playerHitted = true;
        }

        ShowExplosion();
        // A miss is reported too, because the boss then shakes the camera according to the
        // distance.
        Boss.OnBombExploded(this, playerHitted);
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        // Turning stops on landing, so that a subclass can set the resting rotation in LightFuse.
        if (!IsPlaced)
            Owner.Rotation *= Quaternion.FromAngles(TumbleDegreesPerSecond * Clock.Delta, 0, 0);
    }
}
