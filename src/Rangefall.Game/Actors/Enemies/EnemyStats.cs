using System.Text.Json.Serialization;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>
/// The numbers that all enemies of one catalogue entry share. They are authored for enemy level 1 and a robot at its
/// first step; damage and heals then grow with the robot's health, and health and damage with the enemy level.
/// </summary>
public sealed class EnemyStats
{
    private const double HealthGainPerLevel = 0.1;
    private const float DamageGainPerLevel = 1.5f;

    public required float hp;
    public required DuoInt damage;
    public required DuoInt healForPlayer;

    private readonly List<HpToWeaponRelation> enemyHpToCreatureDmgRelations = [];
    private DuoInt calculatedHpForPlayer;
    private float enemyDmgToPlayerHp;
    private float restoredHpToDamage;
    private DifficultySettings difficulty = new(Difficulty.Default, 1, 1, 1);

    public static int Level => LevelController.CurrentLevelData.EnemiesLevel;

    public required float VisionRange { get; init; }
    public required float AttackDistance { get; init; }
    public float FleeDistance { get; init; }
    public float AimDuration { get; init; }
    public required float MoveSpeed { get; init; }
    public float PatrollingSpeed { get; init; }

    /// <summary>The pace of the run clip at patrolling speed.</summary>
    public float PatrollingMutliplier { get; init; } = 1;
    public float PatrollingIdleDuration { get; init; }
    public float AngularSpeed { get; init; }

    /// <summary>How far short of its destination the enemy stops, wherever it is going.</summary>
    public float PreferedDistanceToPlayer { get; init; }
    public float EliteHealthMult { get; init; } = 1;
    public float EliteDamageMult { get; init; } = 1;
    public required float TargetRingSize { get; init; }
    public float HitTextOffsetY { get; init; }
    public float HitTextOffsetForward { get; init; }

    [JsonIgnore]
    public float Hp => (float)(hp * (1 + (Level - 1) * HealthGainPerLevel)) * difficulty.HealthMult;

    [JsonIgnore]
    public DuoInt Damage { get; private set; }

    [JsonIgnore]
    public DuoInt HpForPlayer => calculatedHpForPlayer * difficulty.RestoredHpMult;

    /// <summary>The damage of the robot's gun when the level started.</summary>
    [JsonIgnore]
    public float CreatureDamage { get; private set; }

    /// <summary>The health that would take as many shots now as it did with the gun new. <see cref="Hp"/> ignores it.</summary>
    [JsonIgnore]
    public int CalculatedHp { get; private set; }

    private int MiddleDamage => damage.Lerp(0.5f);
    private int MiddleHeal => healForPlayer.Lerp(0.5f);

    public void InitialiseStatsRelation(int baseCreatureHealth)
    {
        enemyDmgToPlayerHp = Ratio(baseCreatureHealth, MiddleDamage);
        restoredHpToDamage = Ratio(MiddleHeal, MiddleDamage);

        // Copies of one gun share their relation, and only the first of it is ever looked up.
        enemyHpToCreatureDmgRelations.Clear();
        foreach (var gun in ReceivedWeaponSave.Weapons.Select(copy => copy.WeaponType).Distinct())
        {
            if (WeaponsController.GetWeaponUpgrade(gun) is { upgrades: [_, var firstStage, ..] })
                enemyHpToCreatureDmgRelations.Add(new(gun, Ratio(hp, firstStage.Damage)));
        }
    }

    public void SetCurrentCreatureStats(int characterHealth, int weaponDmg, DifficultySettings difficultySettings)
    {
        CreatureDamage = weaponDmg;
        difficulty = difficultySettings;

        var equipped = WeaponsController.currentSaveWeaponData.WeaponType;
        var relation = enemyHpToCreatureDmgRelations.Find(candidate => candidate.weapon == equipped);
        CalculatedHp = (int)(weaponDmg * relation.enemyHpToCreatureDmg);

        var scaledDamage = Ratio(characterHealth, enemyDmgToPlayerHp);
        var levelBonus = 1 + (Level - 1) * DamageGainPerLevel;
        Damage = Spread(scaledDamage, damage, levelBonus);
        calculatedHpForPlayer = Spread(scaledDamage * restoredHpToDamage, healForPlayer, bonus: 0);
    }

    /// <summary>A range round a new middle, in the proportions of the authored one.</summary>
    private static DuoInt Spread(float middle, DuoInt authored, float bonus)
    {
        return new DuoInt(Scaled(authored.firstValue), Scaled(authored.secondValue));

        int Scaled(int bound) => (int)(Ratio(middle * bound, authored.Lerp(0.5f)) + bonus);
    }

    private static float Ratio(float value, float whole) => whole == 0 ? 0 : value / whole;

    private readonly record struct HpToWeaponRelation(WeaponType weapon, float enemyHpToCreatureDmg);
}
