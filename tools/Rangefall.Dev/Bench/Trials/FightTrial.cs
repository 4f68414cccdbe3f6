/*
 * Measures the frames of the busiest room's fight and returns them as ratios to the empty window's
 * and the prototype's, with the bytes allocated per frame.
 */
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>The busiest room's fight, from the first shot to the last kill, in the window.</summary>
public sealed class FightTrial : Trial
{
    public override Figure[] Run(GameDriver game)
    {
        using var window = new BenchWindow(withPrototype: true);
        window.Watch(game, () => game.BootAtHome());
        var room = BusiestRoom.Prepare(game);
        window.Watch(game, () => room.Enter(game));

        // Made only once the room has been entered, so that booting and walking in stay out of the
        // figures.
        using var meter = new FrameMeter(game, window);
        game.Bot.Fight();

        Console.WriteLine(
            $"{room}: {meter.Frames}; empty window {meter.EmptyFrames.Median:0.00}, "
                + $"prototype {meter.PrototypeFrames.Median:0.00} ({window.Prototype!.Seen})"
        );
        return
        [
            new(Target.FightRatio, meter.TimesEmpty),
            new(Target.FightVsPrototype, meter.TimesPrototype),
            new(Target.AllocatedBytes, meter.BytesPerFrame),
        ];
    }
}
