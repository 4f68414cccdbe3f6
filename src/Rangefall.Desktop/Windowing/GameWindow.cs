using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Desktop.Rendering.Interface;
using Quenta.Rangefall.Engine.Graphics;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Windowing;

/// <summary>The native window. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Rangefall";

    // Leaves room for the title bar and the task bar, whose sizes cannot be asked for.
    private const float ShareOfMonitorHeight = 0.88f;

    private const int IconPixels = 128;

    private bool awaitsFirstFrame;
    private bool showsHand;

    private GameWindow() { }

    public bool IsAskedToClose => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public Viewport Viewport => Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// What the graphics driver called itself as the window opened. A second copy of this code in the same process,
    /// which draws into the window that the first opened, must be told, as it was not listening then.
    /// </summary>
    public static string Renderer
    {
        get => NativeLog.Renderer;
        set => NativeLog.Renderer = value;
    }

    /// <summary>Opens the player's window, as tall as fits the monitor unless a size is given.</summary>
    /// <remarks>It appears with its first frame, so that it is never seen empty.</remarks>
    public static GameWindow Open(WindowSize? size)
    {
        CreateForDriver(size ?? WindowSize.Half, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        var monitor = Raylib.GetCurrentMonitor();
        if (size is null)
            FitTo(monitor);

        Screen.RefreshRate = (Raylib.GetMonitorRefreshRate(monitor), 1);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        return new GameWindow { awaitsFirstFrame = true };
    }

    /// <summary>A window that is never shown, for tools that draw and measure.</summary>
    public static GameWindow OpenHidden(WindowSize size)
    {
        CreateForDriver(size, 0);
        return new GameWindow();
    }

    /// <summary>Shows what was drawn, waits out the frame (not at all for a rate of 0) and collects new input.</summary>
    public void Present(int frameRate)
    {
        if (awaitsFirstFrame)
            Appear();

        Raylib.SetTargetFPS(frameRate);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    /// <summary>Switches the mouse pointer between the arrow and the pointing hand.</summary>
    public void ShowHand(bool isHand)
    {
        if (isHand != showsHand)
            Raylib.SetMouseCursor(isHand ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = isHand;
    }

    /// <summary>Writes what has been drawn, and not yet presented, to a PNG file.</summary>
    public void SavePicture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"The picture '{path}' could not be written.");
    }

    public void Dispose() => Raylib.CloseWindow();

    private void Appear()
    {
        // On macOS a window has no icon of its own.
        if (!OperatingSystem.IsMacOS())
            SetIcon(Art.Named("emblems/game"));

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        awaitsFirstFrame = false;
    }

    // Multisampling halves a software renderer's frame rate, and can only be chosen as a window is created.
    private static void CreateForDriver(WindowSize size, ConfigFlags flags)
    {
        Create(size, flags);
        if (NativeLog.IsSoftwareRenderer)
        {
            NativeHeap.KeepFreedMemory();
            return;
        }

        Raylib.CloseWindow();
        Create(size, flags | ConfigFlags.Msaa4xHint);
    }

    private static void Create(WindowSize size, ConfigFlags flags)
    {
        NativeLog.Listen();
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.BeginDrawing();
    }

    private static unsafe void SetIcon(VectorSprite icon)
    {
        var pixels = Drawings.Paint(icon, IconPixels, IconPixels);
        fixed (byte* first = pixels.Bytes)
        {
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = first,
                    Width = pixels.Width,
                    Height = pixels.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    private static void FitTo(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = MathF.Min(room.Y * ShareOfMonitorHeight, room.X / Screen.Aspect);
        if (height < WindowSize.Smallest)
            return;

        var size = new Vector2(MathF.Round(height * Screen.Aspect), MathF.Round(height));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
