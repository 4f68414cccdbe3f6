/*
 * Checks that stored files survive failed writes, damage and sudden stops. The first class deals
 * with single files, using a disk that refuses chosen steps; the second with units of several
 * files, which go through a journal. To imitate a crash and restart, the unit tests run one
 * sandbox after another on the same temporary folder, so what one leaves behind is what the next
 * finds at its start.
 */
using Quenta.Rangefall.Dev.Monkeys;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Saving;
using static Quenta.Rangefall.Tests.Support.FailingDisk;

namespace Quenta.Rangefall.Tests.Engine.Storage;

public class DataFilesTests
{
    [Fact]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_whole() =>
        Sandbox.Bare(static game =>
        {
            DataFiles.Write("file", "old é");
            // Refuses one step at a time. The old bytes must remain, and the single file in the
            // folder shows that the failed attempt left no temporary file.
            foreach (var step in new[] { Steps.Create, Steps.Write, Steps.Flush, Steps.Rename })
            {
                Install(step);
                Assert.ThrowsAny<IOException>(() => DataFiles.Write("file", "something new"));
                Assert.Equal("old é"u8, File.ReadAllBytes(game.PathOf("file")));
                Assert.Single(Directory.GetFiles(Platform.DataFolder));
            }

            // A temporary file that a crash left behind is no obstacle.
            Install(Steps.Write | Steps.Delete);
            // Longer than the next text, so remnants would show in the result if the next write
            // did not begin afresh.
            Assert.Throws<IOException>(() => DataFiles.Write("file", "a much longer text than the next"));
            Install(Steps.None);
            DataFiles.Write("file", "new");
            Assert.Equal("new", File.ReadAllText(game.PathOf("file")));
        });

    [Fact]
    public void Each_unreadable_file_is_kept_under_a_name_of_its_own_with_one_error() =>
        Sandbox.Bare(static game =>
        {
            // The cases include an empty file, a JSON null, an object cut off and an array where
            // an object is expected: some of them are valid JSON but still no save.
            byte[][] damaged =
            [
                [],
                [.. "null"u8],
                [.. "{\"levelId\":"u8],
                [.. "[1]"u8],
                [0xFF, 0xFE, 0x00],
            ];
            foreach (var (index, bytes) in damaged.Index())
            {
                File.WriteAllBytes(game.PathOf("save"), bytes);

                Assert.Null(DataFiles.Read("save", SaveJson.Read<GlobalSave>));
                // Earlier copies stay in the folder, so the number rises with each round from 1 to
                // 5.
                Assert.Equal(1, game.Log.ExpectError($"save.unreadable-{index + 1}"));
                Assert.Equal(bytes, File.ReadAllBytes(game.PathOf($"save.unreadable-{index + 1}")));
            }

            // The last damaged file has been moved aside too, so this read finds none and gives
            // null.
            Assert.Null(DataFiles.Read("save", SaveJson.Read<GlobalSave>));
        });

    [Fact]
    public void A_file_that_can_be_neither_read_nor_moved_is_never_overwritten() =>
        Sandbox.Bare(static game =>
        {
            DataFiles.Write("file", "precious");
            // The read fails, and so does the attempt to move the file aside, which leaves the old
            // text in place.
            var disk = Install(Steps.Read | Steps.Rename);
            Assert.Null(DataFiles.Read("file", text => text));
            game.Log.ExpectError("will not be overwritten");

            disk.Refused = Steps.None;
            // Once the disk works again, this write must first move the old file to its own name
            // and only then store the new text.
            DataFiles.Write("file", "fresh");

            Assert.Equal("precious", File.ReadAllText(game.PathOf("file.unreadable-1")));
            Assert.Equal("fresh", File.ReadAllText(game.PathOf("file")));
        });
}

public class DataFileUnitTests
{
    private static readonly string[] Names = ["first", "second", "third"];

