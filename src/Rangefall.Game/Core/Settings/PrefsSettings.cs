/*
 * Serves settings by key from one current instance, which Initialise must set before any static
 * member is used. A getter finds the slot by the key's number, checks its class and returns the
 * value in memory; a setter changes that value and stores the entry at once. Load and Save do the
 * same for all slots together, passing over keys that have none.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Settings;

/// <summary>The game's typed settings and flags: read from memory, written through to the <see cref="KeyValueStore"/>.</summary>
public sealed partial class PrefsSettings
{
    public const string PREFS_PREFIX = "settings_";
    public const string INCORRECT_TYPE_ERROR_MESSAGE = "Incorrect settings type";

    private static PrefsSettings? prefsSettings;

    // Indexed by the keys' values, which have gaps. Bullets read settings, so this is not a dictionary.
    private readonly SettingInfo?[] settingInfos = new SettingInfo?[(int)Enum.GetValues<Key>().Max() + 1];

    /// <summary>
    /// Keys without a setting leave null in their place, and of two settings with the same key the
    /// later one wins.
    /// </summary>
    public PrefsSettings(IEnumerable<SettingInfo> settings)
    {
        foreach (var setting in settings)
            settingInfos[(int)setting.key] = setting;
    }

    private static PrefsSettings Current =>
        prefsSettings ?? throw new InvalidOperationException("The settings were used before they were loaded.");

    public void Initialise()
    {
        // Must come before Load, which finds the settings through this field.
        prefsSettings = this;
        Load();
    }

    public static void Load()
    {
        foreach (var setting in Current.settingInfos)
            setting?.Load();
    }

    /// <summary>
    /// Writes values that are still at their default too, and brings back an entry that RemoveKey
    /// deleted.
    /// </summary>
    public static void Save()
    {
        foreach (var setting in Current.settingInfos)
            setting?.Store();
    }

    public static SettingInfo GetSettingInfo(Key key) =>
        Current.settingInfos[(int)key] ?? throw new KeyNotFoundException($"There is no setting {key}.");

    /// <summary>
    /// Asks the store and not memory, so a setting that has only its default and was never stored
    /// gives false.
    /// </summary>
    public static bool HasKey(Key key) => KeyValueStore.Has(GetSettingInfo(key).EntryName);

    /// <summary>Deletes the stored entry. The value in memory lasts until the next start.</summary>
    public static void RemoveKey(Key key) => KeyValueStore.Delete(GetSettingInfo(key).EntryName);

    public static bool GetBool(Key key) => Slot<BoolSetting>(key).value;

    public static float GetFloat(Key key) => Slot<FloatSetting>(key).value;

    public static int GetInt(Key key) => Slot<IntSetting>(key).value;

    public static long GetLong(Key key) => Slot<LongSetting>(key).value;

    public static double GetDouble(Key key) => Slot<DoubleSetting>(key).value;

    public static string GetString(Key key) => Slot<StringSetting>(key).value;

    /// <summary>
    /// The text is parsed anew on each call.
    /// </summary>
    public static DateTime GetDateTime(Key key) => DateTime.Parse(Slot<DateTimeSetting>(key).value);

    public static void SetBool(Key key, bool value) => Set(Slot<BoolSetting>(key), value);

    public static void SetFloat(Key key, float value) => Set(Slot<FloatSetting>(key), value);

    public static void SetInt(Key key, int value) => Set(Slot<IntSetting>(key), value);

    public static void SetLong(Key key, long value) => Set(Slot<LongSetting>(key), value);

    public static void SetDouble(Key key, double value) => Set(Slot<DoubleSetting>(key), value);

    public static void SetString(Key key, string value) => Set(Slot<StringSetting>(key), value);

    public static void SetDateTime(Key key, string text) => Set(Slot<DateTimeSetting>(key), text);

    /// <summary>
    /// The default date format stops at whole seconds, so fractions of a second are lost.
    /// </summary>
    public static void SetDateTime(Key key, DateTime date) => SetDateTime(key, date.ToString());

    /// <summary>
    /// The slot's class must match, not just its value type: a DateTimeSetting holds a string, yet
    /// GetString on its key throws.
    /// </summary>
    private static TSlot Slot<TSlot>(Key key)
        where TSlot : SettingInfo =>
        GetSettingInfo(key) as TSlot ?? throw new InvalidOperationException(INCORRECT_TYPE_ERROR_MESSAGE);

    private static void Set<T>(GenericSetting<T> slot, T value)
        where T : IParsable<T>
    {
        slot.value = value;
        slot.Store();
    }
}
