/*
 * Fires one bullet for each shooting cue of the attack, from the gun that the cue names. The
 * muzzle and its flash are chosen as a pair, and the bullet is aimed from that muzzle, since the
 * two guns sit at different points.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>Fires two guns in turn, each aimed at the robot.</summary>
public sealed class CowboyEnemyBehavior : ShootingEnemyBehavior
{
    public required SceneObject leftShootPoint;
    public required ParticleEmitter leftGunFireParticle;
    public required SceneObject rightShootPoint;
    public required ParticleEmitter rightGunFireParticle;

    protected override void Shoot(EnemyCallbackType cue)
    {
        var (muzzle, flash) =
            cue == EnemyCallbackType.LeftHit
                ? (leftShootPoint, leftGunFireParticle)
                : (rightShootPoint, rightGunFireParticle);
        FireBullet(muzzle.Position, AimFrom(muzzle));
        flash.Play();
        AudioController.PlaySound(AudioController.Sounds.enemyShot);
    }
}
