using System.Diagnostics;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>
/// Tells a player who started the game from the desktop, and so sees no terminal, why it cannot start on its data
/// folder. Nothing of the game runs: the page alone, until the player quits.
/// </summary>
internal static class FolderFaultWindow
{
    /// <summary>Puts the page over whatever the world shows, and says when the player has asked to quit.</summary>
    public static Func<bool> Cover(StartupException fault, string folder)
    {
        KitButton quit;
        World.Add(
            fault.Reason is { } reason
                ? FolderFaultScreen.Unusable(folder, reason, out quit)
                : FolderFaultScreen.Taken(folder, out quit)
        );
        var isQuitting = false;
        quit.Clicked += () => isQuitting = true;
        return () => isQuitting;
    }

    public static void Show(StartupException fault, string folder, WindowSize? size, Func<bool> isAskedToEnd)
    {
        // The terminal has been told already; without a display that is all there is.
        NativeLog.CodeWithoutDisplay = fault.Code;
        using var window = GameWindow.Open(size);
        GameContent.Install();

        var isQuitting = Cover(fault, folder);

        using var renderer = new FrameRenderer();
        var devices = new DeviceReader();
        var frameStart = Stopwatch.GetTimestamp();
        while (!isQuitting() && !isAskedToEnd() && !window.IsAskedToClose && !devices.WasEscapePressed)
        {
            var now = Stopwatch.GetTimestamp();
            GameLoop.Frame(
                (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds,
                devices.Read(window.Viewport)
            );
            frameStart = now;

            renderer.Draw(window.Viewport);
            window.ShowHand(PointerRouter.IsOverButton);
            window.Present(Clock.TargetFrameRate);
        }
    }
}
