using System.CommandLine;
using Quenta.Rangefall.Dev.Campaign;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Verbs;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Leaks;

/// <summary>
/// Holds the game at the end of a campaign against a fresh start on the same save. Both own the same items, so what
/// the first has beyond the second has been left behind on the way.
/// </summary>
public sealed class LeaksVerb : IVerb
{
    private const string Memory = "memory_kb";

    /// <summary>Room for what is made at its first use. It is half of what leaving one thing behind in each level comes to.</summary>
    private const int Allowance = 15;

    private const float SettleSeconds = 15;

    /// <summary>What pools and caches keep, which grows to the needs of the game's content and no further.</summary>
    private static readonly Dictionary<string, int> LargerAllowances = new()
    {
        [Census.Objects] = 1500,
        [Memory] = 3000,

        // The scenery and chests that wait in their pools.
        ["World.RootList"] = 60,

        // One entry for each class of component that has been met.
        ["Hooks.Known"] = 100,

        // One entry for each name of an effect or a style that the game has asked for.
        ["AskedEffects.particles"] = 100,
        ["AskedEffects.texts"] = 20,

        // One entry for each piece of the last level's reward.
        ["ResultPage.CollectedResources"] = 100,
    };

    private static readonly string[] Totals =
    [
        Census.LiveObjects,
        Census.Objects,
        Census.Tweens,
        Census.Subscriptions,
        Memory,
    ];

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the luck.", DefaultValueFactory = _ => 1 };
        var command = new Command("leaks", "Counts what a whole campaign leaves behind.") { seed };
        command.SetAction(options => Run(options.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        using var folder = new TemporaryFolder();
        var played = CountAfter(folder, seed, playsCampaign: true);
        var fresh = CountAfter(folder, seed, playsCampaign: false);

        var leaks = played.Keys.Where(IsLeaking).ToList();
        leaks.ForEach(name => Console.WriteLine($"leak: {Compare(name)}"));
        Console.WriteLine($"{string.Join(' ', Totals.Select(Compare))} leaks={leaks.Count}");
        return leaks.Count == 0 ? 0 : 1;

        bool IsLeaking(string name) =>
            played[name] > fresh.GetValueOrDefault(name) + LargerAllowances.GetValueOrDefault(name, Allowance);

        string Compare(string name) => $"{name}={played[name]}/{fresh.GetValueOrDefault(name)}";
    }

    private static Dictionary<string, int> CountAfter(TemporaryFolder folder, int seed, bool playsCampaign)
    {
        Dictionary<string, int> counts = [];
        var bytesBefore = GC.GetTotalMemory(forceFullCollection: true);
        FreshStatics.Run(
            folder.Path,
            seed,
            game =>
            {
                game.Log.KeepsEveryLine = false;
                if (playsCampaign)
                    new Playthrough(game).Play();
                else
                    game.Boot();

                LookAround(game);
                var kilobytes = (int)((GC.GetTotalMemory(forceFullCollection: true) - bytesBefore) / 1024);
                counts = Census.Take();
                counts[Memory] = kilobytes;
                game.Quit();
            },
            boot: false
        );
        return counts;
    }

    /// <summary>Screens make their cards when they are first opened, so both games are shown all of them.</summary>
    private static void LookAround(GameDriver game)
    {
        game.Tutorials.FollowTutorials();
        game.Equipment.OpenSmithy();
        game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);
        game.Menus.GoToTab(NavigationType.Shop);
        game.Menus.GoToTab(NavigationType.Talent);
        game.Menus.Play();
        game.Menus.ExitByPause();
        game.Wait(SettleSeconds);
    }
}
