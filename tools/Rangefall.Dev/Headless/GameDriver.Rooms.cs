namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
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
        Wait(1);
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
                    WaitUntil(() => NavMeshController.IsNavMeshCalculated);
                    yield return ($"{world}-{levelIndex:00}-{roomIndex + 1}".ToLowerInvariant(), room);
                }
            }
        }
    }
}
