/*
 * Runs a boss's volley from the aim to the last throw. PerformHit counts the bombs, takes the
 * first aim and starts the animation, whose Hit callbacks each bring one call of ThrowBomb.
 * ThrowBomb lobs at bombPoint, picks the next point, and sends the boss back to the chase when the
 * count runs out. Each bomb reports its blast to OnBombExploded, which shakes the camera.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

public abstract partial class WalkingBossBehaviour
{
    private const int BombPoolSize = 3;
    private const int Scatter = 4;
    private const float FlightSeconds = 1;
    private const float ShotVolume = 0.3f;
    private const float RobotHitShakeGain = 0.8f;

    protected abstract SoundClip ShotSound { get; }
    protected virtual bool CanEndVolley => true;

    /// <summary>Starts a volley. Its first bomb is for where the robot stands now, the others for round about it.</summary>
    public void PerformHit()
    {
        Idle();
        FaceRobot();
        shotsAmount = ChooseVolleySize();
        bombPoint = TargetPosition;
        Animator.Set(ShootingFlag, true);
        Animator.Fire(EnemyParameters.Attack);
    }

    public void OnBombExploded(LobbedBomb bomb, bool playerHitted)
    {
        if (playerHitted)
        {
            Shake(ShakeSeconds, RobotHitShakeGain);
            Shake(tuning.bombShakeDurationMax, ShakeGain);
            return;
        }

        var distance = Vector3.Distance(TargetPosition, bomb.Position);
        // Closeness is 1 at the robot and 0 at the limit: with the default tuning a blast 3.5 away
        // gives 0.5 and a shake of 0.165 seconds, and one 7 or more away gives none. A limit of 0
        // would divide by zero, so it counts every blast as close.
        var closeness = tuning.bombShakeDistance == 0 ? 1 : 1 - distance / tuning.bombShakeDistance;
        if (closeness > 0)
            Shake(Scalar.Blend(tuning.bombShakeDurationMin, tuning.bombShakeDurationMax, closeness), ShakeGain);
    }

    protected abstract int ChooseVolleySize();

    protected virtual float RollBombDamage() => Rng.Range(tuning.bombDamageMin, tuning.bombDamageMax);

    private void StowLauncher()
    {
        body.weaponTransform.SetParent(body.weaponHolderTransform);
        body.weaponTransform.LocalPosition = Vector3.Zero;
        body.weaponTransform.LocalRotation = Quaternion.Identity;
        body.weaponTransform.LocalScale = Vector3.One;
        body.weaponTransform.Active = false;
    }

    private void ThrowBomb()
    {
        // Leaving here skips the countdown below, so a bomb that the pool cannot give is still
        // owed by the volley.
        if (
            bulletPool?.TakeComponent(new PooledObjectSettings().SetPosition(body.shootPointTransform.Position))
            is not { } bomb
        )
            return;

        body.shootParticleSystem.Play();
        AudioController.PlaySound(ShotSound, ShotVolume);
        bomb.Initialise(this, tuning.bombExplosionDuration, RollBombDamage(), tuning.bombExplosionRadius);
        bomb.Lob(bombPoint, FlightSeconds, body.yBombMovementCurve);

        // Chosen after the lob, so the next bomb goes near where the robot stood at this throw, up
        // to 4 units off on each axis.
        bombPoint = TargetPosition + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        if (--shotsAmount > 0 || !CanEndVolley)
            return;

        Animator.Set(ShootingFlag, false);
        ChasePlayer();
    }
}
