/*
 * Turns the JSON boss table into enemy entries. Parse matches the rows to BossKinds.All, and
 * EntryOf makes each boss's model, spawning function and portrait. BossKinds names Trapper, Bomber
 * or Sniper as a boss's builder, and each checks its section of the row before it makes a
 * template. A bad number therefore stops the load with a ContentException that names the boss,
 * rather than showing up in a fight.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Actors.Bosses.Trapper;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>Joins the boss table's numbers to the bosses' models and behaviours.</summary>
public static class BossCatalogue
{
    public const string TablePath = "tables/bosses.json";

    // A sniper boss that stops this far short of its post never arrives, and so never shoots.
    private const float PostArrival = 1;

    /// <summary>The entries of a boss table, checked, with a row for each of <see cref="BossKinds.All"/>.</summary>
    public static EnemyData[] Parse(string json) =>
        EnemyCatalogue.Entries(
            TablePath,
            ContentFiles.ParseJson<Dictionary<EnemyType, BossRow>>(TablePath, json),
            [.. BossKinds.All.Select(kind => kind.Type)],
            nameof(BossKinds) + ".All",
            (type, row) => EntryOf(BossKinds.Of(type)!, row)
        );

    /// <summary>
    /// The trapper gets the whole volley range, as its volleys vary in size.
    /// </summary>
    internal static Func<SceneObject> Trapper(EnemyType type, EnemyModel model, BossRow row) =>
        WalkingBossTemplates.Trapper(model, CheckedWalker(type, row), row.Volley);

    internal static Func<SceneObject> Bomber(EnemyType type, EnemyModel model, BossRow row) =>
        WalkingBossTemplates.Bomber(model, CheckedWalker(type, row), row.Volley.firstValue);

    internal static Func<SceneObject> Sniper(EnemyType type, EnemyModel model, BossRow row) =>
        SniperBossTemplate.With(model, CheckedSniper(type, row));

    private static EnemyData EntryOf(BossKind kind, BossRow row)
    {
        // One model serves both the template and the portrait, so the icon shows the boss that is
        // met.
        var model = kind.Look();
        // The row's own checks run in here, though the result is only a function and no boss is
        // spawned yet.
        var build = kind.Build(kind.Type, model, row);
        var entry = EnemyCatalogue.Entry(TablePath, kind.Type, row.Name, row.Stats, build, isBoss: true);
        entry.icon = BossModels.Portrait(row.Name, model);
        return entry;
    }

    private static WalkingBossTuning CheckedWalker(EnemyType type, BossRow row)
    {
        var (walker, volley) = (row.Walker, row.Volley);
        // Must come first, since the checks below read the walker.
        Check(type, walker is not null, "its walker section is missing");
        // A row without a volley has 0 to 0 and fails here. Equal ends, such as 3 to 3, pass.
        Check(
            type,
            volley.firstValue >= 1 && volley.secondValue >= volley.firstValue,
            "its volley must be a rising range from 1 up"
        );
        // Only kickDistance and attackDistanceMin may be equal: 2, 4, 4, 9 passes, but 4, 4, 5, 9
        // does not, as the boss must be able to come closer than its kick reaches.
        Check(
            type,
            row.Stats.PreferedDistanceToPlayer < walker.kickDistance
                && walker.kickDistance <= walker.attackDistanceMin
                && walker.attackDistanceMin < walker.attackDistanceMax,
            "its preferedDistanceToPlayer, kickDistance, attackDistanceMin and attackDistanceMax must rise in that order"
        );
        Check(
            type,
            walker.bombExplosionDuration > BossTrapBehaviour.CoreRiseSeconds,
            "its bombExplosionDuration is too short"
        );

        // An angry trapper's volley may be larger than the table's most, so the greater counts.
        // With 6 bombs the cooldown must be at least 0.35 + 6 * 0.5 = 3.35 seconds. Bombers are
        // held to the same limit.
        var mostBombs = Math.Max(volley.secondValue, BossTraperBehaviour.AngryVolleySize);
        var longestVolley = BipedClips.BraceSeconds + mostBombs * BipedClips.SecondsPerBomb;
        Check(type, walker.hitCooldown >= longestVolley, "its hitCooldown would cut a volley short");
        return walker;
    }

    private static BossSniperRow CheckedSniper(EnemyType type, BossRow row)
    {
        // The pattern also fails when the section is missing. No bounces at all is allowed.
        Check(
            type,
            row.Sniper is { BulletSpeed: > 0, Bounces: >= 0 },
            "it needs a sniper section, with a bulletSpeed above 0"
        );
        // The message spells out the 1, so it must change along with PostArrival.
        Check(type, row.Stats.PreferedDistanceToPlayer < PostArrival, "its preferedDistanceToPlayer must be below 1");
        return row.Sniper;
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds once this returns, which is why
    /// the callers can use the walker and sniper sections without another null check.
    /// </summary>
    private static void Check(
        EnemyType type,
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds,
        string reason
    ) => ContentException.ThrowUnless(holds, TablePath, $"{type}", reason);
}
