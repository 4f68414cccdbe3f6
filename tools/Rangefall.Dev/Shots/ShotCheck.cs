using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots;

/// <summary>A fault that the shots look for in every picture, and count. Writing the class is all it takes to add one.</summary>
public abstract class ShotCheck
{
    /// <summary>The word that begins each finding, and names their count at the end.</summary>
    public abstract string Name { get; }

    /// <summary>Follows the game from before its first picture, for a check that must see frames that none is taken of.</summary>
    public virtual ShotCheck Watching(GameDriver game) => this;

    /// <summary>What is wrong on the screen as it stands, one line each.</summary>
    public abstract IEnumerable<string> Find(GameDriver game);
}
