namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>What each player level takes.</summary>
public sealed class ExperienceDatabase
{
    /// <summary>One record a level, from level 1.</summary>
    public required ExperienceLevelData[] experienceData;

    public void Initialise()
    {
        foreach (var (index, data) in experienceData.Index())
            data.Level = index + 1;
    }

    /// <summary>A level outside the table gets the nearest record.</summary>
    public ExperienceLevelData GetDataForLevel(int level) =>
        experienceData[Math.Clamp(level, 1, experienceData.Length) - 1];
}

/// <summary>One player level.</summary>
public sealed class ExperienceLevelData(int experienceRequired)
{
    /// <summary>The total of points at which the level is reached.</summary>
    public int ExperienceRequired => experienceRequired;

    public int Level { get; internal set; }
}
