using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Sounds;
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Desktop.Sound;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>Runs the game in a window until it is closed or the process is asked to end.</summary>
public static class GameHost
{
    /// <summary>Logged as the loading screen goes.</summary>
    public const string ReadyLine = "Rangefall is ready to play.";

    private const float LongestCatchUpSeconds = 1;

    // A folder moved or deleted while nothing is being written is shown this soon.
    private const float SecondsBetweenFolderChecks = 1;

    private static volatile bool isAskedToEnd;

    public static int Run(string dataFolder, WindowSize? size)
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndGracefully);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndGracefully);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndGracefully);

        try
        {
            using var folder = DataFolder.Claim(dataFolder);
            using var log = new LogFile(folder.FullPath);
            HeadStart.Begin();
            using var window = GameWindow.Open(size);
            ConnectPlatform(folder);
            return (int)Play(window, folder.FullPath);
        }
        catch (StartupException error) when (error.Folder is { } folder)
        {
            Console.Error.WriteLine(error.Message);
            FolderFaultWindow.Show(error, folder, size, () => isAskedToEnd);
            return (int)error.Code;
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return (int)((error as StartupException)?.Code ?? ExitCode.Failure);
        }
    }

    private static ExitCode Play(GameWindow window, string folder)
    {
        using var renderer = new FrameRenderer();
        using var speakers = SoundDevice.Open(SoundBank.Clips);
        var devices = new DeviceReader();
        var isLoading = true;
        GameLoading.OnLoadingFinished += () =>
        {
            isLoading = false;
            Log.Info(ReadyLine);
        };
        GameContent.Start();

        // Once the folder cannot be written, the game stands still under a page that says why, until the player quits.
        Func<bool>? isQuitting = null;
        try
        {
            var frameStart = Stopwatch.GetTimestamp();
            var folderChecked = frameStart;
            while (!isAskedToEnd && !window.IsAskedToClose && isQuitting?.Invoke() != true)
            {
                if (Stopwatch.GetElapsedTime(folderChecked).TotalSeconds > SecondsBetweenFolderChecks)
                {
                    folderChecked = Stopwatch.GetTimestamp();
                    DataFiles.IsFolderHeld();
                }

                // Writes stop at once, but the page waits for the loading screen, which would stand in front of it.
                if (isQuitting is null && !isLoading && DataFiles.FolderFault is { } fault)
                {
                    var stop = new StartupException(
                        ExitCode.DataFolderUnusable,
                        $"Rangefall cannot write to its data folder '{folder}': {fault}",
                        folder,
                        fault
                    );
                    Console.Error.WriteLine(stop.Message);
                    GameLoop.Interlude = _ => { };
                    isQuitting = FolderFaultWindow.Cover(stop, folder);
                }

                var now = Stopwatch.GetTimestamp();
                var seconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
                frameStart = now;

                GameLoop.SetFocus(window.HasFocus);
                GameLoop.SetPaused(window.IsMinimised);
                var input = devices.Read(window.Viewport);

                // In play, what a slow frame overruns by is dropped. The loading screen would only stay up longer for it.
                seconds = Math.Min(seconds, LongestCatchUpSeconds);
                for (; isLoading && seconds > Clock.LongestFrame; seconds -= Clock.LongestFrame)
                    GameLoop.Frame(Clock.LongestFrame, input);

                GameLoop.Frame(seconds, input);
                if (!GameLoop.IsPaused)
                    renderer.Draw(window.Viewport);
                window.ShowHand(PointerRouter.IsOverButton);
                window.Present(Clock.TargetFrameRate);
                if (isQuitting is not null && devices.WasEscapePressed)
                    break;
            }
        }
        finally
        {
            // Even when a frame has failed, the player's progress is worth saving.
            GameLoop.Quit();
            Log.Info("Rangefall has quit.");
        }

        // Also when the folder was lost at the exit save itself.
        return DataFiles.FolderFault is null ? ExitCode.Success : ExitCode.DataFolderUnusable;
    }

    private static void ConnectPlatform(DataFolder folder)
    {
        Platform.DataFolder = folder.FullPath;
        DataFiles.HeldFolder = folder.Held;
        DataFiles.WritesInBackground = true;
        Platform.Setting = Environment.GetEnvironmentVariable;
        Platform.Region = SystemRegion.Find() ?? Platform.Region;
        Platform.IsNetworkReachable = NetworkInterface.GetIsNetworkAvailable;
        Platform.OpenAddress = address =>
            Log.Guard(() =>
                Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose()
            );
        Rng.Seed(Random.Shared.Next());
    }

    private static void EndGracefully(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isAskedToEnd = true;
    }
}
