using Quenta.Rangefall.Desktop.Hosting;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>
/// The game's own executable for a player who owns 20,000 guns, each with its upgrade record: from the save's load
/// until the controllers hold what the player owns, which is all that the home screen shows of it. The equipment
/// screen's cards, one for each gun, are made after that, and count only in the time to the end of loading.
/// </summary>
public sealed class LoadTrial : Trial
{
    private const int Guns = 20_000;

    public override Figure[] Run(GameDriver game)
    {
        game.BootAtHome();
        PrefsSettings.SetBool(PrefsSettings.Key.AdsRemoved, true);
        game.Quit();
        game.Stock.WriteHoard(Guns);

        using var ready = new ReadyGame(game);
        var saveRead = ready.TimeOf(SaveController.LoadedLine);
        var loaded = ready.TimeOf(GameController.LoadedLine) - saveRead;
        var shown = ready.TimeOf(GameHost.ReadyLine) - saveRead;
        Console.WriteLine(
            $"{Guns} guns: loaded {loaded.TotalSeconds:0.000} s after the save, "
                + $"the loading screen gone {shown.TotalSeconds:0.00} s after it"
        );
        return [new(Target.LoadSeconds, loaded.TotalSeconds)];
    }
}
