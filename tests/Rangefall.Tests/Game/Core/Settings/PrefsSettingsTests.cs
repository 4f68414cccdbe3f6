/*
 * Checks that settings are kept as text in KeyValueStore, each under its key's name with a
 * settings_ prefix, and that access is checked against the key's type. Reads come from values that
 * StartFramework or Load has taken in, so a prepared prefs file must be written before the
 * framework starts.
 */
using Quenta.Rangefall.Engine.Storage;
using static Quenta.Rangefall.Game.Core.Settings.PrefsSettings;

namespace Quenta.Rangefall.Tests.Game.Core.Settings;

public class PrefsSettingsTests
{
    [Fact]
    public void Settings_are_stored_by_name_and_type_and_a_removed_one_lasts_until_the_next_load() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            Assert.True(GetBool(Key.Vibration));
            // Reading a default creates no entry.
            Assert.False(HasKey(Key.Vibration));
            Assert.Equal(
                "Incorrect settings type",
                Assert.Throws<InvalidOperationException>(() => SetInt(Key.Vibration, 0)).Message
            );

            SetBool(Key.Vibration, false);
            SetLong(Key.ResetTime, long.MaxValue);
            SetFloat(Key.Volume, 0.25f);
            SetInt(Key.HighestLevel, 4);
            Assert.Equal("False", KeyValueStore.GetString("settings_Vibration"));
            Assert.Equal("9223372036854775807", KeyValueStore.GetString("settings_ResetTime"));

            // Removal touches only the stored entry: the value in memory stays 4 until Load
            // rereads the store and falls back to 0.
            RemoveKey(Key.HighestLevel);
            Assert.Equal(4, GetInt(Key.HighestLevel));
            Load();
            Assert.Equal(
                (false, long.MaxValue, 0.25f, 0),
                (GetBool(Key.Vibration), GetLong(Key.ResetTime), GetFloat(Key.Volume), GetInt(Key.HighestLevel))
            );
        });

    [Fact]
    public void An_entry_of_the_wrong_form_is_reported_and_the_default_used() =>
        Sandbox.Bare(static game =>
        {
            File.WriteAllText(
                game.PathOf(KeyValueStore.FileName),
                """{"settings_Vibration":"maybe","settings_Volume":"loud","settings_HighestLevel":1.5,"settings_AdsRemoved":"tRUE"}"""
            );
            game.StartFramework();

            // Three of the four entries fail: "maybe" is no bool, "loud" no float and 1.5 no int.
            // "tRUE" is accepted because case is ignored.
            Assert.Equal(3, game.Log.ExpectError("its default is used"));
            Assert.Equal(
                (true, 1f, 0, true),
                (GetBool(Key.Vibration), GetFloat(Key.Volume), GetInt(Key.HighestLevel), GetBool(Key.AdsRemoved))
            );
        });
}
