/*
 * Checks when changes to the key-value store reach its file and how they survive a restart or a
 * full disk. The first test makes changes and lets a short wait, a loss of focus and a quit each
 * trigger a write, then reads the values back in a second sandbox on the same folder. The second
 * refuses writes for a while and expects one report and a later write.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Engine.Storage;

public class KeyValueStoreTests
{
    [Fact]
    public void Changes_reach_the_disk_soon_after_on_losing_focus_and_on_quitting()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            static game =>
            {
                string Stored() => File.ReadAllText(game.PathOf(KeyValueStore.FileName));

                // With the game clock stopped, the write after the wait shows that saving does not
                // depend on scaled time.
                Clock.Scale = 0;
                KeyValueStore.SetInt("count", -7);
                // Has to reach the disk before it is deleted, so that its absence after the
                // restart proves the deletion was saved.
                KeyValueStore.SetInt("doomed", 1);
                game.Wait(1);
                Assert.Contains("\"count\": -7", Stored());

                KeyValueStore.SetFloat("level", 0.1f);
                // No wait comes between the change and this call, so losing focus must itself
                // cause the write.
                GameLoop.SetFocus(false);
                Assert.Contains("\"level\": 0.1", Stored());

                KeyValueStore.SetString("name", "\"é\"");
                KeyValueStore.Delete("doomed");
                game.Quit();
            }
        );

        Sandbox.Bare(
            folder,
            static _ =>
            {
                Assert.Equal(
                    (-7, 0.1f, "\"é\""),
                    (KeyValueStore.GetInt("count"), KeyValueStore.GetFloat("level"), KeyValueStore.GetString("name"))
                );
                Assert.False(KeyValueStore.Has("doomed"));
                // The key holds text, so asking for a number yields the given default instead of
                // failing.
                Assert.Equal(5, KeyValueStore.GetInt("name", 5));
            }
        );
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_the_changes_are_written_when_it_recovers() =>
        Sandbox.Bare(static game =>
        {
            var disk = FailingDisk.Install(FailingDisk.Steps.Write);
            KeyValueStore.SetInt("count", 3);
            game.Wait(25);
            Assert.Equal(1, game.Log.ExpectError("could not be written"));

            disk.Refused = FailingDisk.Steps.None;
            // Nothing is set again, so the value that appears must come from a retry of the
            // earlier change.
            game.Wait(11);
            Assert.Contains("\"count\": 3", File.ReadAllText(game.PathOf(KeyValueStore.FileName)));
        });
}
