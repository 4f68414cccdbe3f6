/*
 * Draws one frame per call to Draw. The overlays are worked out first, because they decide whether
 * the world is drawn at all and fill the mask that goes down straight after the clear. Solids then
 * precede the backdrops and effects, and the overlays come last on either path. The scene and
 * portrait renderers are made when first needed, or earlier by WorkAhead while the world is
 * hidden.
 */
using Quenta.Rangefall.Desktop.Rendering.Interface;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering;

/// <summary>Draws what the game's last frame left to be seen: the world, the canvases in it, then the overlays.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Letterbox = Color.Hex(0x0A0E22);

    private readonly InterfaceRenderer canvases;
    private SceneRenderer? scene;
    private PortraitRenderer? portraits;
    private bool hasDrawn;

    public FrameRenderer() =>
        canvases = new InterfaceRenderer(
            (sprite, width, height) => (portraits ??= new PortraitRenderer()).Render(sprite, width, height)
        );

    public void Draw(Viewport viewport)
    {
        canvases.BeginFrame(viewport);
        // Having no main camera takes the same path as overlays that cover everything.
        if (Camera.Main is not { } camera || canvases.HidesScene)
        {
            WorkAhead(viewport);
            Clear(viewport, Letterbox);
            canvases.DrawMask(viewport);
        }
        else
        {
            var view = SceneView.Of(camera);
            scene ??= new SceneRenderer(viewport);
            scene.Prepare(view);
            Clear(viewport, camera.Background);
            canvases.DrawMask(viewport);
            scene.DrawSolids(viewport, view);
            canvases.DrawBackdrops(viewport, camera, view.ViewProjection);
            scene.DrawEffects(viewport, view);
            canvases.DrawInWorld(viewport, view.ViewProjection);
            Gl.StartFilling();
        }

        canvases.DrawOverlays(viewport);
        hasDrawn = true;
    }

    public void Dispose()
    {
        canvases.Dispose();
        portraits?.Dispose();
        scene?.Dispose();
    }

    /// <summary>Uses a frame in which the world is hidden to get ready for it; but not the first, which the player waits for.</summary>
    private void WorkAhead(Viewport viewport)
    {
        if (!hasDrawn)
            return;

        // One step a frame spreads the cost: first the scene, then the portraits unless a canvas
        // has already asked for them, then stocking up.
        if (scene is null)
            scene = new SceneRenderer(viewport);
        else if (portraits is null)
            portraits = new PortraitRenderer();
        else
            scene.StockUp();
    }

    private static void Clear(Viewport viewport, Color background)
    {
        Gl.Target(viewport);
        // With a 1600x900 viewport in a 1600x1000 window, the whole window gets the letterbox
        // colour, then the scissor confines the second clear to the viewport.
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
