using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.Actors.Guns;

/// <summary>All the bullets of a pull at once, laid evenly across the spread about the aim.</summary>
public abstract class FanGunBehavior : BaseGunBehavior
{
    protected override SoundClip ShotSound => AudioController.Sounds.shotgunShot;

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.shotgun_HolderTransform;

    protected override void Fire(SceneObject enemy)
    {
        shootParticleSystem?.Play();
        Recoil();

        // The robot has just swung to face its target, so the aim is taken again from where the muzzle is now.
        var aim = Towards(enemy);
        var gaps = Stage.BulletsPerShot.Random() - 1;
        for (var i = 0; i <= gaps; i++)
            ReleaseBullet(Quaternion.FromYaw(gaps == 0 ? 0 : (i - gaps / 2f) * spread / gaps) * aim);

        ReportShot();
    }
}
