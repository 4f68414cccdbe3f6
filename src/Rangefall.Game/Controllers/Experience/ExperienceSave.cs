using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>The player's level and points.</summary>
public sealed class ExperienceSave : ISaveObject
{
    public const string Name = "Experience";

    public int currentLevel = 1;

    /// <summary>The running total, which a level-up does not reduce.</summary>
    public int currentExperiencePoints;

    public void Flush() { }
}
