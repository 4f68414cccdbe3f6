using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering.Interface;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering;

/// <summary>Draws what the game's last frame left to be seen: the world, the canvases in it, then the overlays.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Letterbox = Color.Hex(0x0A0E22);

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
        if (Camera.Main is not { } camera || canvases.HidesScene)
        {
            Clear(viewport, Letterbox);
            canvases.DrawMask(viewport);
        }
        else
        {
            var view = SceneView.Of(camera);
            scene.Prepare(view);
            Clear(viewport, camera.Background);
            canvases.DrawMask(viewport);
            scene.DrawSolids(viewport, view);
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

    private static void Clear(Viewport viewport, Color background)
    {
        Gl.Target(viewport);
        if ((viewport.Width, viewport.Height) != (viewport.WindowWidth, viewport.WindowHeight))
        {
            Gl.Clear(Letterbox.Vector);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        }

        Gl.Clear(background.WithAlpha(1).Vector);
        Rlgl.DisableScissorTest();
    }
}
