namespace Quenta.Rangefall.Game.Actors.Guns;

/// <summary>All the bullets of a pull at once, laid evenly across the spread about the aim.</summary>
public class FanGunBehavior : BaseGunBehavior
{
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
