/*
 * Plays the real game in a real window through pointer, keys and signals, and judges it by its
 * log, its pictures, its exit code and the files it leaves. Button positions come from a run
 * inside the test process, since the window itself can only be looked at. Progress is awaited by
 * polling captured pictures, measured with ShareOf and ShareChanged, or the log.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Tests.Desktop;

public class WindowTests
{
    private const int Interrupt = 2;
    private const int Terminate = 15;

    [Fact]
    public void The_real_window_draws_the_menu_and_is_played_by_real_clicks_and_keys()
    {
        using var folder = new TemporaryFolder();
        var (play, pause) = (Vector2.Zero, Vector2.Zero);
        // Measures both buttons on the same folder that the window uses afterwards. This run quits
        // before the real game opens the folder.
        Sandbox.Run(
            folder,
            game =>
            {
                play = ((Widget)game.Find("UIMainMenu/Play")).WorldRect.Centre;
                game.Menus.Play();
                pause = ((Widget)game.Find("UIGame/Pause")).WorldRect.Centre;
                game.Quit();
            }
        );

        using var window = new RealGame(folder.Path);
        window.WaitForLog("OnPageOpened Mainmenu");

        // xdotool's press and release both arrive within one frame.
        window.PointAt(play);
        // Every poll clicks again, so a click that comes too early does no harm. The log is read
        // only once a click has gone through without complaint.
        window.WaitUntil(() => window.Send("click 1") == "" && window.LogText.Contains(":: InGame"), "play to start");

        // The first room is Earth's: mostly grass, which no menu is.
        window.WaitUntil(() => ShareOf(window.Capture(), IsGrass) > 0.2f, "the first room to be drawn");
        var atSpawn = window.Capture();
        // The condition stores each picture it tests, so atSpawn ends up as the lit room and the
        // light coming up is not later mistaken for movement.
        window.WaitUntil(
            () => (atSpawn = window.Capture()).Cast<int>().Distinct().Count() > 2000,
            "the room to be lit, as a picture this plain is not"
        );

        window.Send("keydown w");
        // The key stays down until nearly a third of the pixels have changed, and is let go only
        // then.
        window.WaitUntil(() => ShareChanged(atSpawn, window.Capture()) > 0.3f, "the view to follow the robot");
        window.Send("keyup w");

        window.PointAt(pause);
        window.Send("click 1");
        // Dimming pushes green below the 110 that IsGrass asks for, so the grass vanishes from the
        // count though the room is still there.
        window.WaitUntil(() => ShareOf(window.Capture(), IsGrass) < 0.02f, "the pause menu to dim the room");

        window.CloseWindow();
        Assert.Equal((0, ""), window.WaitForExit());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Interrupt)]
    [InlineData(Terminate)]
    public void Closing_the_window_or_a_signal_ends_the_game_with_everything_saved(int? signal)
    {
        using var folder = new TemporaryFolder();
        using var window = new RealGame(folder.Path);
        // Ending the game earlier could catch it before there is anything to save.
        window.WaitForLog("Save is loaded!");

        if (signal is { } number)
            window.Signal(number);
        else
            window.CloseWindow();

        // Code 0 holds for the signals too: the game has to catch them and shut down, not be
        // killed by them.
        Assert.Equal((0, ""), window.WaitForExit());
        Assert.Contains($"{SaveKey.Of(LevelSave.Name)}", File.ReadAllText(folder["save"]));
        Assert.Contains("logFirstOpenGame", File.ReadAllText(folder["prefs.json"]));
    }

    private static int Green(int rgb) => rgb >> 8 & 255;

    /// <summary>
    /// Green must be bright and lead red by more than 10 and blue by more than 25. 0x64A050, with
    /// 100, 160 and 80, is grass; a grey never is, however bright.
    /// </summary>
    private static bool IsGrass(int rgb) =>
        Green(rgb) is var green and > 110 && green > (rgb >> 16) + 10 && green > (rgb & 255) + 25;

    private static float ShareOf(int[,] picture, Func<int, bool> matches) =>
        (float)picture.Cast<int>().Count(matches) / picture.Length;

    /// <summary>
    /// Pixels are paired in order, so both pictures must have the same size. Differences in green
    /// of up to 24 do not count as change.
    /// </summary>
    private static float ShareChanged(int[,] before, int[,] after) =>
        (float)
            before
                .Cast<int>()
                .Zip(after.Cast<int>())
                .Count(pixel => Math.Abs(Green(pixel.First) - Green(pixel.Second)) > 24) / before.Length;
}
