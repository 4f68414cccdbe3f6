// SEED
namespace Quenta.Rangefall.Game.LevelSystem;

/// <summary>Loads and runs levels.</summary>
public static partial class LevelController
{
    public static int GetLevelSave() => 0;
}
