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
    private const string File = "tables/settings.json";

    public static PrefsSettings Load()
    {
        var table = ContentFiles.ReadJson<SettingsTable>(File);
        SettingInfo[] settings =
        [
            .. table.Switches.Select(row => new BoolSetting(row.Key, row.Value)),
            .. table.Levels.Select(row => new FloatSetting(row.Key, row.Value)),
            .. table.Counters.Select(row => new IntSetting(row.Key, row.Value)),
            .. table.Times.Select(row => new LongSetting(row.Key, row.Value)),
        ];

        foreach (var key in Enum.GetValues<Key>())
        {
            var rows = settings.Count(setting => setting.key == key);
            ContentException.ThrowUnless(rows == 1, File, $"{key}", $"it needs one default and has {rows}");
        }

        return new PrefsSettings(settings);
    }
}
