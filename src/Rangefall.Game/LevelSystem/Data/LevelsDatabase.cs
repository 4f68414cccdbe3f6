using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>
/// The worlds and their levels. On the level map a world shows as one or two stages of up to five levels; the first
/// world has the tutorial level before its two.
/// </summary>
public sealed class LevelsDatabase
{
    private const int LevelsPerStage = 5;

    public required WorldData[] Worlds { get; init; }

    public void Initialise()
    {
        foreach (var world in Worlds)
            world.Initialise();
    }

    /// <summary>An index outside the worlds wraps round.</summary>
    public WorldData GetWorld(int worldIndex) => Worlds.Wrapped(worldIndex);

    /// <summary>The world index wraps round; a level index outside that world gives a random level.</summary>
    public LevelData GetLevel(int worldIndex, int levelIndex) =>
        GetWorld(worldIndex).Levels.ElementAtOrDefault(levelIndex) ?? GetRandomLevel();

    public LevelData GetRandomLevel() =>
        Rng.Pick(Rng.Pick(Array.FindAll(Worlds, world => world.Levels.Length > 0)).Levels);

    /// <summary>The level that the player has reached counts as played.</summary>
    public bool IsLevelPlayed(int worldChoose, int levelChoose, int currentWorld, int currentLevel) =>
        worldChoose == currentWorld ? levelChoose <= currentLevel : worldChoose < currentWorld;

    public bool DoesNextLevelExist(int worldIndex, int levelIndex) =>
        Worlds.IsInRange(worldIndex) && Worlds[worldIndex].Levels.IsInRange(levelIndex + 1);

    public int GetWorldsAmount() => Worlds.Length;

    public bool IsMaxWorld(int worldIndex) => worldIndex >= Worlds.Length - 1;

    public bool IsMinWorld(int worldIndex) => worldIndex <= 0;

    public int GetLevelsAmountByWorldIndex(int worldIndex) =>
        Worlds.IsInRange(worldIndex)
            ? Worlds[worldIndex].Levels.Length
            : Fail($"World {worldIndex} not found in database");

    public int GetNumberStageOfWorld(int worldIndex) =>
        GetLevelsAmountByWorldIndex(worldIndex) switch
        {
            > LevelsPerStage => 2,
            > 0 => 1,
            _ => Fail($"World {worldIndex} not have level"),
        };

    public int GetNumbersStageOfAllWorld() => StagesBefore(Worlds.Length);

    public List<int> GetStageIndexesByWorldIndex(int worldIndex) =>
        !Worlds.IsInRange(worldIndex) ? []
        : worldIndex == 0 ? [0, 1]
        : [.. Enumerable.Range(StagesBefore(worldIndex), GetNumberStageOfWorld(worldIndex))];

    /// <summary>-1 for a stage that no world has.</summary>
    public int GetWorldIndexByStage(int stage)
    {
        for (var world = 0; world < Worlds.Length; world++)
        {
            if (GetStageIndexesByWorldIndex(world).Contains(stage))
                return world;
        }

        return Fail($"Stage {stage} not found in any world", -1);
    }

    public int GetLevelsAmountByStageIndex(int stage)
    {
        var world = GetWorldIndexByStage(stage);
        return GetLevelsAmountByWorldIndex(world) switch
        {
            _ when world == 0 => LevelsPerStage,
            > LevelsPerStage and var levels => levels - LevelsPerStage,
            > 0 and var levels => levels,
            _ => Fail($"Stage {stage} not found in any world"),
        };
    }

    /// <summary>The index, within its world, of the stage's last level.</summary>
    public int GetHighestlevelOfStage(int stage)
    {
        var world = GetWorldIndexByStage(stage);
        var levels = GetStageIndexesByWorldIndex(world)
            .Where(earlier => earlier <= stage)
            .Sum(GetLevelsAmountByStageIndex);
        return world == 0 ? levels : levels - 1;
    }

    private static int Fail(string error, int fallback = 0)
    {
        Log.Error(error);
        return fallback;
    }

    private int StagesBefore(int worldIndex) => Enumerable.Range(0, worldIndex).Sum(GetNumberStageOfWorld);
}
