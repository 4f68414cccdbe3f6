using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>A level as it is written in content/worlds.</summary>
/// <param name="HealChance">From 0 to 1, for each enemy that dies.</param>
/// <param name="Script">One of the <see cref="LevelScripts"/>.</param>
public sealed record LevelFile(
    int EnemiesLevel,
    int RecommendedPower,
    int Xp,
    float HealChance,
    LevelFile.Reward Coins,
    Dictionary<ResourcePieceType, LevelFile.Reward> Pieces,
    LevelFile.Room[] Rooms,
    LevelType Type = LevelType.Default,
    string? Script = null
)
{
    /// <param name="Drop">Thrown by enemies and chests during play.</param>
    /// <param name="Win">Paid when the level is completed.</param>
    public sealed record Reward(int Drop, int Win);

    /// <param name="Name">For whoever edits the file; the player never sees it.</param>
    /// <param name="Map">Drawn in the symbols of <see cref="MapLegend"/>.</param>
    public sealed record Room(string Name, string[] Map, EnemyType? Boss = null);
}
