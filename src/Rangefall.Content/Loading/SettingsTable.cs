/*
 * Loads the default settings from four dictionaries, one for each value type, and joins them into
 * a single PrefsSettings. Nothing is cached, so each Load reads the table again and returns a new
 * object.
 */
using Quenta.Rangefall.Game.Core.Settings;
using static Quenta.Rangefall.Game.Core.Settings.PrefsSettings;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>The type and the default of every setting.</summary>
public sealed record SettingsTable(
    Dictionary<Key, bool> Switches,
    Dictionary<Key, float> Levels,
    Dictionary<Key, int> Counters,
    Dictionary<Key, long> Times
)
{
    private static readonly TableFile File = new("tables/settings.json");

    public static PrefsSettings Load()
    {
        var table = File.Read<SettingsTable>();
        SettingInfo[] settings =
        [
            .. table.Switches.Select(row => new BoolSetting(row.Key, row.Value)),
            .. table.Levels.Select(row => new FloatSetting(row.Key, row.Value)),
            .. table.Counters.Select(row => new IntSetting(row.Key, row.Value)),
            .. table.Times.Select(row => new LongSetting(row.Key, row.Value)),
        ];

        // The check runs on the joined list because a key may stand in two dictionaries, say
        // Switches and Levels, which neither could notice alone.
        File.CheckEachOnce(settings.Select(setting => setting.key));
        return new PrefsSettings(settings);
    }
}
