/*
 * Fires four bullets for each shot cue, in two pairs a moment apart. Shoot starts Volley as a
 * routine, and that calls FireFrom for each barrel, which takes a bullet from the inherited pool
 * and plays the barrel's flash. The pool starts with 20 bullets, enough for five volleys in the
 * air. On death the head drops and the death effect plays.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Enemies.Turret;

/// <summary>Stands where it was built and turns only its head. A volley is the upper pair of barrels, then the lower.</summary>
public sealed class TurretEnemyBehavior() : ShootingEnemyBehavior(pooledBullets: 20)
{
    public const float SecondsBetweenPairs = 0.1675f;

    private const float BulletHeight = 0.45f;
    private const float DeadPitch = 60;

    public required SceneObject shootPointUp1;
    public required SceneObject shootPointUp2;
    public required SceneObject shootPointDown1;
    public required SceneObject shootPointDown2;

    /// <summary>The head, which carries the navigation agent.</summary>
    public required SceneObject gunTransform;
    public required ParticleEmitter deadFX;

    public bool CanReload { get; init; }

    public override void Attack() => Animator.Fire(EnemyParameters.Attack);

    /// <summary>
    /// Only x and z come from the barrel. For a turret standing at height 2, upper and lower
    /// barrels alike release their bullets at 2.45.
    /// </summary>
    public Vector3 GetSpawnPos(SceneObject shootPoint) => shootPoint.Position.SetY(Position.Y + BulletHeight);

    public void SetDiedStatus()
    {
        deadFX.Play();
        gunTransform.Angles = gunTransform.Angles with { X = DeadPitch };
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        SetDiedStatus();
    }

    protected override void Shoot(EnemyCallbackType cue)
    {
        // The cue comes from a clip already running, and the robot may have left its sight since
        // the clip began.
        if (!IsTargetInVisionRange)
            return;

        // The rotation is read once here, so the lower pair flies on the same heading as the upper
        // even if the head turns in between. The barrel positions are read afresh for each pair.
        Run(Volley(gunTransform.Rotation));
        AudioController.PlaySound(AudioController.Sounds.enemyShot);
    }

    private IEnumerator<Wait> Volley(Quaternion aim)
    {
        FireFrom(shootPointUp1, aim);
        FireFrom(shootPointUp2, aim);
        yield return Wait.Seconds(SecondsBetweenPairs);

        FireFrom(shootPointDown1, aim);
        FireFrom(shootPointDown2, aim);
    }

    private void FireFrom(SceneObject shootPoint, Quaternion aim)
    {
        FireBullet(GetSpawnPos(shootPoint), aim);
        // A barrel with no emitter below it still fires, only without a flash.
        shootPoint.FindBelow<ParticleEmitter>()?.Play();
    }
}
