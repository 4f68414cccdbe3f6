using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Tutorials;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>The scripts that a level's file can name.</summary>
public static class LevelScripts
{
    /// <summary>Null for a name that no script has.</summary>
    public static LevelSpecialBehaviour? Create(string name) =>
        name switch
        {
            "FirstLevel" => new TutorialLevelSpecialBehaviour { TutorialID = TutorialID.FirstLevel },
            _ => null,
        };
}
