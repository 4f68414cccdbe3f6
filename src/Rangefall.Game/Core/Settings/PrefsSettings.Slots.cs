/*
 * Holds the typed slots behind the settings, each able to load itself from the store and write
 * itself back. The generic base goes through text and parsing, while the float and int slots
 * override both directions to use the store's typed entries. A slot's value is always usable,
 * because it starts at the default and changes on loading only when a read succeeds.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Settings;

public sealed partial class PrefsSettings
{
    /// <summary>One setting: its key, its declared type and its entry in the <see cref="KeyValueStore"/>.</summary>
    public abstract class SettingInfo(Key key, FieldType fieldType)
    {
        public readonly Key key = key;
        public readonly FieldType fieldType = fieldType;

        /// <summary>
        /// The prefix and the key's name, as in "settings_Volume" for Key.Volume.
        /// </summary>
        public string EntryName { get; } = PREFS_PREFIX + key;

        internal abstract void Load();

        internal abstract void Store();
    }

    /// <summary>A setting's value in memory. It is stored as text unless its type says otherwise.</summary>
    public abstract class GenericSetting<T>(Key key, FieldType fieldType, T defaultValue) : SettingInfo(key, fieldType)
        where T : IParsable<T>
    {
        public readonly T defaultValue = defaultValue;

        internal T value = defaultValue;

        internal sealed override void Load()
        {
            // The default is put back first, so a missing entry or a failed read leaves it in
            // place. Only an entry that exists and cannot be read is logged.
            value = defaultValue;
            if (KeyValueStore.Has(EntryName) && !TryLoad())
                Log.Error($"The setting '{EntryName}' does not hold a {fieldType}; its default is used.");
        }

        internal override void Store() => KeyValueStore.SetString(EntryName, $"{value}");

        private protected virtual bool TryLoad() =>
            T.TryParse(KeyValueStore.FindString(EntryName), null, out var stored) && Accept(stored);

        /// <summary>
        /// Returns true in every case, so that it can end the condition of a TryLoad and assign
        /// only after the checks before it have passed.
        /// </summary>
        private protected bool Accept(T stored)
        {
            value = stored;
            return true;
        }
    }

    public sealed class BoolSetting(Key key, bool defaultValue)
        : GenericSetting<bool>(key, FieldType.Bool, defaultValue);

    public sealed class LongSetting(Key key, long defaultValue)
        : GenericSetting<long>(key, FieldType.Long, defaultValue);

    public sealed class DoubleSetting(Key key, double defaultValue)
        : GenericSetting<double>(key, FieldType.Double, defaultValue);

    public sealed class StringSetting(Key key, string defaultValue)
        : GenericSetting<string>(key, FieldType.String, defaultValue);

    /// <summary>
    /// Keeps the date as text. On loading, the text must parse as a date, or the default is used,
    /// but it is kept as it was written.
    /// </summary>
    public sealed class DateTimeSetting(Key key, string defaultValue)
        : GenericSetting<string>(key, FieldType.DateTime, defaultValue)
    {
        private protected override bool TryLoad() =>
            DateTime.TryParse(KeyValueStore.FindString(EntryName), out _) && base.TryLoad();
    }

    public sealed class FloatSetting(Key key, float defaultValue)
        : GenericSetting<float>(key, FieldType.Float, defaultValue)
    {
        /// <summary>
        /// Must stay paired with TryLoad below: both use the store's float entry, where a null on
        /// reading means failure.
        /// </summary>
        internal override void Store() => KeyValueStore.SetFloat(EntryName, value);

        private protected override bool TryLoad() => KeyValueStore.FindFloat(EntryName) is { } stored && Accept(stored);
    }

    public sealed class IntSetting(Key key, int defaultValue) : GenericSetting<int>(key, FieldType.Int, defaultValue)
    {
        internal override void Store() => KeyValueStore.SetInt(EntryName, value);

        private protected override bool TryLoad() => KeyValueStore.FindInt(EntryName) is { } stored && Accept(stored);
    }
}
