using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering;

/// <summary>Where the game's frame lies in the window, in the window's pixels from its bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to one pixel of the <see cref="Screen"/>.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest frame that fits, in the middle of the window.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(Scalar.RoundToInt(Screen.Width * scale), 1);
        var height = Math.Max(Scalar.RoundToInt(Screen.Height * scale), 1);
        return new Viewport(
            (windowWidth - width) / 2,
            (windowHeight - height) / 2,
            width,
            height,
            windowWidth,
            windowHeight
        );
    }

    /// <summary>From a window pixel counted from the top left, as the mouse reports it.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) =>
        new Vector2(windowPixel.X - X, WindowHeight - windowPixel.Y - Y) / Scale;
}
