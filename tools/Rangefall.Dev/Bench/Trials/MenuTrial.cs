/*
 * Opens the menu screens one after another and compares the frames of each, once settled, with
 * those of an empty window and of the prototype. The local Measure does this for one screen and
 * adds its two ratios to a list that Run shares with it. Run then returns the highest of each
 * ratio, and the peak memory of this process.
 */
using System.Diagnostics;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>Every tab and the large popups, for a player who owns one of everything. The slowest counts.</summary>
public sealed class MenuTrial : Trial
{
    private const float SettleSeconds = 1;
    private const int MeasuredFrames = 120;

    public override Figure[] Run(GameDriver game)
    {
        using var window = new BenchWindow(withPrototype: true);
        window.Watch(game, () => game.BootAtHome());
        var room = BusiestRoom.Prepare(game);
        game.Levels.ReachLevel(room.World, room.Level);
        var guns = Array.ConvertAll(Enum.GetValues<WeaponType>(), type => game.Stock.GiveGun(type));
        Array.ForEach(Enum.GetValues<GearName>(), name => game.Stock.GiveGear(name));

        List<(double Empty, double Prototype)> ratios = [];
        foreach (
            var tab in new[]
            {
                NavigationType.Home,
                NavigationType.Shop,
                NavigationType.Talent,
                NavigationType.Equipment,
            }
        )
            Measure($"{tab}", () => game.Menus.GoToTab(tab));

        // Popups are closed before the next screen is measured, or they would still be open during
        // its frames.
        Measure("Gun", () => game.Equipment.Inspect(guns[0]));
        game.ClosePopup("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);
        Measure("Smithy", game.Equipment.OpenSmithy);
        game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);
        Measure("Robot", () => game.Equipment.Inspect(CharacterType.Character_Stingwyn));

        Console.WriteLine($"prototype: {window.Prototype!.Seen}");
        // Each maximum is taken by itself, so the two ratios may come from different screens.
        return
        [
            new(Target.MenuRatio, ratios.Max(ratio => ratio.Empty)),
            new(Target.MenuVsPrototype, ratios.Max(ratio => ratio.Prototype)),
            Figure.PeakMemoryOf(Process.GetCurrentProcess()),
        ];

        void Measure(string name, Action open)
        {
            // Opening and settling have a meter of their own, which gives only the printed longest
            // frame and no ratio.
            using var opening = new FrameMeter(game, window);
            open();
            game.Wait(SettleSeconds);
            // Ended by hand so that its frames stop here and do not take in those measured next;
            // the using disposes it a second time on return.
            opening.Dispose();

            using var meter = new FrameMeter(game, window);
            game.Step(MeasuredFrames);
            ratios.Add((meter.TimesEmpty, meter.TimesPrototype));
            Console.WriteLine(
                $"{name, -10}median {meter.Frames.Median:0.00} ms, empty window {meter.EmptyFrames.Median:0.00}, "
                    + $"prototype {meter.PrototypeFrames.Median:0.00}; "
                    + $"longest frame while opening {opening.Frames.Percentile(100):0}"
            );
        }
    }
}
