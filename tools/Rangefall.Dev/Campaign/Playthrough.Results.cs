/*
 * Sums up a playthrough from the level reports and the frame count that Play gathers, and judges
 * whether it passes. The totals are worked out anew at each read, so they are final only once Play
 * has returned. Shortcomings is a lazy iterator that reads the same state while it is enumerated:
 * faults of any run come first, then those of balance.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Dev.Campaign;

// What the run came to.
public sealed partial class Playthrough
{
    private const int MostReplays = 10;
    private const int FewestMinutes = 30;
    private const int MostMinutes = 120;

    public IReadOnlyList<LevelReport> Reports => reports;
    public int LevelsWon => reports.Count(level => level.IsWon);
    public int Deaths => reports.Sum(level => level.Deaths);
    public int Replays => reports.Sum(level => level.Replays);

    /// <summary>Menus and advertisements included.</summary>
    public int Minutes => Scalar.RoundToInt(frames * GameDriver.FrameSeconds / 60);

    public string Summary =>
        $"levels={LevelsWon} tutorials={Tutorials.Count(game.Tutorials.HasFinished)} deaths={Deaths} replays={Replays} minutes={Minutes} "
        + $"errors={game.Log.Errors.Count}";

    /// <summary>Why the run does not pass; empty when it does. The balance is judged only on a whole campaign.</summary>
    public IEnumerable<string> Shortcomings()
    {
        if (game.Log.Errors.Count > 0)
            yield return $"The game logged errors.{game.Log.DescribeErrors()}";
        if (AskedNames.Unmet() is { } unmet)
            yield return $"The game asked for what nothing adds: {unmet}";
        // Play adds a report before its level is fought and stops at the first one not won, so
        // only the last can be unwon. An empty list does not match.
        if (reports is [.., { IsWon: false } last])
            yield return $"The bot gave up at {last.Name}, after {MostLosses} attempts.";
        // A run cut short by MostLevels, or by giving up, ends here with fewer wins than the
        // database has levels.
        if (LevelsWon < LevelController.LevelsDatabase.Worlds.Sum(world => world.Levels.Length))
            yield break;

        foreach (var tutorial in Tutorials.Where(tutorial => !game.Tutorials.HasFinished(tutorial)))
            yield return $"The {tutorial} tutorial was never finished.";
        if (Replays > MostReplays)
            yield return $"It is a grind: more than {MostReplays} replays.";
        // Both bounds pass, and Minutes is already rounded: 29.6 minutes count as 30.
        if (Minutes is < FewestMinutes or > MostMinutes)
            yield return $"It does not take {FewestMinutes} to {MostMinutes} minutes.";
        // LowestHealth starts at 1 and only falls, so a single level at or below the threshold is
        // enough to pass.
        if (reports.TrueForAll(level => level.LowestHealth > game.Robot.lowHealthThreshold))
            yield return "It is too easy: the robot never came near death.";
    }
}
