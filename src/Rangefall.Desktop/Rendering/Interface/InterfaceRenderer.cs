namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>Draws the canvases: those among the models, tested against the 3D pass's depth, and those over them.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    // Just short of the far plane, where a canvas would be clipped away.
    private const float FarthestDepth = 0.99999f;

    private readonly Atlas atlas = new();
    private readonly TriangleBatch batch = new();
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private readonly CanvasPainter painter;
    private readonly List<Canvas> canvases = [];

    public InterfaceRenderer(PortraitPainter paintPortrait)
    {
        sprites = new SpriteCache(atlas, paintPortrait);
        glyphs = new GlyphCache(atlas);
        painter = new CanvasPainter(batch, atlas, sprites, glyphs);
    }

    /// <summary>Starts preparing drawings in the background, so that showing them later causes no stutter.</summary>
    public void Preload(IEnumerable<VectorSprite> drawings) => sprites.Preload(drawings);

    /// <summary>The camera-space canvases. They belong after the solid models and before all that is transparent.</summary>
    public void DrawBackdrops(Viewport viewport, Camera camera, in Matrix4x4 viewProjection)
    {
        Canvas.CollectShown(canvases, CanvasSpace.Camera);
        foreach (var canvas in canvases)
        {
            var middle = camera.Position + camera.Owner.Forward * canvas.Root.PlaneDistance;
            var clip = Vector4.Transform(middle, viewProjection);
            painter.PaintFlat(canvas, viewport, Math.Clamp(clip.Z / clip.W, -1, FarthestDepth));
        }

        batch.Draw(viewport, testsDepth: true);
    }

    public void DrawInWorld(Viewport viewport, in Matrix4x4 viewProjection)
    {
        Canvas.CollectShown(canvases, CanvasSpace.World);
        foreach (var canvas in canvases)
            painter.PaintInWorld(canvas, viewport, viewProjection);

        batch.Draw(viewport, testsDepth: true);
    }

    public void DrawOverlays(Viewport viewport)
    {
        Canvas.CollectShown(canvases, CanvasSpace.Overlay);
        foreach (var canvas in canvases)
            painter.PaintFlat(canvas, viewport, depth: 0);

        batch.Draw(viewport, testsDepth: false);
        if (!atlas.IsOvergrown)
            return;

        atlas.Clear();
        sprites.Forget();
        glyphs.Forget();
    }

    public void Dispose()
    {
        batch.Dispose();
        sprites.Dispose();
        glyphs.Dispose();
        atlas.Dispose();
    }
}
