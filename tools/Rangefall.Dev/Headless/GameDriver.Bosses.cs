namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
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

    /// <summary>Brings an unarmed robot to a boss, too far off to wake it. A sniper has three posts.</summary>
    public BaseEnemyBehavior MeetBoss(EnemyType type, params EnemyEntityData[] others)
    {
        Vector3[] posts = type is EnemyType.BossSniper or EnemyType.MiniBossSniper
            ? [new(-4, 0, 20), new(4, 0, 16), new(-4, 0, 14)]
            : [];
        return StartUnarmed(Arena([Enemy(type, 0, 21, path: posts), .. others]))[0];
    }

    /// <summary>From the home screen: plays the first level of the campaign that has this boss, cut down to its room.</summary>
    public BaseEnemyBehavior StartBossRoom(EnemyType type)
    {
        var worlds = LevelController.LevelsDatabase.Worlds;
        var worldIndex = Array.FindIndex(worlds, world => Array.Exists(world.Levels, HasBoss));
        var levels = worlds[worldIndex].Levels;
        var levelIndex = Array.FindIndex(levels, HasBoss);
        StartRoom(worldIndex, levelIndex, level => level.Rooms[^1]);
        return ActiveRoom.Enemies.First(enemy => enemy.EnemyType == type);

        bool HasBoss(LevelData level) => level.Rooms[^1].EnemyEntities.Any(enemy => enemy.EnemyType == type);
    }

    /// <summary>Puts the robot that far down the screen from an enemy.</summary>
    public void StandBefore(BaseEnemyBehavior enemy, float distance) =>
        Robot.SetPosition(enemy.Position - Vector3.Forward * distance);
}
