using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Tests.Game.Progression.Inventory;

[Collection(Timed.Name)]
public sealed class LoadingTests
{
    private const int Guns = 10_000;
    private const int Rounds = 2;

    /// <summary>
    /// How much two starts may differ by, in processor time, on a machine loaded to twice its cores, where the caches
    /// are shared: starts with no guns and with ten thousand were seen 0.12 s apart the wrong way round. A search of the
    /// owned list for each gun costs the second ten thousand seconds more.
    /// </summary>
    private const double NoiseSeconds = 0.5;

    [Fact]
    public void Twenty_thousand_guns_load_in_time_and_the_second_ten_thousand_reach_home_no_slower_than_the_first()
    {
        var timings = Quickest([0, Guns, 2 * Guns]);
        var (none, some, more) = (timings[0], timings[1], timings[2]);
        var figures =
            $"With no guns, {Guns} and {2 * Guns}: loaded in {none.Load:0.000}, {some.Load:0.000} and {more.Load:0.000} s,"
            + $" at home in {none.Home:0.000}, {some.Home:0.000} and {more.Home:0.000} s.";

        // The bounds, of processor time, are several times what the work takes, and a fraction of what a search of the
        // owned list for each gun took. So is twice the time of the first ten thousand for the second, which would be too close
        // to the noise for the load alone. With cards made only for what is in view, ten thousand guns cost the home screen
        // hundredths of a second, which is the noise itself, so the second may take a little more than that in any case.
        Assert.True(more.Load < 1 && more.Home < 4, figures);
        Assert.True(more.Home - some.Home < Math.Max(2 * (some.Home - none.Home), NoiseSeconds), figures);
    }

    /// <summary>
    /// The seconds of processor time from the save's load until the controllers hold what the player owns, and until the home screen is
    /// up, for players with so many guns and a tenth as much gear. Each is the best of its tries, which take turns: a
    /// busy machine slows a single start for reasons of its own, and never speeds one up.
    /// </summary>
    private static (double Load, double Home)[] Quickest(int[] counts)
    {
        var folders = Array.ConvertAll(counts, _ => new TemporaryFolder());
        var best = Array.ConvertAll(counts, _ => (Load: double.MaxValue, Home: double.MaxValue));
        try
        {
            foreach (var (folder, guns) in folders.Zip(counts))
                Sandbox.Run(folder, game => game.Stock.WriteHoard(guns, gear: guns / 10));

            for (var round = 0; round < Rounds; round++)
            {
                foreach (var (i, folder) in folders.Index())
                {
                    var (load, home) = Start(folder);
                    best[i] = (Math.Min(best[i].Load, load), Math.Min(best[i].Home, home));
                }
            }

            return best;
        }
        finally
        {
            Array.ForEach(folders, folder => folder.Dispose());
        }
    }

    private static (double Load, double Home) Start(TemporaryFolder folder)
    {
        var (load, home) = (0.0, 0.0);
        Sandbox.Bare(
            folder,
            game =>
            {
                // The game loads on this thread, so its processor time is what the work took, however busy the
                // machine is with other things.
                var clock = ThreadClock.OfThisThread();
                var start = TimeSpan.Zero;
                SaveController.OnSaveLoaded += () => start = clock.Used();
                Log.Written += entry =>
                    load = entry.Message == GameController.LoadedLine ? (clock.Used() - start).TotalSeconds : load;

                game.Boot();
                game.WaitUntil(() => game.Menus.IsAtHome);
                home = (clock.Used() - start).TotalSeconds;
            }
        );
        return (load, home);
    }
}
