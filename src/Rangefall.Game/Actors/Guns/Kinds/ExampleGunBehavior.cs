/*
 * Fires one bullet per pull along the robot's facing, with a random yaw of up to the spread to
 * either side. The other overrides supply the firing delay, the upgrade, a level aim, a limit on
 * the aim angle and damage without critical hits.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Actors.Guns.Kinds;

/// <summary>The plainest gun, to start a new one from: no bonuses, no critical hits. No weapon selects it.</summary>
public sealed class ExampleGunBehavior : BaseGunBehavior
{
    private const float WidestAimDegrees = 40;

    public ExampleGunBehavior() =>
        (shotSound, holder) = (sounds => sounds.shotMinigun, graphics => graphics.smg_HolderTransform);

    public override void RecalculateDamage()
    {
        base.RecalculateDamage();
        attackDelay = 1 / Stage.FireRate;
    }

    public override void Reload()
    {
        Log.Info(":: gun return pool");
        base.Reload();
    }

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<ExampleGunUpgrade>(type);

    /// <summary>
    /// Taking the muzzle's height leaves no vertical part in the line from the muzzle to this
    /// point.
    /// </summary>
    protected override Vector3 AimPoint(SceneObject enemy, Vector3 muzzle) => enemy.Position with { Y = muzzle.Y };

    /// <summary>
    /// The base test must pass first; then an angle of 39 degrees off the flat facing is accepted
    /// and 40 is not.
    /// </summary>
    protected override bool CanFireAt(BaseEnemyBehavior enemy, Vector3 rayStart) =>
        base.CanFireAt(enemy, rayStart) && Vector3.AngleBetween(shootDirection, Owner.Forward.Flat) < WidestAimDegrees;

    protected override (float Damage, bool IsCritical) RollDamage() =>
        (damage * characterBehaviour.Stats.BulletDamageMultiplier, false);

    protected override void Fire(SceneObject enemy)
    {
        ReleaseBullet(Quaternion.FromYaw(Rng.Range(-spread, spread)) * characterBehaviour.Owner.Rotation);
        ReportShot();
        shootParticleSystem?.Play();
    }
}
