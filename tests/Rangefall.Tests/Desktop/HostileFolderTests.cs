/*
 * Checks that a data folder can be claimed by one game at a time and that its log gets a file of
 * its own, even when other things have taken the names they use. Hostile.Plant puts a pipe, device
 * or link under a name, with a second temporary folder as the outside that a link may lead to. The
 * tests then claim the folder or write a log, and look at whether the planted things were left as
 * they were.
 */
using Quenta.Rangefall.Desktop.Hosting;

namespace Quenta.Rangefall.Tests.Desktop;

/// <summary>The lock and the log of a data folder in which names have been planted or taken away.</summary>
public class HostileFolderTests
{
    /// <summary>
    /// With null, the lock file is deleted during the first claim. Otherwise a dangling link takes
    /// its name beforehand.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Planted.LinkToNothing)]
    public void A_second_claim_is_refused_while_the_first_holds_even_with_the_lock_file_deleted_or_linked(
        Planted? lockFile
    )
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        if (lockFile is { } thing)
            Hostile.Plant(folder["game.lock"], thing, outside);

        using (DataFolder.Claim(folder.Path))
        {
            if (lockFile is null)
                File.Delete(folder["game.lock"]);

            // The first claim is still held here, so the refusal must not rest on the lock file's
            // name alone.
            var second = Assert.Throws<StartupException>(() => DataFolder.Claim(folder.Path));
            Assert.Equal(ExitCode.AlreadyRunning, second.Code);
            Assert.Contains("already running", second.Message);
        }

        // Once the first claim is disposed the folder must be free again, or a game could not be
        // restarted.
        DataFolder.Claim(folder.Path).Dispose();
        if (lockFile is { } planted)
            Assert.True(Hostile.IsIntact(folder["game.lock"], planted, outside));
    }

    [Fact]
    public void Another_program_that_holds_the_lock_file_open_is_not_taken_for_a_game()
    {
        using var folder = new TemporaryFolder();
        // FileShare.None stands in for a program that keeps others from opening the file. The
        // first claim must still succeed, and a second must still be refused on account of the
        // first.
        using (new FileStream(folder["game.lock"], FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        using (var claim = DataFolder.Claim(folder.Path))
        {
            Assert.True(claim.Held.IsInPlace);
            Assert.Equal(
                ExitCode.AlreadyRunning,
                Assert.Throws<StartupException>(() => DataFolder.Claim(folder.Path)).Code
            );
        }
    }

    /// <summary>
    /// Two names by four things give eight cases.
    /// </summary>
    public static IEnumerable<object[]> LogNames =>
        from name in new[] { "game.log", "game.previous.log" }
        from thing in new[] { Planted.Pipe, Planted.ZeroDevice, Planted.LinkOut, Planted.LinkToNothing }
        select new object[] { name, thing };

    /// <summary>
    /// The deadline turns a hang into a failure: opening a pipe can block until its other end is
    /// opened, and reading the zero device never ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(LogNames))]
    public void The_log_is_written_to_a_file_of_its_own_whatever_has_taken_its_names(string name, Planted thing) =>
        Deadline.Within(
            10,
            () =>
            {
                using var folder = new TemporaryFolder();
                using var outside = new TemporaryFolder();
                Hostile.Plant(folder[name], thing, outside);
                // A real log is needed here, so that there is something to move onto the planted
                // name.
                if (name == "game.previous.log")
                    File.WriteAllText(folder["game.log"], "The last run.");

                using (new LogFile(folder.Path))
                    Log.Info("Written to the log.");

                // LinkTarget is null only if the name is not a link, so the text was not written
                // through one.
                Assert.Null(new FileInfo(folder["game.log"]).LinkTarget);
                Assert.Contains("Written to the log.", File.ReadAllText(folder["game.log"]));

                // The last run's log is moved whatever it is, and replaces whatever was there, both without opening it.
                var previous = folder["game.previous.log"];
                if (name == "game.log")
                {
                    Assert.True(Hostile.IsIntact(previous, thing, outside));
                }
                else
                {
                    Assert.Equal("The last run.", File.ReadAllText(previous));
                    // The planted name has been replaced by now, so only what it led to can be
                    // checked.
                    Assert.True(Hostile.IsOutsideIntact(thing, outside));
                }
            }
        );
}
