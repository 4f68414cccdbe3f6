/*
 * Ties members of EnemyType to a map letter, a model class and a function that turns the sections
 * of a table row into a factory of scene objects, for EnemyRegistry to check and Of to look up.
 */
using Quenta.Rangefall.Content.Actors.Enemies.Kinds;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>Every kind of ordinary enemy, each once. The bosses are in <c>BossKinds</c>.</summary>
public static class EnemyKinds
{
    /// <summary>
    /// EnemyRegistry quotes this path in its errors, so it must change when the file moves.
    /// </summary>
    public const string File = "Actors/Enemies/EnemyKinds.cs";

    /// <summary>
    /// A Build function reads just the sections that its kind needs, and EnemySections throws if
    /// one is missing, so a bad row fails when Build is called, before any enemy is made. The
    /// registry wants small letters, the mine's excepted, as 'p' draws the regular enemy and 'P'
    /// its elite.
    /// </summary>
    public static readonly EnemyKind[] All =
    [
        new(EnemyType.Robot_Enemy_Pistol, 'p', nameof(Trooper), row => Trooper.Light(row.Gun)),
        new(EnemyType.Robot_Enemy_Pistol_1, 'q', nameof(Trooper), row => Trooper.Heavy(row.Gun)),
        new(EnemyType.Robot_Enemy_Melee, 'm', nameof(Slicer), row => Slicer.Light(row.Strike)),
        new(EnemyType.Robot_Enemy_Melee_1, 'n', nameof(Slicer), row => Slicer.Heavy(row.Strike)),
        new(EnemyType.Robot_Enemy_Rifle, 'r', nameof(Rifleman), row => Rifleman.Light(row.Gun)),
        new(EnemyType.Robot_Enemy_Rifle_1, 'f', nameof(Rifleman), row => Rifleman.Heavy(row.Gun)),
        new(EnemyType.Robot_Enemy_Shotgun, 'h', nameof(Breacher), row => Breacher.With(row.Gun, row.Fan)),
        new(EnemyType.Robot_Enemy_Sniper, 's', nameof(Marksman), row => Marksman.With(row.Gun, row.Laser)),
        new(EnemyType.Cowboy, 'c', nameof(Gunslinger), row => Gunslinger.With(row.Gun)),
        new(EnemyType.Grenader, 'g', nameof(Grenadier), row => Grenadier.With(row.Throw, row.Blast)),
        new(EnemyType.ShockWave, 'w', nameof(Resonator), row => Resonator.With(row.Gun)),
        new(EnemyType.Demo, 'd', nameof(Sapper), row => Sapper.With(row.Blast)),
        new(EnemyType.SpiderBom, 'b', nameof(Spider), row => Spider.With(row.Blast)),
        new(EnemyType.Turret, 't', nameof(Sentry), row => Sentry.With(row.Gun)),
        new(EnemyType.MineTrap, MapLegend.Mine, nameof(Mine), row => Mine.With(row.Blast)),
    ];

    /// <summary>
    /// Null when no entry has the type, as for a boss; EnemyRegistry.Unlisted relies on that.
    /// </summary>
    public static EnemyKind? Of(EnemyType type) => Array.Find(All, kind => kind.Type == type);
}
