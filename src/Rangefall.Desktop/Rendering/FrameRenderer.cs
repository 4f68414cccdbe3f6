using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering.Interface;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering;

/// <summary>Draws what the game's last frame left to be seen: the world, the canvases in it, then the overlays.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Letterbox = new(0x0A, 0x0E, 0x22, 0xFF);

    private readonly PortraitRenderer portraits = new();
    private readonly InterfaceRenderer canvases;
    private SceneRenderer? scene;

    public FrameRenderer()
    {
        canvases = new InterfaceRenderer(portraits.Render);
        canvases.Preload(Art.All);
    }

    public void Draw(Viewport viewport)
    {
        scene ??= new SceneRenderer(viewport);
        canvases.BeginFrame(viewport);
        Raylib.ClearBackground(Letterbox);
        if (Camera.Main is { } camera && !canvases.HidesScene)
        {
            var view = SceneView.Of(camera);
            scene.DrawSolids(viewport, view, camera.Background);
            canvases.DrawBackdrops(viewport, camera, view.ViewProjection);
            scene.DrawEffects(viewport, view);
            canvases.DrawInWorld(viewport, view.ViewProjection);
        }

        canvases.DrawOverlays(viewport);
    }

    public void Dispose()
    {
        canvases.Dispose();
        portraits.Dispose();
        scene?.Dispose();
    }
}