    [Fact]
    public void A_unit_cut_short_at_any_step_is_found_whole_or_not_at_all_at_the_next_start()
    {
        // Grants one more disk step in each round, from 0 up. The loop has no limit of its own and
        // ends when the unit completes with the disk still alive.
        for (var steps = 0; ; steps++)
        {
            using var folder = new TemporaryFolder();
            var path = folder.Path;
            var isCutShort = false;
            Sandbox.Bare(
                folder,
                _ =>
                {
                    WriteUnit("old");
                    var disk = new MortalDisk { StepsLeft = steps };
                    DataFiles.Disk = disk;
                    WriteUnit("new");
                    isCutShort = disk.IsDead;
                }
            );

            // The next start has to clear this away as well, since the folder must hold exactly
            // the three named files.
            File.WriteAllText(folder["first.tmp"], "left by the crash");
            Sandbox.Bare(
                folder,
                _ =>
                {
                    // All three files carry the same text, so more than one distinct value means a
                    // unit applied in part.
                    var texts = Names.Select(name => DataFiles.Read(name, text => text)).Distinct().ToArray();
                    Assert.True(texts is ["old"] or ["new"], $"After {steps} steps: {string.Join(", ", texts)}");
                    Assert.Equal(Names.Order(), Directory.GetFiles(path).Select(Path.GetFileName).Order());
                }
            );

            // Leaving only after the checks means that the complete unit is verified too.
            if (!isCutShort)
                break;
        }
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("outside")]
    public void A_journal_that_is_not_whole_or_names_a_file_elsewhere_is_set_aside_unapplied(string harm)
    {
        using var folder = new TemporaryFolder();
        var aside = folder["journal.unreadable-1"];
        Sandbox.Bare(folder, _ => WriteUnit("old"));
        Sandbox.Bare(
            folder,
            _ =>
            {
                // Four steps leave the journal on disk while the three files are still old; the
                // rest of the test depends on that.
                DataFiles.Disk = new MortalDisk { StepsLeft = 4 };
                WriteUnit("new");
            }
        );

        var journal = File.ReadAllText(folder["journal"]);
        // One case loses the last 10 characters, the other points an entry at the parent folder.
        // Either way the whole journal must be rejected, including its entries for the other
        // files.
        File.WriteAllText(
            folder["journal"],
            harm == "torn" ? journal[..^10] : journal.Replace("second\n", "../second\n")
        );
        Sandbox.Bare(
            folder,
            game =>
            {
                Assert.All(Names, name => Assert.Equal("old", DataFiles.Read(name, text => text)));
                Assert.True(game.Log.HasLogged("'journal' was not whole"));
                Assert.True(File.Exists(aside));
            }
        );
    }

    [Fact]
    public void A_refused_unit_is_logged_once_and_written_whole_with_the_next()
    {
        Sandbox.Bare(static game =>
        {
            var disk = FailingDisk.Install(FailingDisk.Steps.Rename);
            DataFiles.BeginUnit();
            DataFiles.Write("first", "one");
            DataFiles.Write("second", "two");
            DataFiles.EndUnit();
            DataFiles.AwaitWrites();
            Assert.Equal(1, game.Log.ExpectError("could not be written"));
            Assert.True(DataFiles.HasUnwritten);
            // The disk has refused the text, yet reading still returns it from what is held for
            // the next attempt.
            Assert.Equal("two", DataFiles.Read("second", text => text));

            disk.Refused = FailingDisk.Steps.None;
            DataFiles.Write("third", "three");
            // Writing the third file alone also brought the two refused ones to disk, and no
            // further call is needed before they are read.
            Assert.Equal(["one", "two", "three"], Names.Select(name => File.ReadAllText(game.PathOf(name))));
            Assert.False(DataFiles.HasUnwritten);
            Assert.False(File.Exists(game.PathOf("journal")));
        });
    }

    /// <summary>
    /// Gives every name the same text in one frame, which is what makes a mixed result
    /// recognisable.
    /// </summary>
    private static void WriteUnit(string text) => Frames.Write(Names, text);
}
