using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>The level that the player has reached.</summary>
public sealed class LevelSave : ISaveObject
{
    public const string Name = "level";

    public int WorldIndex;
    public int LevelIndex;

    /// <summary>Carried in the file and never changed.</summary>
    public int LastCompletedLevelCoinBalance;

    public void Flush() { }
}
