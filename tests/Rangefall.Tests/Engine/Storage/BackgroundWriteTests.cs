/*
 * Uses disks that hold or refuse a flush to catch a unit between the end of its frame and its
 * arrival in the files. `Frame` gathers its writes into one unit, and `AwaitWrites` must be called
 * before the files on disk or the outcome are examined. Until then, reads through `DataFiles` and
 * reads of the real files may differ, and the tests compare both.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Engine.Storage;

/// <summary>The units of frames go to the disk on a thread of their own, and the frame reads them back meanwhile.</summary>
public sealed class BackgroundWriteTests
{
    [Fact]
    public void A_frame_does_not_wait_for_the_disk_and_reads_back_what_is_on_its_way() =>
        Sandbox.Bare(static game =>
        {
            Assert.True(DataFiles.WritesInBackground);
            List<(int Thread, string[] Names)> committed = [];
            // The thread is recorded because the event must be raised on the test's own thread,
            // not on the writer's.
            DataFiles.Committed += names => committed.Add((Environment.CurrentManagedThreadId, [.. names]));

            using var disk = HeldDisk.Install();
            Frame(("first", "one"), ("second", "two"));
            disk.AwaitFlush();

            Assert.True(DataFiles.Exists("second"));
            Assert.Equal("two", DataFiles.Read("second", static text => text));
            Assert.False(File.Exists(game.PathOf("first")));
            // A further frame without writes must neither wait for the held disk nor report the
            // unit as committed.
            Frame();
            Assert.Empty(committed);

            // The journal, then each file.
            disk.Release(3);
            DataFiles.AwaitWrites();
            Assert.Equal(
                ["one", "two"],
                new[] { "first", "second" }.Select(name => File.ReadAllText(game.PathOf(name)))
            );
            Assert.False(File.Exists(game.PathOf(DataFiles.JournalName)));
            var (thread, names) = Assert.Single(committed);
            Assert.Equal(Environment.CurrentManagedThreadId, thread);
            Assert.Equal(["first", "second"], names);
        });

    [Fact]
    public void What_a_frame_writes_while_the_unit_before_is_on_its_way_is_written_after_it() =>
        Sandbox.Bare(static game =>
        {
            using var disk = HeldDisk.Install();
            Frame(("file", "old"), ("other", "old"));
            disk.AwaitFlush();
            Frame(("file", "new"));
            // The newer text wins over the one still held at the disk.
            Assert.Equal("new", DataFiles.Read("file", static text => text));

            // Disposing early lets the held writes proceed; the `using` disposes the disk again at
            // the end.
            disk.Dispose();
            DataFiles.AwaitWrites();
            Assert.Equal("new", File.ReadAllText(game.PathOf("file")));
            // The second unit did not name this file, so the first unit's text must stand.
            Assert.Equal("old", File.ReadAllText(game.PathOf("other")));
        });

    [Fact]
    public void A_unit_that_the_disk_refuses_away_from_the_frame_is_told_and_kept() =>
        Sandbox.Bare(static game =>
        {
            var disk = FailingDisk.Install(FailingDisk.Steps.Flush);
            Frame(("first", "one"), ("second", "two"));
            DataFiles.AwaitWrites();
            Assert.True(DataFiles.HasUnwritten);
            // The frame itself did not throw; the failure shows afterwards in this state and in a
            // single logged error.
            Assert.Equal(DiskRefusal.Unconfirmed, DataFiles.Refusal);
            Assert.Equal(1, game.Log.ExpectError("could not be written"));

            // The refused texts go with the next unit that is written.
            disk.Refused = FailingDisk.Steps.None;
            Frame(("third", "three"));
            DataFiles.AwaitWrites();
            Assert.False(DataFiles.HasUnwritten);
            Assert.Equal(
                ["one", "two", "three"],
                new[] { "first", "second", "third" }.Select(name => File.ReadAllText(game.PathOf(name)))
            );
        });

    /// <summary>
    /// Called without files, it runs a frame that writes nothing.
    /// </summary>
    private static void Frame(params (string Name, string Text)[] files) =>
        Frames.Run(() =>
        {
            foreach (var (name, text) in files)
                DataFiles.Write(name, text);
        });
}
