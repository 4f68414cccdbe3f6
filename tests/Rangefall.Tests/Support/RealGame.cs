using System.Diagnostics;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>The shipped executable in a process of its own, with a real window on a display of its own.</summary>
public sealed class RealGame : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    // Many times what a window takes at any step, for a software renderer may keep several processors busy; on a
    // loaded machine a game that only waits for its turn is never taken to have hung.
    private static readonly TimeSpan ProcessorBudget = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    private readonly VirtualDisplay display = new();
    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> terminal;

    /// <param name="settings">Environment variables for the game, beside the display.</param>
    public RealGame(string dataFolder, IReadOnlyDictionary<string, string>? settings = null)
    {
        this.dataFolder = dataFolder;
        process = Start(display.Name, settings, "--data-dir", dataFolder, "--size", $"{Width}x{Height}");
        terminal = process.StandardError.ReadToEndAsync();
        try
        {
            WaitUntil(() => Window > 0, "the window");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DisplayName => display.Name;

    public string LogText
    {
        get
        {
            using var file = File.Open(
                Path.Combine(dataFolder, "game.log"),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite
            );
            return new StreamReader(file).ReadToEnd();
        }
    }

    private long Window => long.TryParse(Send("search --onlyvisible --name ^Rangefall$"), out var id) ? id : 0;

    /// <summary>Runs the game to its end, which must come by itself.</summary>
    public static (int ExitCode, string Errors, string Output) RunToEnd(string? displayName, params string[] arguments)
    {
        using var game = Start(displayName, settings: null, arguments);
        var (errors, output) = (game.StandardError.ReadToEndAsync(), game.StandardOutput.ReadToEndAsync());
        if (!Ends(game))
            game.Kill();

        return (game.ExitCode, errors.Result, output.Result);
    }

    /// <summary>Runs an xdotool command line and returns what it printed.</summary>
    public string Send(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Moves the mouse to a point of the game's screen.</summary>
    public void PointAt(Vector2 point) =>
        Send(
            $"mousemove --window {Window} {(int)(point.X * Width / Screen.Width)} {(int)(Height - point.Y * Height / Screen.Height)}"
        );

    public int[,] Capture()
    {
        using var x11 = new X11Client(display.Name);
        return x11.Capture(Window, Width, Height);
    }

    public void WaitForLog(string text) =>
        WaitUntil(() => LogText.Contains(text, StringComparison.Ordinal), $"\"{text}\" in the log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var patience = Patience.With(process, ProcessorBudget); !condition(); Thread.Sleep(Poll))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended while the test waited for {what}: {terminal.Result}");
            patience.Check(what);
        }
    }

    public void CloseWindow()
    {
        using var x11 = new X11Client(display.Name);
        x11.AskToClose(Window);
    }

    public void Signal(int signal) => VirtualDisplay.Signal(process, signal);

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(Ends(process), "The game did not end.");
        return (process.ExitCode, terminal.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        display.Dispose();
    }

    /// <summary>
    /// Waits for the process to end, and says whether it did before it was taken to have hung. An exit is the main
    /// thread's work, so one that waits on that thread for what never comes hangs, however the others tick over.
    /// </summary>
    private static bool Ends(Process game)
    {
        var patience = Patience.WithMainThreadOf(game, ProcessorBudget);
        while (!game.WaitForExit(Poll))
        {
            if (patience.Verdict() is not null)
                return false;
        }

        return true;
    }

    private static Process Start(
        string? displayName,
        IReadOnlyDictionary<string, string>? settings,
        params string[] arguments
    )
    {
        // A shell starts its background jobs with Ctrl-C ignored, and children inherit that.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Rangefall.dll")];
        var start = new ProcessStartInfo("env", [.. command, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["DISPLAY"] = displayName;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        return Process.Start(start)!;
    }
}
