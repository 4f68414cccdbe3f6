using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>Bosses and enemies met in arenas where they get their turn, and the robot placed before them.</summary>
public sealed class FightDriver(GameDriver game)
{
    /// <summary>Farther than any gate is from the floor before it.</summary>
    private const float GateReach = 4;

    /// <summary>Brings an unarmed robot to a boss, too far off to wake it. A sniper has three posts.</summary>
    public BaseEnemyBehavior MeetBoss(EnemyType type, params EnemyEntityData[] others)
    {
        Vector3[] posts = type is EnemyType.BossSniper or EnemyType.MiniBossSniper
            ? [new(-4, 0, 20), new(4, 0, 16), new(-4, 0, 14)]
            : [];
        return StartUnarmed(Staging.Arena([Staging.Enemy(type, 0, 21, path: posts), .. others]))[0];
    }

    /// <summary>From the home screen: plays the first level of the campaign that has this boss, cut down to its room.</summary>
    public BaseEnemyBehavior StartBossRoom(EnemyType type)
    {
        var worlds = LevelController.LevelsDatabase.Worlds;
        var worldIndex = Array.FindIndex(worlds, world => Array.Exists(world.Levels, HasBoss));
        var levels = worlds[worldIndex].Levels;
        var levelIndex = Array.FindIndex(levels, HasBoss);
        game.Levels.StartRoom(worldIndex, levelIndex, level => level.Rooms[^1]);
        return ActiveRoom.Enemies.First(enemy => enemy.EnemyType == type);

        bool HasBoss(LevelData level) => level.Rooms[^1].EnemyEntities.Any(enemy => enemy.EnemyType == type);
    }

    /// <summary>
    /// Wakes the boss of the room and kills it where it can stand nearest to the gate, facing the robot, which stands
    /// below it on one side: on its left (-1), it would have toppled straight towards the gate.
    /// </summary>
    public BaseEnemyBehavior KillBesideGate(float side)
    {
        var boss = ActiveRoom.Enemies.First(enemy => Staging.Bosses.Contains(enemy.EnemyType));
        if (boss is WalkingBossBehaviour walker)
        {
            StandBefore(walker, 7.5f);
            game.WaitUntil(() => !walker.IsDead);
        }

        NavMap.Current.TryFindNearest(ActiveRoom.RoomData.ExitPoint, GateReach, out var closest);
        boss.NavMeshAgent.Warp(closest);
        game.Robot.SetPosition(boss.Position + new Vector3(side * 3, 0, -3));
        boss.Rotation = Quaternion.Facing((game.Robot.Position - boss.Position).Flat);
        Staging.Hurt(boss, boss.MaxHealth);
        return boss;
    }

    /// <summary>Puts the robot that far down the screen from an enemy.</summary>
    public void StandBefore(BaseEnemyBehavior enemy, float distance) =>
        game.Robot.SetPosition(enemy.Position - Vector3.Forward * distance);

    /// <summary>Plays an arena with a robot that shoots no more until it is given a gun, so the enemies get their turn.</summary>
    public IReadOnlyList<BaseEnemyBehavior> StartUnarmed(params RoomData[] rooms)
    {
        game.Stepped += HoldFire;
        game.Levels.StartArena(rooms);
        game.WaitUntil(() => ActiveRoom.Enemies.All(enemy => enemy.CurrentHealth > 0));
        game.Step(2);
        game.Stepped -= HoldFire;
        return ActiveRoom.Enemies;
    }

    /// <summary>Plays a room with one enemy that stands still before the robot and takes long to kill.</summary>
    public BaseEnemyBehavior StartTarget()
    {
        PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
        game.Levels.StartLevel(
            new LevelData
            {
                Rooms = [Staging.Arena([Staging.Enemy(EnemyType.Robot_Enemy_Pistol, 0, 6)])],
                EnemiesLevel = 999,
                RecommededPower = BalanceController.CurrentGeneralPower,
                DropData = [DropData.Coins(1)],
            }
        );
        return ActiveRoom.Enemies[0];
    }

    /// <summary>The damage numbers that come up over enemies in the next seconds, in the order they come.</summary>
    public List<string> WatchDamageNumbers(float seconds)
    {
        List<string> seen = [];
        HashSet<FloatingTextHitBehaviour> shown = [];
        for (var end = Clock.Now + seconds; Clock.Now < end; )
        {
            game.Step();
            var live = World
                .FindAll<FloatingTextHitBehaviour>()
                .Where(text => text.IsLive && text.textType == FloatingTextHitBehaviour.TextType.enemy)
                .ToHashSet();
            seen.AddRange(live.Except(shown).Select(text => text.floatingText.Text));
            shown = live;
        }

        return seen;
    }

    private void HoldFire() => game.Robot.Owner.FindBelow<EnemyDetector>()?.SetRadius(0);
}
