/*
 * Checks SaveController against real files in a sandboxed data folder: loading, changing, saving
 * and recovering from damage. Records are found by a hash of their name, so the tests pin both the
 * hash and the exact text of the file. Initialise has to come before any record is fetched, and a
 * save without force writes only after MarkAsSaveIsRequired.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Tests.Game.Core.Saving;

public class SaveControllerTests
{
    /// <summary>
    /// Saves store the hash and not the name, so a different result would cut players off from
    /// their records. Hashing stops at a zero character, which is why abc and the longer name that
    /// begins with it share a key.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    [InlineData("level", 1594891052)]
    [InlineData("Experience", -1592477018)]
    public void Keys_stay_those_of_existing_saves(string name, int key) => Assert.Equal(key, SaveKey.Of(name));

    [Fact]
    public void A_save_written_by_hand_loads_and_what_was_not_fetched_goes_back_untouched() =>
        Sandbox.Bare(static game =>
        {
            // No test step fetches this record, so it must come back character for character, odd
            // spacing included.
            const string Stranger = """{"hash":7,"json":"{ \"odd\": [1] }"}""";
            File.WriteAllText(
                game.PathOf("save"),
                $$"""{"levelId":2,"lastExitTime":{},"saveObjects":[{{Stranger}},{"hash":1594891052,"json":"{\"value\":3}"}],"gameTime":1.5}"""
            );
            Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("level"));
            game.Log.ExpectError("Save controller has not been initialized");

            SaveController.Initialise(useAutoSave: false);
            // Both calls must return the same live object: 3 + 1 + 1 gives the 5 in the saved
            // text.
            SaveController.GetSaveObject<SimpleIntSave>("level").Value += 1;
            SaveController.GetSaveObject<SimpleIntSave>("level").Value += 1;
            // Fetching a missing record is enough to create it, and it is written after the
            // existing ones.
            SaveController.GetSaveObject<SimpleStringSave>("abc");
            SaveController.Save(forceSave: true);

            Assert.Equal(
                $$"""{"buildId":"","levelId":2,"saveObjects":[{{Stranger}},{"hash":1594891052,"json":"{\"value\":5}"},"""
                    + """{"hash":1099313834,"json":"{\"value\":\"\"}"}],"gameTime":1.5}""",
                File.ReadAllText(game.PathOf("save"))
            );
        });

    [Fact]
    public void An_unforced_save_writes_only_on_request_and_a_failed_one_stays_requested() =>
        Sandbox.Bare(static game =>
        {
            int Writes() => game.Log.Lines.Count(line => line.Message == "[Save Controller]: Game is saved!");

            game.StartFramework();
            SaveController.Initialise(useAutoSave: true);
            SaveController.Save();
            Assert.False(DataFiles.Exists("save"));

            var disk = FailingDisk.Install(FailingDisk.Steps.Rename);
            SaveController.MarkAsSaveIsRequired();
            Assert.Throws<IOException>(() => SaveController.Save());
            disk.Refused = FailingDisk.Steps.None;
            // Long enough for two rounds of automatic saving. The first repeats the save that
            // failed, and the second must write nothing because the request has been met.
            game.Wait(2 * SaveController.SAVE_DELAY + 1);

            Assert.Equal(1, Writes());
        });

    [Fact]
    public void A_damaged_record_starts_anew_beside_the_sound_ones_and_one_copy_of_the_file_is_kept() =>
        Sandbox.Bare(static game =>
        {
            const string Text =
                """{"saveObjects":[{"hash":1,"json":""},null,{"hash":2,"json":"{\"value\":\"x\"}"},{"hash":3,"json":"{\"value\":6}"}]}""";
            File.WriteAllText(game.PathOf("save"), Text);
            SaveController.Initialise(useAutoSave: false);

            // The broken records give a fresh value of 0, and the sound one after them still loads
            // as 6.
            Assert.Equal(
                [0, 0, 6],
                new[] { 1, 2, 3 }.Select(key => SaveController.GetSaveObject<SimpleIntSave>(key).Value)
            );
            SaveController.Save(forceSave: true);

            Assert.Equal(2, game.Log.ExpectError("is damaged"));
            // Two complaints must still lead to a single copy, holding the text as it was before
            // the save replaced it.
            Assert.Equal(Text, File.ReadAllText(Assert.Single(Directory.GetFiles(Platform.DataFolder, "save.*-*"))));
        });

    [Fact]
    public void The_game_starts_on_a_garbage_save_and_garbage_settings() =>
        Sandbox.Bare(static game =>
        {
            string[] files = ["save", KeyValueStore.FileName];
            foreach (var file in files)
                File.WriteAllText(game.PathOf(file), "{\"trunc");

            // The kept copies are checked only after the game has quit, so nothing written during
            // the run or on leaving may replace them.
            game.Boot();
            game.Quit();

            Assert.True(SaveController.IsSaveLoaded);
            foreach (var file in files)
            {
                Assert.Equal(1, game.Log.ExpectError($"'{file}' could not be read"));
                Assert.Equal("{\"trunc", File.ReadAllText(game.PathOf($"{file}.unreadable-1")));
            }
        });
}
