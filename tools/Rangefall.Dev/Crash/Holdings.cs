using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Monkeys;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Rewards;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>All that a started game says the player has, by the file that keeps it: what a crash must never split.</summary>
public static class Holdings
{
    // Long enough for the level-up popup that experience paid at the start opens.
    private const float CelebrationStartSeconds = 1;

    /// <summary>
    /// Starts a game on the data folder as it is, and returns what it holds once what it paid at the start has been
    /// celebrated: experience owed from the last run may raise a level, whose popup pays its own reward.
    /// </summary>
    public static SortedDictionary<string, string> AfterStart(GameDriver game)
    {
        var isPayingOwed = false;
        PendingGrant.PayingOwed += () => isPayingOwed = true;
        game.BootAtHome();
        if (isPayingOwed && game.TryWaitUntil(() => game.Menus.IsLevelUpShown, CelebrationStartSeconds))
            game.Menus.CloseLevelUp();
        return Now();
    }

    public static SortedDictionary<string, string> Now()
    {
        var holdings = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            [KeyValueStore.FileName] = Settings(),
        };
        foreach (var file in Belongings.Files)
            holdings[file] = Belongings.KeptIn(file);
        return holdings;
    }

    /// <summary>A line for each file whose holdings differ; empty when none does.</summary>
    public static string Difference(
        IReadOnlyDictionary<string, string> expected,
        IReadOnlyDictionary<string, string> found
    ) =>
        string.Concat(
            expected
                .Where(file => found.GetValueOrDefault(file.Key) != file.Value)
                .Select(file =>
                    $"\n  '{file.Key}' holds {found.GetValueOrDefault(file.Key)}\n    in place of {file.Value}"
                )
        );

    private static string Settings() =>
        $"music {AudioController.GetMusicVolume()}, sound {AudioController.GetSoundVolume()}, "
        + $"vibration {AudioController.IsVibrationEnabled()}, "
        + $"highest level {PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel)}";
}
