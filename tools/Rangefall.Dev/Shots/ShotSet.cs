using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots;

/// <summary>A scene staged for pictures. Each set gets a process and an empty data folder of its own.</summary>
public abstract class ShotSet
{
    /// <summary>What <c>--only</c> matches: the class's name without "Shots".</summary>
    public string Name => GetType().Name.Replace("Shots", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>Drives <paramref name="game"/>, on which nothing is launched yet, and takes pictures along the way.</summary>
    public abstract void Stage(GameDriver game, Photographer photographer);
}
