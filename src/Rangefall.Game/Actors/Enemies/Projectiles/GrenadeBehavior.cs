/*
 * Throws a grenade along a computed arc, then hands it to physics for a short tumble before it
 * explodes. Throw starts the FlyAndExplode routine, which moves the object frame by frame, and
 * starts the sphere's tweens, which depend on the flight time the routine stores in duration.
 * Exploding deactivates the object, and OnDisabled then stops the tweens, so the same grenade can
 * be thrown again.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Projectiles;

/// <summary>Flies a scripted arc to its target, tumbles for a moment, and explodes. A growing sphere shows its reach.</summary>
public sealed class GrenadeBehavior : Component
{
    private const float FuseAfterLanding = 0.5f;
    private const float GrowthAfterLanding = 0.25f;
    private const float GreatestLandingSpeed = 100;
    private const float DecalScale = 3;

    private static readonly Blast Explosion = new("Bomber Explosion");

    /// <summary>The launch angle, in degrees above the floor.</summary>
    public required float angle;
    public required float gravity;
    public required float explosionRadius;

    /// <summary>The range of the spin, in degrees a second.</summary>
    public DuoVector3 angularVelocityDuo;
    public required Body rb;

    /// <summary>The danger sphere, one unit across at scale 1.</summary>
    public required MeshView sphereRenderer;
    public required Color startColor;
    public required Color endColor;
    public Ease.Type easing;

    private Vector3 angularVelocity;
    private float duration;
    private TweenCase? colorCase;
    private TweenCase? growthCase;

    public void Throw(Vector3 startPosition, Vector3 targetPosition, float damage)
    {
        Owner.Active = true;
        angularVelocity = angularVelocityDuo.Random();
        Position = startPosition;
        (rb.IsKinematic, rb.HasGravity) = (true, false);

        // The routine's first step works out the flight time that the sphere needs.
        Run(FlyAndExplode(targetPosition - startPosition, damage));

        var sphere = sphereRenderer.Owner;
        (sphere.Active, sphere.LocalScale, sphereRenderer.Tint) = (true, Vector3.Zero, startColor);
        colorCase = sphereRenderer.DOColor(endColor, duration + FuseAfterLanding).SetEasing(easing);
        // The sphere reaches the blast's diameter a quarter of a second before the explosion,
        // while the colour changes right up to it. A flight of 1.4 seconds gives full size at 1.65
        // and the blast at 1.9.
        growthCase = sphere.DOScale(2 * explosionRadius, duration + GrowthAfterLanding).SetEasing(easing);
    }

    protected override void OnDisabled()
    {
        colorCase.KillActive();
        growthCase.KillActive();
    }

    private IEnumerator<Wait> FlyAndExplode(Vector3 way, float damage)
    {
        // The range formula for a throw, solved for speed. The angle must lie strictly between 0
        // and 90 degrees, or the sine is not positive. A distance of 10, gravity of 10 and 45
        // degrees give a speed of 10, about 7.07 both ahead and up, and a flight of about 1.41
        // seconds.
        var launchSpeed = MathF.Sqrt(way.Length() * gravity / Scalar.Sin(2 * angle));
        var (speedAhead, speedUp) = (launchSpeed * Scalar.Cos(angle), launchSpeed * Scalar.Sin(angle));
        // A target at the starting point gives no speed and no flight: the loop is skipped and
        // only the fuse delay remains.
        duration = speedAhead > 0 ? way.Length() / speedAhead : 0;

        var velocity = Vector3.Zero;
        for (var elapsed = 0f; elapsed < duration; )
        {
            // Over the whole flight the rise and fall cancel out and the motion along the way
            // covers its full length, so the arc ends at the target even if that lies lower than
            // the hand.
            velocity = Vector3.Up * (speedUp - gravity * elapsed) + way.Normalised * speedAhead;
            Position += velocity * Clock.Delta;
            Owner.Angles += angularVelocity * Clock.Delta;
            elapsed += Clock.Delta;
            yield return Wait.Frame;
        }

        (rb.IsKinematic, rb.HasGravity) = (false, true);
        // Passes on the last flight velocity so that the grenade keeps moving, with each axis held
        // between -100 and 100.
        rb.Velocity = Vector3.Clamp(velocity, new Vector3(-GreatestLandingSpeed), new Vector3(GreatestLandingSpeed));
        rb.Spin = angularVelocity;
        yield return Wait.Seconds(FuseAfterLanding);

        Explode(damage);
    }

    private void Explode(float damage)
    {
        Explosion.ShowFireball(Position);
        Explosion.ShowDecal(Position, DecalScale);
        AudioController.PlaySound(AudioController.Sounds.explode);
        Owner.Active = false;
        // Nobody is spared, so the thrower can be hurt too. Each victim takes the same amount,
        // fixed at the throw.
        Blast.Hurt(Position, explosionRadius, Position, () => damage);
    }
}
