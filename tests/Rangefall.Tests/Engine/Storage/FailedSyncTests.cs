/*
 * Checks that data written but not confirmed by a sync never replaces a saved file, and that the
 * player is told why. One test works in process: it installs a disk that refuses a single flush,
 * then lifts the refusal and expects the unit to be completed. The other starts the game as a
 * child process with a C shim preloaded over its sync calls, and answers its output line by line.
 * A flag file switches that shim on, so setup and start run on a working disk.
 */
using System.Diagnostics;
using Quenta.Rangefall.Dev.Crash;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Saving;
using static Quenta.Rangefall.Tests.Support.FailingDisk;

namespace Quenta.Rangefall.Tests.Engine.Storage;

/// <summary>A disk that takes the bytes but cannot say that they would survive a power cut.</summary>
public class FailedSyncTests
{
    // Every sync fails, as on a dying disk, while the file that the variable names exists.
    private const string Shim = """
        #define _GNU_SOURCE
        #include <errno.h>
        #include <stdlib.h>
        #include <sys/syscall.h>
        #include <unistd.h>

        static int failing(void)
        {
            const char *flag = getenv("RANGEFALL_TEST_SYNC_FAILS_WHILE");
            return flag && access(flag, F_OK) == 0;
        }

        int fsync(int fd)
        {
            if (failing()) { errno = EIO; return -1; }
            return syscall(SYS_fsync, fd);
        }

        int fdatasync(int fd)
        {
            if (failing()) { errno = EIO; return -1; }
            return syscall(SYS_fdatasync, fd);
        }
        """;

    /// <summary>
    /// The middle name is the one whose flush is refused, so the failure falls inside the unit and
    /// not at either end of it.
    /// </summary>
    private static readonly string[] Names = ["first", "second", "third"];

    [Fact]
    public void A_unit_whose_sync_fails_midway_keeps_its_journal_says_why_and_is_tried_again() =>
        Sandbox.Bare(static game =>
        {
            // Written before the failing disk is installed, so that whole files exist for the
            // failed unit to leave alone.
            WriteUnit("old");
            var disk = Install(Steps.Flush);
            // Only the flush of the second temporary file is refused. The journal still goes
            // through, which is why it can be expected on disk below.
            disk.Applies = path => path == game.PathOf("second.tmp");
            WriteUnit("new");

            Assert.Equal(1, game.Log.ExpectError("could not be written: The disk could not confirm the write"));
            Assert.True(DataFiles.HasUnwritten);
            Assert.Equal(DiskRefusal.Unconfirmed, DataFiles.Refusal);
            Assert.Equal(
                "Your progress cannot be saved.\nThe disk did not confirm the write.",
                StorageNotices.RefusalNotice(DataFiles.Refusal)
            );
            Assert.Equal("old", File.ReadAllText(game.PathOf("second")));
            Assert.True(File.Exists(game.PathOf("journal")));
            Assert.False(File.Exists(game.PathOf("second.tmp")));

            // No further unit is written after this, so the "new" found in the files below must
            // come from the unit kept after the failure.
            disk.Refused = Steps.None;
            DataFiles.Touch();
            Assert.All(Names, name => Assert.Equal("new", File.ReadAllText(game.PathOf(name))));
            Assert.False(DataFiles.HasUnwritten);
            Assert.False(File.Exists(game.PathOf("journal")));
        });

    [Fact]
    public void A_deed_on_a_disk_whose_every_sync_fails_replaces_no_file_and_says_so()
    {
        // Preloading and the shim's direct system calls need Linux; elsewhere the test passes
        // without checking anything.
        if (!OperatingSystem.IsLinux())
            return;

        // The shim and the flag live apart from the game's folder, or they would turn up in the
        // comparison of its files.
        using var work = new TemporaryFolder();
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                Deeds.EndowVeteran(game);
                game.Quit();
            }
        );

        // Only a path so far. While no file is there, the shim passes syncs on to the kernel.
        var flag = work["sync-fails"];
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Victim).Assembly.Location, "crash", "--deed", "ten crates", "--folder", folder.Path, "--seed", "1"]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The dynamic linker looks in the preloaded library first, so the child's fsync and
        // fdatasync calls land in the shim.
        start.Environment["LD_PRELOAD"] = BuildShim(work);
        start.Environment["RANGEFALL_TEST_SYNC_FAILS_WHILE"] = flag;

        Dictionary<string, byte[]>? before = null;
        using var victim = Process.Start(start)!;
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Errors are drained as they come, since a full pipe would block the child while this
        // thread waits for its output. The handler runs on other threads, hence the concurrent
        // queue, and gets null at the end of the stream.
        victim.ErrorDataReceived += (_, error) => errors.Enqueue(error.Data ?? "");
        victim.BeginErrorReadLine();
        // Lock step: each line that the child prints is answered with one go-ahead, until it
        // reports that it is done or its output ends.
        while (victim.StandardOutput.ReadLine() is { } line && line != Victim.Done)
        {
            if (line == Victim.Beginning)
            {
                // Both steps come before the go-ahead below, so the snapshot shows the folder
                // before the deed and the deed's syncs meet the flag.
                before = FilesIn(folder.Path);
                File.WriteAllText(flag, "");
            }

            victim.StandardInput.WriteLine(PipeDisk.Go);
            victim.StandardInput.Flush();
        }

        // Without a time limit this also waits for the redirected error stream to end, so the
        // queue is complete when it is joined.
        victim.WaitForExit();
        var said = string.Join('\n', errors);
        // Stays null if the deed never began, in which case unchanged files would prove nothing.
        Assert.NotNull(before);
        Assert.Contains("The disk could not confirm the write: Input/output error", said);
        Assert.DoesNotContain("Game is saved!", said);
        // Contents are compared as hex because byte arrays inside tuples would be compared by
        // reference. Sorting removes the dependence on the folder's listing order.
        Assert.Equal(
            before.Select(file => (file.Key, Convert.ToHexString(file.Value))).Order(),
            FilesIn(folder.Path).Select(file => (file.Key, Convert.ToHexString(file.Value))).Order()
        );
    }

    private static string BuildShim(TemporaryFolder work)
    {
        // Needs a C compiler named cc on the path. A failed build stops the test here, before a
        // child could run without the shim.
        File.WriteAllText(work["shim.c"], Shim);
        using var compiler = Process.Start("cc", ["-shared", "-fPIC", "-o", work["shim.so"], work["shim.c"]]);
        compiler.WaitForExit();
        Assert.Equal(0, compiler.ExitCode);
        return work["shim.so"];
    }

    // The events are only ever added to, and no sync is asked for them.
    private static Dictionary<string, byte[]> FilesIn(string folder) =>
        Directory
            .GetFiles(folder)
            .Where(path =>
                !path.EndsWith(".log", StringComparison.Ordinal) && !path.EndsWith(".jsonl", StringComparison.Ordinal)
            )
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    private static void WriteUnit(string text) => Frames.Write(Names, text);
}
