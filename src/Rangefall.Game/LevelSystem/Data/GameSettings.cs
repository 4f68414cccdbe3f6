/*
 * Holds the level system's settings and prepares them for use. Initialise must run before
 * GetLevelSettings, which finds its entry through the index built there, and before the pools of
 * chests are used. Both lookups log an error and return null for a missing type, so callers must
 * handle null.
 */
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>Everything that the level system builds levels from.</summary>
public sealed class GameSettings
{
    public required DropableItemSettings dropSettings;
    public required LevelTypeSettings[] levelTypes;

    private Dictionary<LevelType, int> levelTypesLink = [];

    public required LevelsDatabase LevelsDatabase { get; init; }
    public required Template PlayerPrefab { get; init; }

    /// <summary>Moved to each room's spawn point, so that the robot cannot walk back out.</summary>
    public required Template BackWallCollider { get; init; }

    /// <summary>The exit gate of each world.</summary>
    public required Template[] Gates { get; init; }

    public required ChestData[] ChestData { get; init; }
    public required Vector3 PedestalPosition { get; init; }

    public void Initialise()
    {
        // Starting empty lets a repeated call register the types again without reporting them as
        // duplicates.
        levelTypesLink = [];
        foreach (var (index, settings) in levelTypes.Index())
        {
            // The first entry of a type wins. For Default, Boss, Default the link holds 0 and 1,
            // and the third is logged and left without a PreviewPool.
            if (levelTypesLink.TryAdd(settings.LevelType, index))
                settings.Initialise();
            else
                Log.Error($"[Levels]: Duplicate is found - {settings.LevelType}");
        }

        Drop.Initialise(dropSettings);
        foreach (var chest in ChestData)
            chest.Initialise();
    }

    public LevelTypeSettings? GetLevelSettings(LevelType type)
    {
        if (levelTypesLink.TryGetValue(type, out var index))
            return levelTypes[index];

        Log.Error($"[Levels]: Level with type '{type}' is missing");
        return null;
    }

    public ChestData? GetChestData(LevelChestType type)
    {
        var preset = Array.Find(ChestData, chest => chest.Type == type);
        if (preset is null)
            Log.Error($"[Level]: Chest preset with type {type} is missing!");

        return preset;
    }
}
