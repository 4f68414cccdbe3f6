namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    /// <summary>Brings an unarmed robot to a boss, too far off to wake it. A sniper has three posts.</summary>
    public BaseEnemyBehavior MeetBoss(EnemyType type, params EnemyEntityData[] others)
    {
        Vector3[] posts = type is EnemyType.BossSniper or EnemyType.MiniBossSniper
            ? [new(-4, 0, 20), new(4, 0, 16), new(-4, 0, 14)]
            : [];
        return StartUnarmed(Arena([Enemy(type, 0, 21, path: posts), .. others]))[0];
    }

    /// <summary>Puts the robot that far down the screen from an enemy.</summary>
    public void StandBefore(BaseEnemyBehavior enemy, float distance) =>
        Robot.SetPosition(enemy.Position - Vector3.Forward * distance);
}
