using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>Levels and rooms, played from the campaign or made for the occasion, and short cuts to their ends.</summary>
public sealed class LevelDriver(GameDriver game)
{
    private const int ArenaLevel = 1;
    private const float OfferFadeSeconds = 0.5f;

    /// <summary>How far the player has got. Changing it moves nothing until a level is loaded.</summary>
    public LevelSave Progress => SaveController.GetSaveObject<LevelSave>(LevelSave.Name);

    /// <summary>Makes this level the one that the player has reached, and puts it behind the menu.</summary>
    public void ReachLevel(int world, int level)
    {
        (Progress.WorldIndex, Progress.LevelIndex) = (world, level);
        UIController.GetPage<UIMainMenu>().levelProgressionPanel.UpdateStateStatus();
        LevelController.RetryLevel(world, level);
    }

    /// <summary>From the home screen: reaches the level and plays it, up to the moment when the robot can be steered.</summary>
    public void StartLevel(int world, int level)
    {
        ReachLevel(world, level);
        UIController.GetPage<UIMainMenu>().PlayButton();
        game.WaitUntil(() => game.IsPlaying);
    }

    /// <summary>Plays a level made for the occasion, in place of the first world's first.</summary>
    public void StartLevel(LevelData level)
    {
        LevelController.UnloadLevel();
        var world = LevelController.LevelsDatabase.GetWorld(0);
        (world.Levels[ArenaLevel] = level).Initialise(world);
        StartLevel(0, ArenaLevel);
    }

    /// <summary>Plays one <see cref="Staging.Arena"/> with these enemies, at enemy level 1 and the default difficulty.</summary>
    public void StartArena(params EnemyEntityData[] enemies) => StartArena(Staging.Arena(enemies));

    public void StartArena(params RoomData[] rooms) =>
        StartLevel(
            new LevelData
            {
                Rooms = rooms,
                EnemiesLevel = 1,
                RecommededPower = BalanceController.CurrentGeneralPower,
                HealSpawnPercent = 0,
                XPAmount = 10,
                DropData = [new DropData { dropAmount = 60, winAmount = 100 }],
            }
        );

    /// <summary>Plays an empty room that pays these coins, this experience and these pieces for winning.</summary>
    public void StartPrizeLevel(int coins, int experience, params (ResourcePieceType Kind, int Amount)[] pieces) =>
        StartLevel(
            new LevelData
            {
                Rooms = [Staging.Arena([])],
                EnemiesLevel = 1,
                RecommededPower = BalanceController.CurrentGeneralPower,
                XPAmount = experience,
                DropData =
                [
                    new DropData { winAmount = coins },
                    .. pieces.Select(piece => new DropData
                    {
                        dropType = DropableItemType.ResourcePiece,
                        resourcePieceType = piece.Kind,
                        winAmount = piece.Amount,
                    }),
                ],
            }
        );

    /// <summary>Lets the robot out of every room that is left, and waits until the page takes clicks.</summary>
    public void WinAtOnce()
    {
        while (LevelController.DoesNextRoomExist())
        {
            var room = ActiveRoom.RoomData;
            LevelController.OnPlayerExitLevel();
            game.WaitUntil(() => ActiveRoom.RoomData != room && game.IsPlaying && game.Robot.IsActive);
        }
        LevelController.OnPlayerExitLevel();
        game.WaitUntil(() => game.CanClick("UIComplete/Claim"));
    }

    public void DieAtOnce() => game.Robot.TakeDamage(game.Robot.MaxHealth * 100);

    /// <summary>From the home screen: plays a level of the campaign, cut down to one of its rooms.</summary>
    public void StartRoom(int worldIndex, int levelIndex, Func<LevelData, RoomData> choose)
    {
        var world = LevelController.LevelsDatabase.GetWorld(worldIndex);
        var whole = world.Levels[levelIndex];

        LevelController.UnloadLevel();
        world.Levels[levelIndex] = new LevelData
        {
            Rooms = [choose(whole)],
            EnemiesLevel = whole.EnemiesLevel,
            RecommededPower = whole.RecommededPower,
            DropData = whole.DropData,
        };
        world.Levels[levelIndex].Initialise(world);
        StartLevel(worldIndex, levelIndex);
    }

    /// <summary>From the home screen: loads every room of the campaign in turn, with its floor baked and its enemies asleep.</summary>
    public IEnumerable<(string Name, RoomData Room)> TourRooms()
    {
        // Play must have started once, for the menu to be out of the way.
        StartLevel(0, 1);
        game.Wait(1);
        foreach (var (worldIndex, world) in LevelController.LevelsDatabase.Worlds.Index())
        {
            foreach (var (levelIndex, level) in world.Levels.Index())
            {
                LevelController.UnloadLevel();
                LevelController.LoadLevel(worldIndex, levelIndex, isReplayLevel: true);
                foreach (var (roomIndex, room) in level.Rooms.Index())
                {
                    NavMeshController.Reset();
                    ActiveRoom.Unload();
                    LevelController.LoadRoom(roomIndex);
                    game.WaitUntil(() => NavMeshController.IsNavMeshCalculated);
                    yield return ($"{world}-{levelIndex:00}-{roomIndex + 1}".ToLowerInvariant(), room);
                }
            }
        }
    }

    /// <summary>From the home screen: plays a room with one chest of that kind, and walks the robot up to it.</summary>
    public T WalkUpToChest<T>(LevelChestType type)
        where T : AbstractChestBehavior
    {
        StartArena(Staging.Arena([], Staging.Chest(type, 0, 8)));
        var chest = World.Find<T>()!;
        game.SteerByKeys(new Vector2(0, 1));
        game.WaitUntil(() => chest.Position.Z - game.Robot.Position.Z < 2);
        game.StopSteering();
        return chest;
    }

    /// <summary>Asks the chest for its coins and sits through the whole advertisement that pays for them.</summary>
    public void OpenByAd(RewardedChestBehavior chest)
    {
        // The offer fades in as the robot arrives.
        game.Wait(OfferFadeSeconds);
        game.ClickInWorld(chest.rvButton);
        game.Ads.WatchAd();
    }
}
