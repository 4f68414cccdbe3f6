/*
 * Turns the enemy and boss tables into one database of checked entries that can build their
 * enemies. For the enemy table, Parse reads the rows, Entries matches them against the listed
 * kinds, EntryOf checks what depends on the kind of attack, and Entry checks the common stats and
 * wraps the builder in a template. A broken rule throws a ContentException that names the table
 * and the type, so no partial database comes out.
 */
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>Joins the enemy table's numbers to the models and behaviours of each kind.</summary>
public static class EnemyCatalogue
{
    public const string TablePath = "tables/enemies.json";

    // A patrol point counts as reached within this distance, so an enemy that stops further off never gets on.
    private const float PatrolArrival = 1;

    /// <summary>
    /// Loaded on first use and then kept. If loading throws, nothing is stored and the next read
    /// tries again.
    /// </summary>
    public static EnemiesDatabase Shipped => field ??= Load();

    private static EnemiesDatabase Load()
    {
        EnemyRegistry.Check();
        return new EnemiesDatabase
        {
            enemies =
            [
                .. Parse(ContentFiles.ReadText(TablePath)),
                .. BossCatalogue.Parse(ContentFiles.ReadText(BossCatalogue.TablePath)),
            ],
        };
    }

    /// <summary>The entries of an enemy table, checked, with a row for each of <see cref="EnemyKinds.All"/>.</summary>
    public static EnemyData[] Parse(string json) =>
        Entries(
            TablePath,
            ContentFiles.ParseJson<Dictionary<EnemyType, EnemyRow>>(TablePath, json),
            [.. EnemyKinds.All.Select(kind => kind.Type)],
            nameof(EnemyKinds) + ".All",
            (type, row) => EntryOf(EnemyKinds.Of(type)!, row)
        );

    /// <summary>The entries of the table at <paramref name="path"/>, which has a row for each kind that <paramref name="list"/> has, and no other.</summary>
    internal static EnemyData[] Entries<TRow>(
        string path,
        Dictionary<EnemyType, TRow> rows,
        EnemyType[] kinds,
        string list,
        Func<EnemyType, TRow, EnemyData> entryOf
    )
    {
        // Must come before the rows are converted, because Parse's converter takes it for granted
        // that the type is a listed kind. The loop throws on the first stray row.
        foreach (var type in rows.Keys.Where(type => !kinds.Contains(type)))
            throw new ContentException(path, $"{type}", EnemyRegistry.Unlisted(type));
        // The spread converts and checks the rows at once, in table order, so a bad value is
        // reported ahead of a missing row.
        EnemyData[] entries = [.. rows.Select(row => entryOf(row.Key, row.Value))];
        foreach (var type in kinds.Except(rows.Keys))
            throw new ContentException(path, $"{type}", $"{list} lists it, but it has no row here: add one");
        return entries;
    }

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
        // Attack and vision may be equal, but flee and attack may not: 3, 8, 8 passes and 8, 8, 10
        // fails.
        Check(
            stats.FleeDistance < stats.AttackDistance && stats.AttackDistance <= stats.VisionRange,
            "its fleeDistance, attackDistance and visionRange must rise in that order"
        );

        // The checks above run once, when the entry is made. The template's function builds and
        // stamps a copy when it is called.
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

    /// <summary>
    /// Both ends may be equal, so 1 to 1 passes, while 0 to 3 and 5 to 3 fail.
    /// </summary>
    private static bool IsRange(DuoInt range) => range.firstValue >= 1 && range.secondValue >= range.firstValue;

    /// <summary>
    /// Expects a finished enemy, with its behaviour on the root object and its agent already set,
    /// and writes onto it what the builder was not told through Entry.
    /// </summary>
    private static SceneObject Stamp(SceneObject copy, EnemyType type, EnemyStats stats, bool isBoss)
    {
        var enemy = copy.Get<BaseEnemyBehavior>();
        enemy.EnemyType = type;
        enemy.Tier = isBoss ? EnemyTier.Boss : EnemyTier.Regular;
        enemy.NavMeshAgent.Speed = stats.MoveSpeed;
        return copy;
    }

    private static EnemyData EntryOf(EnemyKind kind, EnemyRow row)
    {
        var type = kind.Type;
        // A strike's radius comes first. A blast's radius counts only without a throw, since a
        // thrown blast is carried to its target. With neither, reach is null.
        var reach = row.Strike?.HitRadius ?? (row.Throw is null ? row.Blast?.ExplosionRadius : null);
        // Comparing null with a number gives false, so an enemy without a reach passes. Written as
        // reach >= AttackDistance, the test would refuse it. A reach of 2 with an attack distance
        // of 3 fails.
        Check(!(reach < row.Stats.AttackDistance), "it would attack from beyond its own reach");
        Check(row.Stats.PreferedDistanceToPlayer < PatrolArrival, "its preferedDistanceToPlayer must be below 1");
        Check(row.Gun is null or { BulletSpeed: > 0 }, "its bulletSpeed must be above 0");
        // At 90 degrees a throw goes straight up and gains no ground, and without gravity it does
        // not come down.
        Check(row.Throw is null or { Angle: > 0 and < 90, Gravity: > 0 }, "its throw would never land");
        // Build is called here, once the row has passed, and returns the function that makes the
        // copies.
        return Entry(TablePath, type, row.Name, row.Stats, kind.Build(new EnemySections(type, row)));

        void Check(bool holds, string reason) => ContentException.ThrowUnless(holds, TablePath, $"{type}", reason);
    }
}
