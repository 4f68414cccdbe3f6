namespace Quenta.Rangefall.Game.Controllers.Balance;

/// <summary>
/// The damage of one of the robot's shots, from its parts. It is summed here and nowhere else, so that each bonus counts
/// once: the flat bonus joins the gun's damage, the talents raise that by their percent, the difficulty multiplies it,
/// and a boost multiplies the whole by one and its percent. A critical hit doubles what that comes to.
/// </summary>
/// <param name="Base">The gun's damage, as its stage gives it.</param>
/// <param name="Flat">Added to it, as the support gear gives it.</param>
/// <param name="Percent">The talents' bonus, in percent.</param>
/// <param name="Factor">The difficulty's; 1 leaves the damage as it is.</param>
/// <param name="BoostPercent">A skill's, for as long as it lasts.</param>
public readonly record struct ShotDamage(
    int Base,
    int Flat = 0,
    int Percent = 0,
    float Factor = 1,
    float BoostPercent = 0
)
{
    public const int CriticalFactor = 2;

    /// <summary>With the player's bonuses as they are now.</summary>
    public static ShotDamage Now(int baseDamage, float boostPercent = 0) =>
        new(
            baseDamage,
            GeneralStatsManager.TotalBonusDamage(),
            GeneralStatsManager.TotalBonusDamagePercent(),
            GeneralStatsManager.PlayerDamageFactor(),
            boostPercent
        );

    /// <summary>
    /// Of a shot that is not critical, without its fraction. It is worked out in decimals, in which the tables' figures
    /// are exact, so that 40 % on 100 is 140 and not a hair less.
    /// </summary>
    public int Total =>
        (int)
            decimal.Truncate(
                (Base + Flat) * (100m + Percent) / 100 * (decimal)Factor * (100 + (decimal)BoostPercent) / 100
            );

    public int Of(bool isCritical) => isCritical ? Total * CriticalFactor : Total;
}
