/*
 * Starts the real game as a process of its own and checks how it reports a start that cannot
 * succeed: by exit code, by error text and by a fault page in its window. Tests without a display
 * run it to the end and read what it printed. The others hold a RealGame open, poll its picture
 * with ShowsFaultPage, end it and then compare the exit code and errors. The page is recognised by
 * colour alone, through ShareOf with IsRed and IsGold.
 */
using System.Diagnostics;
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Desktop.Hosting;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Tests.Desktop;

public class StartupTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var folder = new TemporaryFolder();
        var (code, errors, _) = RealGame.RunToEnd(displayName: null, "--data-dir", folder.Path);

        Assert.Equal((int)ExitCode.NoDisplay, code);
        // Trimming drops the final line break, which would otherwise split off an empty second
        // entry and fail Assert.Single.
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
        // A plain file where a parent folder is needed makes 'file/data' impossible to create,
        // whatever rights the user running the tests has.
        File.WriteAllText(folder["file"], "");
        var (code, errors, _) = RealGame.RunToEnd(displayName: null, "--data-dir", folder["file/data"]);

        Assert.Equal((int)ExitCode.DataFolderUnusable, code);
        Assert.Contains($"cannot write to its data folder '{folder["file/data"]}'", errors);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("close")]
    [InlineData("escape")]
    public void A_data_folder_that_cannot_be_written_is_shown_in_the_window_until_the_player_quits(string way)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], "");
        var path = folder["file/data"];
        // Claiming the same path in this process yields the reason in the system's own words, to
        // be compared with what the game prints.
        var reason = Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Reason!;
        var (corner, size) = (Vector2.Zero, Vector2.Zero);
        // The page is laid out here just to learn where its Quit button lies. The step comes
        // before the rectangle is read, so that the layout has run.
        Sandbox.Bare(game =>
        {
            World.Add(FolderFaultScreen.Unusable(path, reason, out _));
            game.Step();
            var button = ((Widget)game.Find($"{FolderFaultScreen.Name}/Quit")).WorldRect;
            (corner, size) = (button.Min, button.Size);
        });

        var quit = new Rect(corner.X, corner.Y, size.X, size.Y);
        using var window = new RealGame(path);
        window.WaitUntil(() => ShowsFaultPage(window, quit), "the page");
        // The page must stay without any input. Waiting on a stopwatch keeps the window under
        // WaitUntil for that second instead of sleeping blindly.
        var shown = Stopwatch.StartNew();
        window.WaitUntil(() => shown.Elapsed > TimeSpan.FromSeconds(1), "the page to stay up");
        // The pointer goes to the button in all three cases, but just the click makes use of it.
        window.PointAt(quit.Centre);
        if (way == "quit")
            window.Send("click 1");
        else if (way == "escape")
            window.Send("key Escape");
        else
            window.CloseWindow();

        var (code, errors) = window.WaitForExit();
        // Whichever way the player leaves, the exit code still tells of the folder, not of a
        // normal quit.
        Assert.Equal((int)ExitCode.DataFolderUnusable, code);
        Assert.Equal($"Rangefall cannot write to its data folder '{path}': {reason}", errors.Trim());
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        using var folder = new TemporaryFolder();
        using var first = new RealGame(folder.Path);

        using (var second = new RealGame(folder.Path))
        {
            // The button was not measured in this test, so the red of the ribbon has to do.
            second.WaitUntil(() => ShowsFaultPage(second, quit: null), "the page");
            second.CloseWindow();
            var (code, errors) = second.WaitForExit();
            Assert.Equal((int)ExitCode.AlreadyRunning, code);
            Assert.Contains("already running", errors);
        }

        Assert.False(File.Exists(folder["game.previous.log"]));
        first.CloseWindow();
        // The first game must still be running normally here: it ends with code 0 and has written
        // no errors.
        Assert.Equal((0, ""), first.WaitForExit());
    }

    // The red of the page's ribbon and, where the layout puts it, the gold of its button.
    private static bool ShowsFaultPage(RealGame window, Rect? quit)
    {
        // One capture serves both checks, so the red and the gold are judged on the same frame.
        var picture = window.Capture();
        if (ShareOf(picture, IsRed, new Rect(0, 0, RealGame.Width, RealGame.Height)) < 0.005f)
            return false;

        // With no button given, the red is enough. Otherwise the button is scaled from layout
        // units to window pixels and flipped, as layout y grows upwards and picture y downwards: a
        // button whose top is at three quarters of the screen's height starts a quarter of the way
        // down the picture.
        return quit is not { } button
            || ShareOf(
                picture,
                IsGold,
                new Rect(
                    button.X * RealGame.Width / Screen.Width,
                    RealGame.Height - button.Max.Y * RealGame.Height / Screen.Height,
                    button.Width * RealGame.Width / Screen.Width,
                    button.Height * RealGame.Height / Screen.Height
                )
            ) > 0.5f;
    }

    /// <summary>
    /// Red sits in the bits from 16 up, green in the next eight and blue in the lowest. 0xE04030
    /// has red 224 and green 64 and matches; blue is not looked at.
    /// </summary>
    private static bool IsRed(int rgb) => rgb >> 16 > 200 && (rgb >> 8 & 255) < 120;

    /// <summary>
    /// 0xF0B040, with 240, 176 and 64, is gold. The bounds on green keep out both reds and
    /// near-whites.
    /// </summary>
    private static bool IsGold(int rgb) => rgb >> 16 > 220 && (rgb >> 8 & 255) is > 140 and < 230 && (rgb & 255) < 110;

    /// <summary>
    /// The part is in pixels and must lie inside the picture, as nothing here clips it. Fractions
    /// are cut off, and the far edges are not counted.
    /// </summary>
    private static float ShareOf(int[,] picture, Func<int, bool> matches, Rect part)
    {
        var (count, all) = (0, 0);
        for (var x = (int)part.X; x < (int)part.Max.X; x++)
        {
            for (var y = (int)part.Y; y < (int)part.Max.Y; y++, all++)
                count += matches(picture[x, y]) ? 1 : 0;
        }

        // An empty part gives a share of 0 rather than a division by zero.
        return (float)count / Math.Max(all, 1);
    }
}
