using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>A check that sees every frame, whether or not a picture is taken of it, and tells what it saw with the next picture.</summary>
public abstract class WatchingCheck : ShotCheck
{
    private readonly List<string> found = [];

    public sealed override ShotCheck Watching(GameDriver game)
    {
        game.Stepped += () => Look(game);
        return this;
    }

    public sealed override IEnumerable<string> Find(GameDriver game)
    {
        List<string> told = [.. found];
        found.Clear();
        return told;
    }

    /// <summary>Looks at the frame that has just been stepped.</summary>
    protected abstract void Look(GameDriver game);

    protected void Report(string finding) => found.Add(finding);
}
