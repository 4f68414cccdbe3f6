using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>
/// One talent. Its member of <see cref="TalentType"/> keys its rows in the talent tables, where its rarity, weight,
/// picture, description and bonuses are; <paramref name="Stat"/> is the figure of the game that its bonus feeds, which
/// also sets what a bonus may be.
/// </summary>
public sealed record TalentKind(TalentType Type, TalentStat Stat);

/// <summary>Every talent, each once, in the order in which saves store them.</summary>
public static class TalentKinds
{
    public const string File = "Progression/TalentKinds.cs";

    public static readonly TalentKind[] All =
    [
        new(TalentType.VitalCore, TalentStat.Health),
        new(TalentType.Overdrive, TalentStat.DamagePercent),
        new(TalentType.RepairNode, TalentStat.HealPercent),
        new(TalentType.FortuneCircuit, TalentStat.CoinPercent),
        new(TalentType.AegisShield, TalentStat.DamageTakenCutPercent),
        new(TalentType.VelocityChip, TalentStat.MoveSpeedPercent),
        new(TalentType.CriticalMatrix, TalentStat.CriticalChancePercent),
        new(TalentType.RapidFire, TalentStat.AttackSpeedPercent),
    ];

    public static TalentKind Of(TalentType talent) =>
        KindList.Find(All, kind => kind.Type, talent, File, nameof(TalentKinds));
}
