/*
 * Checks the file layer against names that are already taken by something other than a file, and
 * against journals whose entries point where they should not. The first tests plant an obstacle,
 * write a unit, and expect the obstacle to be moved aside under an "unreadable" name or, if it
 * cannot be moved, all writing to stop. The journal test builds a correctly hashed journal with
 * one foreign name and starts the game on it twice. Files are inspected directly on disk after the
 * sandbox ends, so the results do not rest on the layer's own reports alone.
 */
using System.Security.Cryptography;
using System.Text;
using Quenta.Rangefall.Engine.Storage;
using static Quenta.Rangefall.Tests.Support.FailingDisk;

namespace Quenta.Rangefall.Tests.Engine.Storage;

/// <summary>
/// The real file layer on names that something else has taken, and on journals that name what is no file of the folder.
/// </summary>
public class HostileNameTests
{
    private static readonly string[] Names = ["first", "second"];

    /// <summary>
    /// Four names times five things give 20 cases. The names cover a target file, the journal, and
    /// the temporary file of each, which are the places that writing a unit passes through.
    /// </summary>
    public static IEnumerable<object[]> Blockers =>
        from name in new[] { "first", "journal", "first.tmp", "journal.tmp" }
        from thing in new[] { Planted.Folder, Planted.Pipe, Planted.ZeroDevice, Planted.LinkToNothing, Planted.Socket }
        select new object[] { name, thing };

    /// <summary>
    /// The deadline matters because opening a pipe with no partner, or reading a zero device to its
    /// end, would otherwise hang the run instead of failing it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Blockers))]
    public void Whatever_is_no_file_at_a_name_that_a_unit_writes_is_moved_aside_whole_and_the_unit_is_written(
        string name,
        Planted thing
    ) =>
        Deadline.Within(
            30,
            () =>
            {
                using var folder = new TemporaryFolder();
                using var outside = new TemporaryFolder();
                using var planted = Hostile.Plant(folder[name], thing, outside);
                // Content inside the folder shows later that it was moved whole and not emptied or
                // made anew.
                if (thing == Planted.Folder)
                    File.WriteAllText(Path.Combine(folder[name], "inside"), "kept");

                Sandbox.Bare(
                    folder,
                    game =>
                    {
                        // Read first where a reader meets it, as the start does; else found by the write.
                        Assert.Null(DataFiles.Read("first", text => text));
                        WriteUnit("new");
                        game.Log.ForgetErrors();
                        Assert.False(DataFiles.HasUnwritten);
                        Assert.Null(DataFiles.FolderFault);
                        Assert.True(DataFiles.DamageCount > 0);
                    }
                );

                Assert.All(Names, file => Assert.Equal("new", File.ReadAllText(folder[file])));
                // The obstacle keeps its kind under the new name: what blocked "first.tmp", for
                // instance, is now "first.tmp.unreadable-1".
                Assert.True(Hostile.IsIntact(folder[$"{name}.unreadable-1"], thing, outside));
                if (thing == Planted.Folder)
                    Assert.Equal("kept", File.ReadAllText(Path.Combine(folder[$"{name}.unreadable-1"], "inside")));
                // Path.Exists also sees a folder, for which File.Exists would answer false.
                Assert.False(Path.Exists(folder["journal"]));
            }
        );

    [Theory]
    [InlineData("first")]
    [InlineData("journal")]
    [InlineData("first.tmp")]
    public void A_folder_in_the_way_that_cannot_be_moved_stops_the_writes_and_says_what_and_why(string name) =>
        Sandbox.Bare(game =>
        {
            Directory.CreateDirectory(game.PathOf(name));
            var disk = Install(Steps.Rename);
            // Only renames that involve the blocked name are refused, so the failure comes from
            // moving the obstacle aside and not from other renames.
            disk.Applies = path => path == game.PathOf(name);
            WriteUnit("new");
            game.Log.ForgetErrors();

            Assert.Contains($"'{name}' is a folder", DataFiles.FolderFault);
            Assert.Contains("could not be moved aside: The disk refused to Rename.", DataFiles.FolderFault);
            Assert.Equal(DiskRefusal.FolderUnusable, DataFiles.Refusal);

            // Nothing more is written, even once the disk would take it.
            disk.Refused = Steps.None;
            // Unlike an unconfirmed sync, this refusal outlasts its cause: the disk now allows the
            // rename, yet the unit is still not written.
            WriteUnit("newer");
            game.Log.ForgetErrors();
            // The blocked name is left out because a folder stands there. For "first" this leaves
            // only "second" to check; for "journal" it leaves both files.
            Assert.All(Names.Where(file => file != name), file => Assert.False(File.Exists(game.PathOf(file))));
            Assert.True(Directory.Exists(game.PathOf(name)));
        });

