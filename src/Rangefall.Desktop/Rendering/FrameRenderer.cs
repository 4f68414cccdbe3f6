using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering.Interface;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering;

/// <summary>Draws what the game's last frame left to be seen: the world, the canvases in it, then the overlays.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Letterbox = new(0x0A, 0x0E, 0x22, 0xFF);

    private readonly InterfaceRenderer canvases = new(static (_, width, height) => new byte[width * height * 4]);

    public FrameRenderer() => canvases.Preload(Art.All);

    public void Draw(Viewport viewport)
    {
        Raylib.ClearBackground(Letterbox);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);

        // The world

        canvases.DrawOverlays(viewport);
    }

    public void Dispose() => canvases.Dispose();
}
