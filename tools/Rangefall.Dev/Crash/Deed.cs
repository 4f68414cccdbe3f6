using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>
/// One thing that a player does which changes what the player owns, from a veteran's home screen, by clicks, to the
/// end of its show; <see cref="Deeds"/> lists them. Whatever leads up to it without changing anything is its approach.
/// </summary>
public sealed record Deed(string Name, Action<GameDriver> Do)
{
    public Action<GameDriver> Approach { get; init; } = static _ => { };
}
