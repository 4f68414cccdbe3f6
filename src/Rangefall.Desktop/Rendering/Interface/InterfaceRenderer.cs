using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>Draws the canvases: those among the models, tested against the 3D pass's depth, and those over them.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    // Just short of the far plane, where a canvas would be clipped away.
    private const float FarthestDepth = 0.99999f;

    private readonly Atlas atlas = new();
    private readonly TriangleBatch sceneBatch = new();
    private readonly TriangleBatch backdropBatch = new(keepsStillLayers: true);
    private readonly TriangleBatch overlayBatch = new(keepsStillLayers: true);
    private readonly OverlayMask mask = new();
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private readonly CanvasPainter scenePainter;
    private readonly CanvasPainter backdropPainter;
    private readonly CanvasPainter overlayPainter;
    private readonly List<Canvas> canvases = [];

    public InterfaceRenderer(PortraitPainter paintPortrait)
    {
        sprites = new SpriteCache(atlas, paintPortrait);
        glyphs = new GlyphCache(atlas);
        scenePainter = new CanvasPainter(sceneBatch, atlas, sprites, glyphs);
        backdropPainter = new CanvasPainter(backdropBatch, atlas, sprites, glyphs);
        overlayPainter = new CanvasPainter(overlayBatch, atlas, sprites, glyphs, mask);
    }

    /// <summary>This frame's overlays are solid all over, so nothing behind them needs drawing.</summary>
    public bool HidesScene => overlayBatch.IsCovered;

    /// <summary>Works out the overlays, before anything is drawn: see <see cref="HidesScene"/>.</summary>
    public void BeginFrame(Viewport viewport)
    {
        if (atlas.IsOvergrown)
        {
            atlas.Clear();
            sprites.Forget();
            glyphs.Forget();
            backdropBatch.ForgetStillLayers();
            overlayBatch.ForgetStillLayers();
        }

        mask.Clear();
        Canvas.CollectShown(canvases, CanvasSpace.Overlay);
        foreach (var canvas in canvases)
            overlayPainter.PaintFlat(canvas, viewport, depth: 0);
    }

    /// <summary>Belongs straight after the window is cleared.</summary>
    public void DrawMask(Viewport viewport) => mask.Draw(viewport);

    /// <summary>The camera-space canvases. They belong after the solid models and before all that is transparent.</summary>
    public void DrawBackdrops(Viewport viewport, Camera camera, in Matrix4x4 viewProjection)
    {
        Canvas.CollectShown(canvases, CanvasSpace.Camera);
        foreach (var canvas in canvases)
        {
            var middle = camera.Position + camera.Owner.Forward * canvas.Root.PlaneDistance;
            var clip = Vector4.Transform(middle, viewProjection);
            backdropPainter.PaintFlat(canvas, viewport, Math.Clamp(clip.Z / clip.W, -1, FarthestDepth));
        }

        backdropBatch.Draw(viewport);
    }

    public void DrawInWorld(Viewport viewport, in Matrix4x4 viewProjection)
    {
        Canvas.CollectShown(canvases, CanvasSpace.World);
        foreach (var canvas in canvases)
        {
            if (!canvas.Root.IsOutOfFrame)
                scenePainter.PaintInWorld(canvas, viewport, viewProjection);
        }

        sceneBatch.Draw(viewport);
    }

    public void DrawOverlays(Viewport viewport) => overlayBatch.Draw(viewport);

    public void Dispose()
    {
        sceneBatch.Dispose();
        backdropBatch.Dispose();
        overlayBatch.Dispose();
        mask.Dispose();
        glyphs.Dispose();
        atlas.Dispose();
    }
}
