/*
 * Answers a shot cue with a fan of pellets drawn from the inherited bullet pool. The level aim at
 * the robot is taken once per cue, and each pellet turns that shared heading by a yaw of its own.
 * The flash and the sound then play once, whatever the number of pellets.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>Fires one pellet at the robot and the rest to either side of it.</summary>
public sealed class ShotgunerEnemyBehavior : ShootingEnemyBehavior
{
    private const float ReachBeyondAttackDistance = 10;

    public required SceneObject shootPoint;
    public required ParticleEmitter shootParticle;
    public required ParticleEmitter reloadParticle;

    /// <summary>The full width of the fan, in degrees.</summary>
    public required float spreadAngle;
    public required DuoInt bulletsCount;

    protected override void Shoot(EnemyCallbackType cue)
    {
        var aim = AimFrom(shootPoint);
        for (int pellet = 0, count = bulletsCount.Random(); pellet < count; pellet++)
        {
            var stray = Quaternion.FromYaw(pellet == 0 ? 0 : RandomStray());
            FireBullet(shootPoint.Position, stray * aim, Stats.AttackDistance + ReachBeyondAttackDistance);
        }

        shootParticle.Play();
        AudioController.PlaySound(AudioController.Sounds.shotShotgun);
    }

    protected override void OnReloaded() => reloadParticle.Play();

    /// <summary>
    /// The size comes from the outer half of one side and the sign from an even draw. With a spread
    /// of 40 a pellet strays 10 to 20 degrees either way, which leaves the middle to the first.
    /// </summary>
    private float RandomStray() => Rng.Range(spreadAngle * 0.25f, spreadAngle * 0.5f) * (Rng.Value < 0.5f ? -1 : 1);
}
