namespace Quenta.Rangefall.Game.Actors.Guns;

/// <summary>Several bullets to a pull of the trigger, one after another. The first flies true; the rest stray.</summary>
public class BurstGunBehavior : BaseGunBehavior
{
    protected float delayPerBullet;

    protected virtual float SecondsBetweenBullets => delayPerBullet;

    public override void RecalculateDamage()
    {
        base.RecalculateDamage();
        delayPerBullet = Stage.TimePerBullet;
    }

    protected override void Fire(SceneObject enemy)
    {
        Recoil();
        Run(FireBulletsInSuccession(Stage.BulletsPerShot.Random(), enemy));
        ReportShot();
    }

    /// <summary>Runs to its end even if the target is lost or the trigger is pulled again.</summary>
    private IEnumerator<Wait> FireBulletsInSuccession(int bulletsNumber, SceneObject enemy)
    {
        for (var i = 0; i < bulletsNumber; i++)
        {
            shootParticleSystem?.Play();
            var stray = Quaternion.FromYaw(i == 0 ? 0 : Rng.Range(-spread / 2, spread / 2));

            // At a turret the nose dips a degree for each unit that the aim point lies above the muzzle. A turret that
            // went with its room leaves the rest of the burst to the robot's facing.
            ReleaseBullet(
                IsHighEnemy() && enemy.Exists()
                    ? Towards(enemy) * stray * Quaternion.FromAngles(shootDirection.Y, 0, 0)
                    : characterBehaviour.Owner.Rotation * stray
            );
            yield return Wait.Seconds(SecondsBetweenBullets);
        }
    }
}
