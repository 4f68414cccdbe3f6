namespace Quenta.Rangefall.Game.Actors.Guns;

/// <summary>One bullet to a pull of the trigger, up to the spread to either side of the robot's facing.</summary>
public class SingleShotGunBehavior : BaseGunBehavior
{
    protected override void Fire(SceneObject enemy)
    {
        shootParticleSystem?.Play();
        var stray = Quaternion.FromYaw(Rng.Range(-spread, spread));
        ReleaseBullet(IsHighEnemy() ? Towards(enemy) : stray * characterBehaviour.Owner.Rotation);
        ReportShot();
    }
}
