/*
 * Checks the lowest disk layer on a real file system: what it agrees to read, how much, and how it
 * replaces files. Obstacles are planted under a save's name, and reads must refuse them promptly
 * and leave them as they were. The rest covers reading through a link, the size bound, replacing
 * by rename, and the syncing of folders.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Engine.Storage;

public class LocalDiskTests
{
    /// <summary>
    /// A pipe without a writer blocks its reader and a zero device has no end, so a careless read
    /// would run into the deadline instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.ZeroDevice)]
    [InlineData(Planted.LinkToNothing)]
    [InlineData(Planted.Folder)]
    [InlineData(Planted.Socket)]
    public void Only_a_regular_file_is_read_and_nothing_else_is_waited_on(Planted thing) =>
        Deadline.Within(
            10,
            () =>
            {
                using var folder = new TemporaryFolder();
                using var outside = new TemporaryFolder();
                using var planted = Hostile.Plant(folder["save"], thing, outside);

                Assert.Throws<InvalidDataException>(() => new LocalDisk().Read(folder["save"], 100));
                Assert.True(Hostile.IsIntact(folder["save"], thing, outside));
            }
        );

    [Fact]
    public void A_file_is_read_through_a_link_and_only_up_to_its_bound()
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        Hostile.Plant(folder["save"], Planted.LinkOut, outside);
        var disk = new LocalDisk();

        // The text behind the link is seven bytes long: a bound of 7 still reads it and a bound of
        // 6 throws, so the bound is inclusive.
        Assert.Equal(Hostile.OutsideText, System.Text.Encoding.UTF8.GetString(disk.Read(folder["save"], 7)));
        Assert.Throws<InvalidDataException>(() => disk.Read(folder["save"], 6));
        // A missing file gives another exception than an unfit one, so a caller can tell the two
        // apart.
        Assert.Throws<FileNotFoundException>(() => disk.Read(folder["missing"], 6));
    }

    [Fact]
    public void A_rename_replaces_the_file_and_only_a_folder_can_be_synced()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["save.tmp"], "new");
        File.WriteAllText(folder["save"], "old");

        // The target already exists, so this also shows that the rename replaces it instead of
        // failing.
        new LocalDisk().Rename(folder["save.tmp"], folder["save"]);

        Assert.Equal("new", File.ReadAllText(folder["save"]));
        Assert.False(File.Exists(folder["save.tmp"]));
        Assert.Throws<InvalidDataException>(() => SystemFiles.SyncFolder(folder["save"]));
    }
}
