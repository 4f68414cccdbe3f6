using static Quenta.Rangefall.Tests.Support.FailingDisk;

namespace Quenta.Rangefall.Tests.Engine.Storage;

public class DataFilesTests
{
    [Fact]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_whole() =>
        Sandbox.Bare(static game =>
        {
            DataFiles.Write("file", "old é");
            foreach (var step in new[] { Steps.Create, Steps.Write, Steps.Flush, Steps.Rename })
            {
                Install(step);
                Assert.Throws<IOException>(() => DataFiles.Write("file", "something new"));
                Assert.Equal("old é"u8, File.ReadAllBytes(game.PathOf("file")));
                Assert.Single(Directory.GetFiles(Platform.DataFolder));
            }

            // A temporary file that a crash left behind is no obstacle.
            Install(Steps.Write | Steps.Delete);
            Assert.Throws<IOException>(() => DataFiles.Write("file", "a much longer text than the next"));
            Install(Steps.None);
            DataFiles.Write("file", "new");
            Assert.Equal("new", File.ReadAllText(game.PathOf("file")));
        });

    [Fact]
    public void Each_unreadable_file_is_kept_under_a_name_of_its_own_with_one_error() =>
        Sandbox.Bare(static game =>
        {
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
                Assert.Equal(1, game.ExpectError($"save.unreadable-{index + 1}"));
                Assert.Equal(bytes, File.ReadAllBytes(game.PathOf($"save.unreadable-{index + 1}")));
            }

            Assert.Null(DataFiles.Read("save", SaveJson.Read<GlobalSave>));
        });

    [Fact]
    public void A_file_that_can_be_neither_read_nor_moved_is_never_overwritten() =>
        Sandbox.Bare(static game =>
        {
            DataFiles.Write("file", "precious");
            var disk = Install(Steps.Read | Steps.Rename);
            Assert.Null(DataFiles.Read("file", text => text));
            game.ExpectError("will not be overwritten");

            disk.Refused = Steps.None;
            DataFiles.Write("file", "fresh");

            Assert.Equal("precious", File.ReadAllText(game.PathOf("file.unreadable-1")));
            Assert.Equal("fresh", File.ReadAllText(game.PathOf("file")));
        });
}
