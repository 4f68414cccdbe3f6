using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Content.Worlds.Looks;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    private const int ArenaLevel = 1;

    public CharacterBehaviour Robot => LevelController.Player;

    /// <summary>How far the player has got. Changing it moves nothing until a level is loaded.</summary>
    public LevelSave Progress => SaveController.GetSaveObject<LevelSave>(LevelSave.Name);

    /// <summary>The robot can be steered, and the enemies are about.</summary>
    public bool IsPlaying =>
        LevelController.IsGameplayActive && GameController.IsGameActive && NavMeshController.IsNavMeshCalculated;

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

    /// <summary>
    /// Boots to the home screen as a player who is past the first level and every tutorial, and owns nothing. A data
    /// folder that has a save already is started as it is.
    /// </summary>
    /// <param name="untaught">The tutorials that the player has yet to be given.</param>
    public void BootAtHome(int world = 0, int level = 1, params TutorialID[] untaught)
    {
        if (!File.Exists(PathOf(SaveController.SAVE_FILE_NAME)))
        {
            var save = PassTutorials(Enum.GetValues<TutorialID>().Except([TutorialID.None, .. untaught]));
            save[LevelSave.Name] = new LevelSave { WorldIndex = world, LevelIndex = level };
            WriteSave(save);
        }
        Boot();
    }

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
        WaitUntil(() => IsPlaying);
    }

    /// <summary>Plays a level made for the occasion, in place of the first world's first.</summary>
    public void StartLevel(LevelData level)
    {
        LevelController.UnloadLevel();
        var world = LevelController.LevelsDatabase.GetWorld(0);
        (world.Levels[ArenaLevel] = level).Initialise(world);
        StartLevel(0, ArenaLevel);
    }

    /// <summary>Plays one <see cref="Arena"/> with these enemies, at enemy level 1 and the default difficulty.</summary>
    public void StartArena(params EnemyEntityData[] enemies) => StartArena(Arena(enemies));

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

    private static void WriteSave(Dictionary<string, ISaveObject> objects)
    {
        var containers = objects.Select(entry => new
        {
            hash = SaveKey.Of(entry.Key),
            json = SaveJson.Write(entry.Value),
        });
        DataFiles.Write(
            SaveController.SAVE_FILE_NAME,
            System.Text.Json.JsonSerializer.Serialize(new { saveObjects = containers })
        );
    }
}