    /// <summary>
    /// The names fall into kinds: a character that paths cannot hold, the folder itself and its
    /// parent, paths with separators, a name of 300 characters where common file systems stop at
    /// 255, and names that the layer uses for its own files.
    /// </summary>
    public static IEnumerable<object[]> ForeignNames =>
        from name in new[]
        {
            "sa\0ve",
            ".",
            "..",
            "sub/first",
            "sub\\first",
            "../first",
            new string('x', 300),
            "first.tmp",
            "journal",
            "first.unreadable-1",
            "",
        }
        select new object[] { name };

    [Theory]
    [MemberData(nameof(ForeignNames))]
    public void A_whole_journal_that_names_what_is_no_file_of_the_folder_is_set_aside_and_the_start_goes_on(
        string foreign
    )
    {
        using var folder = new TemporaryFolder();
        // With this folder present, "sub/first" is a path that could really be written, so an
        // entry that was followed would leave a trace.
        Directory.CreateDirectory(folder["sub"]);
        Sandbox.Bare(folder, _ => WriteUnit("old"));
        // The hash is true, so only the foreign name can cause a refusal. It sits between two good
        // entries, which shows that a bad entry makes the whole journal void and not just itself.
        var journal = JournalOf([("first", "new"), (foreign, "planted"), ("second", "new")]);
        File.WriteAllBytes(folder["journal"], journal);

        // The first start finds the journal and counts one damage. The second must count none,
        // which proves that setting it aside was lasting.
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Bare(
                folder,
                game =>
                {
                    // Still "old", although the journal holds "new" for both files: the good
                    // entries were not applied either.
                    Assert.All(Names, name => Assert.Equal("old", DataFiles.Read(name, text => text)));
                    WriteUnit("later");
                    Assert.False(DataFiles.HasUnwritten);
                    Assert.Equal(start == 0 ? 1 : 0, DataFiles.DamageCount);
                }
            );
            // Puts back the text that the next round expects, as this start has just written
            // "later". It goes past the game's own writing so that no journal is involved.
            WriteUnitOf(folder, "old");
        }

        Assert.Equal(journal, File.ReadAllBytes(folder["journal.unreadable-1"]));
        Assert.False(File.Exists(folder["journal"]));
        Assert.Empty(Directory.GetFileSystemEntries(folder["sub"]));
        // An exact listing in ordinal order, so a leftover temporary file or a planted name inside
        // the folder would fail it.
        Assert.Equal(
            ["first", "journal.unreadable-1", "second", "sub"],
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
    }

    private static void WriteUnitOf(TemporaryFolder folder, string text)
    {
        foreach (var name in Names)
            File.WriteAllText(folder[name], text);
    }

    /// <summary>A journal in the form that the game writes, with a true hash.</summary>
    private static byte[] JournalOf(IEnumerable<(string Name, string Text)> unit)
    {
        // For ("first", "new") the loop adds the lines first, 3 and new after the heading. The
        // length counts UTF-8 bytes, not characters, so text beyond ASCII has a larger number than
        // its string length.
        var text = new StringBuilder("Rangefall journal 1\n");
        foreach (var (name, content) in unit)
            text.Append(name)
                .Append('\n')
                .Append(Encoding.UTF8.GetByteCount(content))
                .Append('\n')
                .Append(content)
                .Append('\n');
        // The hash covers the heading and the entries but not the closing line that carries it.
        var body = Encoding.UTF8.GetBytes(text.ToString());
        return [.. body, .. Encoding.UTF8.GetBytes($"end {Convert.ToHexString(SHA256.HashData(body))}\n")];
    }

    private static void WriteUnit(string text) => Frames.Write(Names, text);
}
