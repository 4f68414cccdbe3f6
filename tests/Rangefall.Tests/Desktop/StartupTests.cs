using Quenta.Rangefall.Desktop.Hosting;

namespace Quenta.Rangefall.Tests.Desktop;

public class StartupTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var folder = new TemporaryFolder();
        var (code, errors, _) = RealGame.RunToEnd(displayName: null, "--data-dir", folder.Path);

        Assert.Equal((int)ExitCode.NoDisplay, code);
        Assert.Contains("needs a display", Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--fullscreen", "yes")]
    [InlineData("--size", "tall")]
    [InlineData("--size", "0x0")]
    public void A_bad_option_shows_the_usage(string option, string value)
    {
        var (code, _, output) = RealGame.RunToEnd(displayName: null, option, value);

        Assert.Equal((int)ExitCode.Failure, code);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], "");
        var (code, errors, _) = RealGame.RunToEnd(displayName: null, "--data-dir", folder["file/data"]);

        Assert.Equal((int)ExitCode.DataFolderUnusable, code);
        Assert.Contains($"cannot write to its data folder '{folder["file/data"]}'", errors);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_leaves_the_first_alone()
    {
        using var folder = new TemporaryFolder();
        using var first = new RealGame(folder.Path);
        var (code, errors, _) = RealGame.RunToEnd(first.DisplayName, "--data-dir", folder.Path);

        Assert.Equal((int)ExitCode.AlreadyRunning, code);
        Assert.Contains("already running", errors);
        Assert.False(File.Exists(folder["game.previous.log"]));

        first.CloseWindow();
        Assert.Equal((0, ""), first.WaitForExit());
    }
}
