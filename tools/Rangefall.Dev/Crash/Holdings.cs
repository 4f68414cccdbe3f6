using Quenta.Rangefall.Dev.Monkeys;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>All that a started game says the player has, by the file that keeps it: what a crash must never split.</summary>
public static class Holdings
{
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
