using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>How a gun fights at one stage. Stage 0 is a placeholder: copies start at stage 1.</summary>
public sealed class BaseWeaponUpgradeStage : BaseUpgradeStage
{
    public const int NoKey = -1;

    public WeaponCategory WeaponCategory { get; private set; }
    public Template? WeaponPrefab { get; private set; }
    public Template? BulletPrefab { get; private set; }

    /// <summary>Of one bullet, before bonuses.</summary>
    public int Damage { get; private set; }
    public float RangeRadius { get; private set; }

    /// <summary>Pulls of the trigger a second.</summary>
    public float FireRate { get; private set; }

    /// <summary>In degrees: to either side for a single shot, the full width for a burst or a fan.</summary>
    public float Spread { get; private set; }
    public int Power { get; private set; }
    public float BonusDamage { get; private set; }
    public DuoInt BulletsPerShot { get; private set; } = DuoInt.One;

    /// <summary>The time base, in seconds, of the gaps in a burst.</summary>
    public float TimePerBullet { get; private set; }
    public DuoFloat BulletSpeed { get; private set; } = DuoFloat.Zero;
    public int KeyUpgradeNumber { get; init; } = NoKey;

    public void SetCombatData(int power, int damage, float bonusDamage) =>
        (Power, Damage, BonusDamage) = (power, damage, bonusDamage);

    /// <summary>Sets the handling, which is the same at every stage of a gun.</summary>
    public void CopyNonchangeData(
        float rangeRadius,
        float fireRate,
        float spread,
        DuoInt bulletsPerShot,
        float timePerBullet,
        DuoFloat bulletSpeed,
        Template? weaponPrefab,
        Template? bulletPrefab,
        WeaponCategory category
    )
    {
        RangeRadius = rangeRadius;
        FireRate = fireRate;
        Spread = spread;
        BulletsPerShot = bulletsPerShot;
        TimePerBullet = timePerBullet;
        BulletSpeed = bulletSpeed;
        WeaponPrefab = weaponPrefab;
        BulletPrefab = bulletPrefab;
        WeaponCategory = category;
    }
}
