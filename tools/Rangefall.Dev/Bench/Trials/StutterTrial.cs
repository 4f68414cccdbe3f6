using System.Diagnostics;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>The busiest room's whole level as the first thing played, so that everything in it is a first use.</summary>
public sealed class StutterTrial : Trial
{
    public override Figure[] Run(GameDriver game)
    {
        using var window = new BenchWindow();
        window.Watch(game, () => game.BootAtHome());
        var room = BusiestRoom.Prepare(game);
        game.Levels.ReachLevel(room.World, room.Level);
        window.Watch(game, () => game.Wait(1));

        // As in the player's game, background work now runs on other threads.
        Platform.IsRepeatable = false;
        using var meter = new FrameMeter(game, window);
        game.Menus.Play();
        game.Bot.PlayLevel();
        game.WaitForPage<UIComplete>();

        Console.WriteLine(meter.Frames);
        var stutter = meter.Frames.Percentile(99) / meter.Frames.Median;
        return [new(Target.Stutter, stutter), Figure.PeakMemoryOf(Process.GetCurrentProcess())];
    }
}
