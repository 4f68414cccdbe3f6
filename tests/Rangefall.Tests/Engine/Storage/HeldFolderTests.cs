/*
 * Checks that a game holding its data folder notices when the folder at that path is no longer the
 * one it took hold of. The main test writes a unit, moves the folder away under the running game,
 * and then expects later writes to be refused with a reason. Afterwards it inspects both the old
 * path and the moved folder, to show that the refused text reached neither. The second test shows
 * that what counts is the folder's identity and not the path by which it was reached.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Tests.Engine.Storage;

/// <summary>The data folder moved, replaced or deleted under a running game.</summary>
public class HeldFolderTests
{
    /// <summary>
    /// All three fates start with the same move and differ in what is left at the old path and at
    /// the new one.
    /// </summary>
    public enum Fate
    {
        Moved,
        /// <summary>
        /// The hardest case: a folder with the same file names stands at the path, so checking that
        /// the path exists would not reveal the change.
        /// </summary>
        MovedAndCopiedBack,
        Deleted,
    }

    [Theory]
    [InlineData(Fate.Moved)]
    [InlineData(Fate.MovedAndCopiedBack)]
    [InlineData(Fate.Deleted)]
    public void A_folder_that_is_no_longer_at_its_path_gets_no_more_writes_and_the_game_says_why(Fate fate)
    {
        using var folder = new TemporaryFolder();
        // A sibling of the folder, so the move stays on one volume, as Directory.Move requires.
        var moved = folder.Path + ".moved";
        try
        {
            Sandbox.Bare(
                folder,
                game =>
                {
                    // The hold has to be taken before the move, since it is what the folder at the
                    // path is later compared with.
                    DataFiles.HeldFolder = SystemFiles.HoldFolder(Platform.DataFolder);
                    WriteUnit("first");
                    Assert.True(DataFiles.HeldFolder.IsInPlace);

                    Directory.Move(Platform.DataFolder, moved);
                    if (fate == Fate.MovedAndCopiedBack)
                    {
                        Directory.CreateDirectory(Platform.DataFolder);
                        foreach (var file in Directory.GetFiles(moved))
                            File.Copy(file, Path.Combine(Platform.DataFolder, Path.GetFileName(file)));
                        // Marks the copy as changed by someone else. A stray write by this game
                        // would replace this text, which is checked after the sandbox ends.
                        File.WriteAllText(game.PathOf("one"), "the second game's");
                    }
                    else if (fate == Fate.Deleted)
                    {
                        // Deleted through its new path, as the move has already emptied the old
                        // one.
                        Directory.Delete(moved, recursive: true);
                    }

                    Assert.False(DataFiles.HeldFolder.IsInPlace);
                    WriteUnit("second");
                    Assert.Equal(1, game.Log.ExpectError("is no longer the folder that the game holds"));
                    game.Log.ForgetErrors();

                    Assert.True(DataFiles.HasUnwritten);
                    Assert.Equal(DiskRefusal.FolderUnusable, DataFiles.Refusal);
                    Assert.Contains("moved, deleted or replaced", DataFiles.FolderFault);
                    Assert.Equal(
                        "Your progress cannot be saved.\nIts folder was moved, or something is in the way.",
                        StorageNotices.RefusalNotice(DataFiles.Refusal)
                    );

                    // Not even once a folder is back at the path, nor by a single write.
                    Directory.CreateDirectory(Platform.DataFolder);
                    // CreateDirectory leaves an existing copy alone and makes an empty folder for
                    // the other two fates, so in each case this write is refused with a folder
                    // present.
                    Assert.Throws<FolderFaultException>(() => DataFiles.Write("one", "third"));
                    game.Log.ForgetErrors();
                    DataFiles.HeldFolder.Dispose();
                }
            );

            // The copy is as the second game left it.
            if (fate == Fate.MovedAndCopiedBack)
            {
                Assert.Equal("the second game's", File.ReadAllText(folder["one"]));
                Assert.Equal("first", File.ReadAllText(folder["two"]));
            }
            else
            {
                // The folder made again inside the sandbox must have stayed empty, without even a
                // journal or a temporary file.
                Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
            }

            // Holding the folder must not lead later writes to its new place either: both files
            // there still have the text from before the move.
            if (fate != Fate.Deleted)
                Assert.All(
                    new[] { "one", "two" },
                    name => Assert.Equal("first", File.ReadAllText(Path.Combine(moved, name)))
                );
        }
        finally
        {
            // The moved folder lies outside the temporary one and has to be removed by hand. The
            // old path is made again so that it exists when the temporary folder is disposed of,
            // even if an assertion failed midway.
            if (Directory.Exists(moved))
                Directory.Delete(moved, recursive: true);
            Directory.CreateDirectory(folder.Path);
        }
    }

    [Fact]
    public void A_folder_reached_by_another_path_is_the_same_folder()
    {
        using var folder = new TemporaryFolder();
        using var links = new TemporaryFolder();
        File.CreateSymbolicLink(links["data"], folder.Path);
        using var held = SystemFiles.HoldFolder(folder.Path);
        using var throughLink = SystemFiles.HoldFolder(links["data"]);
        Assert.True(held.IsInPlace);
        Assert.True(throughLink.IsInPlace);

        // A link that is made to lead elsewhere is another folder.
        File.Delete(links["data"]);
        // The new target exists, so a false answer can only come from its being a different
        // folder, not from a missing one.
        File.CreateSymbolicLink(links["data"], links.Path);
        Assert.False(throughLink.IsInPlace);
    }

    private static void WriteUnit(string text) => Frames.Write(["one", "two"], text);
}
