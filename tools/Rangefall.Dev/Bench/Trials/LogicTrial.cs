using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>The busiest room's fight without a window, the second time that it is played.</summary>
public sealed class LogicTrial : Trial
{
    public override Figure[] Run(GameDriver game)
    {
        game.BootAtHome();
        var room = BusiestRoom.Prepare(game);

        // The whole fight takes a fraction of a second, so the first time it is mostly the compiler that is timed.
        room.Enter(game);
        game.Bot.Fight();
        game.Menus.ExitByPause();
        game.WaitUntil(() => game.Menus.IsAtHome);

        room.Enter(game);
        using var meter = new FrameMeter(game);
        game.Bot.Fight();

        Console.WriteLine($"{meter.Frames}; {meter.BytesPerFrame:0} bytes a frame");
        return [new(Target.LogicSpeed, GameDriver.FrameSeconds * 1000 / meter.Frames.Mean)];
    }
}
