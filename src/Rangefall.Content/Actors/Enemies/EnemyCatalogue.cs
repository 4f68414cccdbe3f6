using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Actors.Enemies.Kinds;
using Quenta.Rangefall.Content.Loading;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>Joins the enemy table's numbers to the models and behaviours of each kind.</summary>
public static class EnemyCatalogue
{
    public const string TablePath = "tables/enemies.json";

    // A patrol point counts as reached within this distance, so an enemy that stops further off never gets on.
    private const float PatrolArrival = 1;

    public static EnemiesDatabase Shipped =>
        field ??= new EnemiesDatabase
        {
            enemies =
            [
                .. Parse(ContentFiles.ReadText(TablePath)),
                .. BossCatalogue.Parse(ContentFiles.ReadText(BossCatalogue.TablePath)),
            ],
        };

    /// <summary>The entries of an enemy table, checked.</summary>
    public static EnemyData[] Parse(string json) =>
        [
            .. ContentFiles
                .ParseJson<Dictionary<EnemyType, EnemyRow>>(TablePath, json)
                .Select(row => EntryOf(row.Key, row.Value)),
        ];

    /// <summary>A catalogue entry whose stats, from the table at <paramref name="path"/>, have been checked.</summary>
    public static EnemyData Entry(
        string path,
        EnemyType type,
        string name,
        EnemyStats stats,
        Func<SceneObject> build,
        bool isBoss = false
    )
    {
        Check(stats.hp > 0, "its hp must be above 0");
        Check(
            IsRange(stats.damage) && IsRange(stats.healForPlayer),
            "its damage and heal must be rising ranges from 1 up"
        );
        Check(stats.MoveSpeed > 0 && stats.TargetRingSize > 0, "its moveSpeed and targetRingSize must be above 0");
        Check(stats.EliteHealthMult >= 1 && stats.EliteDamageMult >= 1, "an elite must not be weaker than a regular");
        Check(
            stats.FleeDistance < stats.AttackDistance && stats.AttackDistance <= stats.VisionRange,
            "its fleeDistance, attackDistance and visionRange must rise in that order"
        );

        return new EnemyData
        {
            enemyType = type,
            nameEnemy = name,
            isBoss = isBoss,
            stats = stats,
            prefab = new Template($"{type}", () => Stamp(build(), type, stats, isBoss)),
        };

        void Check(bool holds, string reason) => ContentException.ThrowUnless(holds, path, $"{type}", reason);
    }

    private static bool IsRange(DuoInt range) => range.firstValue >= 1 && range.secondValue >= range.firstValue;

    private static SceneObject Stamp(SceneObject copy, EnemyType type, EnemyStats stats, bool isBoss)
    {
        var enemy = copy.Get<BaseEnemyBehavior>();
        enemy.EnemyType = type;
        enemy.Tier = isBoss ? EnemyTier.Boss : EnemyTier.Regular;
        enemy.NavMeshAgent.Speed = stats.MoveSpeed;
        return copy;
    }

    private static EnemyData EntryOf(EnemyType type, EnemyRow row)
    {
        var reach = row.Strike?.HitRadius ?? (row.Throw is null ? row.Blast?.ExplosionRadius : null);
        Check(!(reach < row.Stats.AttackDistance), "it would attack from beyond its own reach");
        Check(row.Stats.PreferedDistanceToPlayer < PatrolArrival, "its preferedDistanceToPlayer must be below 1");
        Check(row.Gun is null or { BulletSpeed: > 0 }, "its bulletSpeed must be above 0");
        Check(row.Throw is null or { Angle: > 0 and < 90, Gravity: > 0 }, "its throw would never land");

        var build = type switch
        {
            EnemyType.Robot_Enemy_Pistol => Trooper.Light(Needed(row.Gun)),
            EnemyType.Robot_Enemy_Pistol_1 => Trooper.Heavy(Needed(row.Gun)),
            EnemyType.Robot_Enemy_Melee => Slicer.Light(Needed(row.Strike)),
            EnemyType.Robot_Enemy_Melee_1 => Slicer.Heavy(Needed(row.Strike)),
            EnemyType.Robot_Enemy_Rifle => Rifleman.Light(Needed(row.Gun)),
            EnemyType.Robot_Enemy_Rifle_1 => Rifleman.Heavy(Needed(row.Gun)),
            EnemyType.Robot_Enemy_Sniper => Marksman.With(Needed(row.Gun), Needed(row.Laser)),
            EnemyType.Robot_Enemy_Shotgun => Breacher.With(Needed(row.Gun), Needed(row.Fan)),
            EnemyType.Cowboy => Gunslinger.With(Needed(row.Gun)),
            EnemyType.ShockWave => Resonator.With(Needed(row.Gun)),
            EnemyType.Turret => Sentry.With(Needed(row.Gun)),
            EnemyType.Grenader => Grenadier.With(Needed(row.Throw), Needed(row.Blast)),
            EnemyType.Demo => Sapper.With(Needed(row.Blast)),
            EnemyType.SpiderBom => Spider.With(Needed(row.Blast)),
            EnemyType.MineTrap => Mine.With(Needed(row.Blast)),
            _ => throw new ContentException(TablePath, $"{type}", "a boss does not belong in this table"),
        };
        return Entry(TablePath, type, row.Name, row.Stats, build);

        void Check(bool holds, string reason) => ContentException.ThrowUnless(holds, TablePath, $"{type}", reason);

        T Needed<T>(T? section)
            where T : class =>
            section
            ?? throw new ContentException(
                TablePath,
                $"{type}",
                $"its {typeof(T).Name[..^"Row".Length].ToLowerInvariant()} section is missing"
            );
    }
}
