namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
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

    /// <summary>Plays an arena with a robot that shoots no more until it is given a gun, so the enemies get their turn.</summary>
    public IReadOnlyList<BaseEnemyBehavior> StartUnarmed(params RoomData[] rooms)
    {
        Stepped += HoldFire;
        StartArena(rooms);
        WaitUntil(() => ActiveRoom.Enemies.All(enemy => enemy.CurrentHealth > 0));
        Step(2);
        Stepped -= HoldFire;
        return ActiveRoom.Enemies;
    }

    private void HoldFire() => Robot.Owner.FindBelow<EnemyDetector>()?.SetRadius(0);
}
