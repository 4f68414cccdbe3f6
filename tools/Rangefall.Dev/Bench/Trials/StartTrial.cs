using System.Diagnostics;
using Quenta.Rangefall.Desktop.Hosting;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>The game's own executable, from the start of its process until the loading screen has gone.</summary>
public sealed class StartTrial : Trial
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override Figure[] Run(GameDriver game)
    {
        // A returning player's files, with the advertisements off so that no app-open card is timed.
        game.BootAtHome();
        PrefsSettings.SetBool(PrefsSettings.Key.AdsRemoved, true);
        game.Quit();

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            "dotnet",
            [typeof(GameHost).Assembly.Location, "--data-dir", Platform.DataFolder, "--size", $"{WindowSize.Half}"]
        );
        try
        {
            while (!HasLogged(game.PathOf("game.log"), GameHost.ReadyLine))
            {
                if (process.WaitForExit(milliseconds: 10) || clock.Elapsed > Patience)
                    throw new TimeoutException("The game never became ready to play.");
            }

            var start = new Figure(Target.StartSeconds, clock.Elapsed.TotalSeconds);
            process.WaitForExit(TimeSpan.FromSeconds(2));
            return [start, Figure.PeakMemoryOf(process)];
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static bool HasLogged(string path, string text)
    {
        if (!File.Exists(path))
            return false;

        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
