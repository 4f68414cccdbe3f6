using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Game.Controllers.Balance;

/// <summary>The sums of the player's bonuses from talents, gear, the robot and the difficulty.</summary>
public static class GeneralStatsManager
{
    private static readonly GearType[] Slots = [GearType.Head, GearType.Armor, GearType.Shoes, GearType.Support];

    /// <summary>In percent. <see cref="ShotDamage"/> is where it meets the damage's other parts.</summary>
    public static int TotalBonusDamagePercent() => TalentController.GetTalentDamageBonusPercent();

    /// <summary>The difficulty's factor on the player's damage; 1 leaves it as it is.</summary>
    public static float PlayerDamageFactor() => BalanceController.GetActiveDifficultySettings().PlayerDamageMult;

    public static int TotalBonusDamage() => GearController.GetBonusDamageFromSupport();

    public static float TotalCPBonus() => TotalGearCPBonusPercent() + TotalCharacterCombatPowerPercent();

    /// <summary>A fraction. The gear tables hold percentages, as the screens show them.</summary>
    public static float TotalGearCPBonusPercent() =>
        Slots.Sum(slot =>
            GearController.GetCurrentGearUpgrade(ReceivedGearSave.GetCurrentGearSelectedByType(slot))?.PowerBonus ?? 0
        ) / 100;

    /// <summary>A fraction.</summary>
    public static float TotalCharacterCombatPowerPercent() =>
        CharactersController.SelectedCharacter.GetCurrentUpgrade().Stats.BonusPower;

    public static float TotalBonusHealth() =>
        GearController.GetBonusHealthFromGear() + TalentController.GetTalentHealthBonus();

    public static float TotalReduceDamagePercent() => TalentController.GetTalentReduceDamageTakenPercent();

    public static float TotalBonusAttackSpeedPercent() => TalentController.GetTalentAttackSpeedPercent();

    public static int TotalBonusCriticalHitChancePercent() => TalentController.GetTalentCriticalHitChancePercent();

    public static int TotalBonusHealthRestorePercent() => TalentController.GetTalentHealthStoreBonusPercent();

    public static int TotalBonusCoinReceivePercent() => TalentController.GetTalentCoinReceiveBonusPercent();

    public static int TotalBonusMoveSpeedPercent() => TalentController.GetTalentMoveSpeedBonusPercent();
}
