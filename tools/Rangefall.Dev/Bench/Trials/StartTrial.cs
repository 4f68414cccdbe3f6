using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>The game's own executable, from the start of its process until the loading screen has gone.</summary>
public sealed class StartTrial : Trial
{
    public override Figure[] Run(GameDriver game)
    {
        // A returning player's files, with the advertisements off so that no app-open card is timed.
        game.BootAtHome();
        PrefsSettings.SetBool(PrefsSettings.Key.AdsRemoved, true);
        game.Quit();

        using var ready = new ReadyGame(game);
        var start = new Figure(Target.StartSeconds, ready.ReadyAfter.TotalSeconds);
        ready.Process.WaitForExit(TimeSpan.FromSeconds(2));
        return [start, Figure.PeakMemoryOf(ready.Process)];
    }
}
