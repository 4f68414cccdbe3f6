using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Actors.Bosses.Trapper;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>Joins the boss table's numbers to the bosses' models and behaviours.</summary>
public static class BossCatalogue
{
    public const string TablePath = "tables/bosses.json";

    // A sniper boss that stops this far short of its post never arrives, and so never shoots.
    private const float PostArrival = 1;

    /// <summary>The entries of a boss table, checked.</summary>
    public static EnemyData[] Parse(string json) =>
        [
            .. ContentFiles
                .ParseJson<Dictionary<EnemyType, BossRow>>(TablePath, json)
                .Select(row => EntryOf(row.Key, row.Value)),
        ];

    private static EnemyData EntryOf(EnemyType type, BossRow row)
    {
        var model = BossModels.Of(type);
        Check(type, model is not null, "only a boss belongs in this table");

        var build = type switch
        {
            EnemyType.BossSniper or EnemyType.MiniBossSniper => SniperBossTemplate.With(
                model,
                CheckedSniper(type, row)
            ),
            EnemyType.BossBomber => WalkingBossTemplates.Bomber(model, CheckedWalker(type, row), row.Volley.firstValue),
            _ => WalkingBossTemplates.Trapper(model, CheckedWalker(type, row), row.Volley),
        };
        var entry = EnemyCatalogue.Entry(TablePath, type, row.Name, row.Stats, build, isBoss: true);
        entry.icon = BossModels.Portrait(row.Name, model);
        return entry;
    }

    private static WalkingBossTuning CheckedWalker(EnemyType type, BossRow row)
    {
        var (walker, volley) = (row.Walker, row.Volley);
        Check(type, walker is not null, "its walker section is missing");
        Check(
            type,
            volley.firstValue >= 1 && volley.secondValue >= volley.firstValue,
            "its volley must be a rising range from 1 up"
        );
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

        var mostBombs = Math.Max(volley.secondValue, BossTraperBehaviour.AngryVolleySize);
        var longestVolley = BipedClips.BraceSeconds + mostBombs * BipedClips.SecondsPerBomb;
        Check(type, walker.hitCooldown >= longestVolley, "its hitCooldown would cut a volley short");
        return walker;
    }

    private static BossSniperRow CheckedSniper(EnemyType type, BossRow row)
    {
        Check(
            type,
            row.Sniper is { BulletSpeed: > 0, Bounces: >= 0 },
            "it needs a sniper section, with a bulletSpeed above 0"
        );
        Check(type, row.Stats.PreferedDistanceToPlayer < PostArrival, "its preferedDistanceToPlayer must be below 1");
        return row.Sniper;
    }

    private static void Check(
        EnemyType type,
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds,
        string reason
    ) => ContentException.ThrowUnless(holds, TablePath, $"{type}", reason);
}
