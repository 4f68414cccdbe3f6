using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>One part of the bench. Each runs alone, in a process and a data folder of its own.</summary>
public abstract class Trial
{
    /// <summary>What <c>--only</c> matches: the class's name without "Trial".</summary>
    public string Name => GetType().Name.Replace("Trial", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>Drives <paramref name="game"/>, on which nothing is launched yet, and prints what it sees on the way.</summary>
    public abstract Figure[] Run(GameDriver game);
}
