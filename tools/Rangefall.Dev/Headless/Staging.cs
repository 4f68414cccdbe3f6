using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Content.Worlds.Looks;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>Enemies, chests and rooms made for the occasion, and the enemies of the campaign by kind.</summary>
public static class Staging
{
    /// <summary>Every boss, in the order in which the campaign meets them.</summary>
    public static readonly EnemyType[] Bosses =
    [
        EnemyType.BossTurtorial,
        EnemyType.BossBomber,
        EnemyType.MiniBossSniper,
        EnemyType.BossSniper,
        EnemyType.MiniBossTraper,
        EnemyType.BossTraper,
    ];

    /// <summary>Every kind of enemy but the bosses.</summary>
    public static EnemyType[] OrdinaryEnemies =>
        [.. EnemyController.Database.enemies.Where(entry => !entry.isBoss).Select(entry => entry.enemyType)];

    /// <summary>Keeps an arena from being cleared, and stands far enough off to leave the robot alone.</summary>
    public static EnemyEntityData Bystander => Enemy(EnemyType.Robot_Enemy_Pistol, 8, 25);

    /// <summary>The enemy bullets and grenades that are in flight.</summary>
    public static List<Component> EnemyShots =>
        [
            .. World
                .Roots.SelectMany(root => root.FindAllBelow<Component>())
                .Where(shot => shot is { IsLive: true } and (EnemyBulletBehavior or GrenadeBehavior)),
        ];

    /// <summary>Scratches an enemy, which sets it on the robot wherever that is.</summary>
    public static void Provoke(BaseEnemyBehavior enemy) => Hurt(enemy, 1);

    public static void Hurt(BaseEnemyBehavior enemy, float damage) =>
        enemy.TakeDamage(damage, enemy.Position, Vector3.Forward, isTakeDameCrit: false);

    /// <summary>An enemy for an arena, facing the robot's spawn point at the origin.</summary>
    public static EnemyEntityData Enemy(
        EnemyType type,
        float x,
        float z,
        bool isElite = false,
        params Vector3[] path
    ) => new(type, new Vector3(x, 0, z), Quaternion.FromYaw(180), Vector3.One, isElite, path);

    public static ChestEntityData Chest(LevelChestType type, float x, float z) =>
        new(type, new Vector3(x, 0, z), Quaternion.Identity, Vector3.One, IsInited: true);

    /// <summary>A plain room, 18 wide, from the robot at the origin to the exit at z = 26. Walls are given by x and z.</summary>
    public static RoomData Arena(EnemyEntityData[] enemies, ChestEntityData? chest = null, params Rect[] walls) =>
        Arenas.Build(enemies, chest is null ? [] : [chest], walls);

    /// <summary>A room on Earth for <c>StartArena</c>, drawn and checked as in a level's file.</summary>
    public static RoomData Room(string map, EnemyType? boss = null) =>
        RoomReader.Read(new RoomMap("inline", "the room", map.ReplaceLineEndings("\n").Split('\n')), boss, Earth.Look);
}
