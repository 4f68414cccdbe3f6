namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>
/// A figure of the game that talents raise. Each talent names the one it feeds, and the figure is the sum of their
/// bonuses, up to <paramref name="Cap"/>: the two capped ones take their percentage off something that must not reach 0.
/// </summary>
public sealed record TalentStat(string Name, int Cap = int.MaxValue)
{
    /// <summary>Health points added to the robot's most.</summary>
    public static readonly TalentStat Health = new(nameof(Health));

    /// <summary>Percent added to the damage of the robot's gun.</summary>
    public static readonly TalentStat DamagePercent = new(nameof(DamagePercent));

    /// <summary>Percent added to what a heal pack restores.</summary>
    public static readonly TalentStat HealPercent = new(nameof(HealPercent));

    /// <summary>Percent added to the coins that a level pays.</summary>
    public static readonly TalentStat CoinPercent = new(nameof(CoinPercent));

    /// <summary>Percent taken off the damage that the robot takes.</summary>
    public static readonly TalentStat DamageTakenCutPercent = new(nameof(DamageTakenCutPercent), Cap: 99);

    /// <summary>Percent added to the robot's speed.</summary>
    public static readonly TalentStat MoveSpeedPercent = new(nameof(MoveSpeedPercent));

    /// <summary>Percent added to the chance of a critical hit.</summary>
    public static readonly TalentStat CriticalChancePercent = new(nameof(CriticalChancePercent));

    /// <summary>Percent taken off the wait between two pulls of the trigger.</summary>
    public static readonly TalentStat AttackSpeedPercent = new(nameof(AttackSpeedPercent), Cap: 99);

    public override string ToString() => Name;
}
