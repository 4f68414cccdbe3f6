using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Progression.Talents;
using static Quenta.Rangefall.Game.Progression.Talents.TalentController;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>
/// One talent. Its member of <see cref="TalentType"/> keys its rows in the talent tables, where its rarity, weight,
/// picture, description and bonuses are; <paramref name="Bonus"/> is how the game reads what it gives, and
/// <paramref name="Cap"/> the highest bonus that a level of it may give.
/// </summary>
public sealed record TalentKind(TalentType Type, Func<int> Bonus, int Cap = int.MaxValue);

/// <summary>Every talent, each once, in the order in which saves store them.</summary>
public static class TalentKinds
{
    public const string File = "Progression/TalentKinds.cs";

    // The two capped ones take their percentage off something: off the damage taken, and off the wait between shots.
    public static readonly TalentKind[] All =
    [
        new(TalentType.VitalCore, GetTalentHealthBonus),
        new(TalentType.Overdrive, GetTalentDamageBonusPercent),
        new(TalentType.RepairNode, GetTalentHealthStoreBonusPercent),
        new(TalentType.FortuneCircuit, GetTalentCoinReceiveBonusPercent),
        new(TalentType.AegisShield, GetTalentReduceDamageTakenPercent, Cap: 99),
        new(TalentType.VelocityChip, GetTalentMoveSpeedBonusPercent),
        new(TalentType.CriticalMatrix, GetTalentCriticalHitChancePercent),
        new(TalentType.RapidFire, GetTalentAttackSpeedPercent, Cap: 99),
    ];

    public static TalentKind Of(TalentType talent) =>
        KindList.Find(All, kind => kind.Type, talent, File, nameof(TalentKinds));
}
