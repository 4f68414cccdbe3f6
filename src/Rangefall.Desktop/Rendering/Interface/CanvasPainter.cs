using System.Runtime.CompilerServices;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>Turns the graphics of canvases into triangles.</summary>
/// <param name="mask">For the overlays alone, which take their depth from it.</param>
internal sealed partial class CanvasPainter(
    TriangleBatch batch,
    Atlas atlas,
    SpriteCache sprites,
    GlyphCache glyphs,
    OverlayMask? mask = null
) : ICanvasVisitor
{
    private const float Invisible = 0.5f / 255;

    // Whatever is blown up further than this is a gradient or a glow, which has no edges to keep sharp.
    private const float MostMagnification = 4;

    private const float AreaWorthItsOwnDraw = Screen.Width * Screen.Height / 10;
    private const float TooFaintToShowSteps = 0.1f;

    private readonly ConditionalWeakTable<Graphic, Steadiness> steadiness = [];
    private readonly GraphicMesh mesh = new();
    private readonly List<PaintedVertex> painted = [];

    private Viewport viewport;
    private Matrix4x4 worldToClip;
    private bool isFlat;

    // What holds for the graphic in hand.
    private Matrix4x4 localToClip;
    private float greyness;
    private bool isAdditive;

    private bool IsUpright => localToClip is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
    private Vector2 HalfFrame => new Vector2(viewport.Width, viewport.Height) / 2;

    /// <summary>Paints a canvas whose world units are screen pixels, at one depth of clip space.</summary>
    public void PaintFlat(Canvas canvas, Viewport frame, float depth)
    {
        (viewport, isFlat) = (frame, true);
        worldToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0);
        worldToClip.Translation = new Vector3(-1, -1, depth);
        canvas.Walk(this);
    }

    public void PaintInWorld(Canvas canvas, Viewport frame, in Matrix4x4 viewProjection)
    {
        var nudge = Matrix4x4.CreateTranslation(canvas.Root.Nudge);
        (viewport, isFlat, worldToClip) = (frame, false, nudge * viewProjection);
        if (canvas.DrawsOnTop || canvas.Root.DrawsOnTop)
        {
            // Its depth becomes that of the near plane, where it passes every test.
            for (var row = 0; row < 4; row++)
                worldToClip[row, 2] = Gl.SceneFront * worldToClip[row, 3];
        }

        canvas.Walk(this);
    }

    bool ICanvasVisitor.Visit(Widget widget, in Inherited inherited)
    {
        var window = isFlat && inherited.Window is { } clip ? clip.Intersect(Screen.Bounds) : Screen.Bounds;
        if (inherited.Tint.A < Invisible || window.IsEmpty || widget.WorldScale is { X: 0 } or { Y: 0 })
            return false;

        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is not Graphic { IsLive: true, Alpha: >= Invisible } graphic)
                continue;

            // Text may stick out of its rectangle, so labels are culled by where their lines are.
            var bounds = graphic is Label text ? text.InkRect : widget.Rect;
            if (isFlat && widget.ToWorld(bounds).Intersect(window).IsEmpty)
                continue;

            localToClip = widget.WorldMatrix * worldToClip;
            if (localToClip.M44 <= 0)
                continue;

            (batch.Window, batch.IsExact) = (window, false);
            (greyness, isAdditive) = (Math.Max(inherited.Greyness, graphic.Greyness), graphic.IsAdditive);
            if (graphic is Label label)
                PaintText(label, inherited.Tint);
            else
                PaintMesh(graphic, inherited.Tint * graphic.Color);
        }

        return true;
    }

    private void PaintMesh(Graphic graphic, Color color)
    {
        mesh.Clear();
        graphic.BuildMesh(mesh);
        if (mesh.Indices.IsEmpty)
            return;

        var magnification = Vector2.Min(mesh.Magnification, new Vector2(MostMagnification));
        var (density, snaps) = ChooseDensity(graphic, mesh.Sprite, magnification);
        var tile = mesh.Sprite is { } sprite ? sprites.Get(sprite, density) : atlas.White(batch.Page);

        if (color.A >= 1 && !isAdditive && IsUpright)
            HideWhatIsUnder(tile.Solid);

        // A whole picture keeps its exact size, to be drawn texel for pixel. The rest snaps edge by edge, without seams.
        var isWhole = mesh is { Sprite: not null, Vertices.Length: 4 } && magnification == mesh.Magnification;
        var origin = ToPixels(mesh.Vertices[0].Position);
        var shift = isWhole ? Vector2.Round(origin) - origin : Vector2.Zero;
        batch.IsExact = isFlat && IsLarge(graphic) && !NeedsFiltering(color, isTexelForPixel: snaps && isWhole);
        painted.Clear();
        foreach (var (point, uv, opacity) in mesh.Vertices)
        {
            var position = snaps ? FromPixels(Vector2.Round(ToPixels(point) + shift)) : ToClip(point);
            painted.Add(Vertex(position, tile.At(uv), color.WithAlpha(color.A * opacity)));
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (painted[mesh.Indices[i]], painted[mesh.Indices[i + 1]], painted[mesh.Indices[i + 2]]);
            if (a.Tint != Vector4.Zero || b.Tint != Vector4.Zero || c.Tint != Vector4.Zero)
                batch.Add(tile.Page, a, b, c);
        }
    }

    /// <summary>The window pixels to rasterise to each natural unit, and whether to put them on whole pixels.</summary>
    private (Vector2 Density, bool Snaps) ChooseDensity(Graphic graphic, object? picture, Vector2 magnification)
    {
        if (!isFlat)
        {
            // Perspective changes the size with every step, so there is no rest to wait for.
            var reach = Math.Max(PixelsAlong(Vector2.UnitX), PixelsAlong(Vector2.UnitY));
            return (Steadiness.Coarse(magnification * Math.Min(reach, MostMagnification)), false);
        }

        var widget = graphic.Widget;
        var unscaled = magnification * viewport.Scale;
        var state = steadiness.GetOrCreateValue(graphic);
        state.Follow(picture, unscaled * Vector2.Abs(widget.WorldScale.XY), unscaled, widget.Position.XY);

        return (state.Density, state.IsStill && IsUpright);
    }

    private static bool IsLarge(Graphic graphic) =>
        graphic.Widget.WorldRect is var (_, _, width, height) && width * height >= AreaWorthItsOwnDraw;

    // Only a drawing is rasterised at the size that it is shown.
    private bool NeedsFiltering(Color color, bool isTexelForPixel) =>
        mesh.Sprite switch
        {
            null => false,
            VectorSprite => !isTexelForPixel && color.A > TooFaintToShowSteps,
            _ => true,
        };

    private float PixelsAlong(Vector2 step) => Vector2.Distance(ToPixels(step), ToPixels(Vector2.Zero));

    private Vector4 ToClip(Vector2 local) => Vector4.Transform(local, localToClip);

    private Vector2 ToPixels(Vector2 local)
    {
        var clip = ToClip(local);
        return (clip.AsVector2() / clip.W + Vector2.One) * HalfFrame;
    }

    private Vector4 FromPixels(Vector2 pixel) => new(pixel / HalfFrame - Vector2.One, localToClip.M43, 1);

    private PaintedVertex Vertex(Vector4 position, Vector2 uv, Color color)
    {
        var alpha = Scalar.Clamp01(color.A);
        position.Z = mask?.Depth ?? position.Z;
        return new PaintedVertex(
            position,
            uv,
            greyness,
            new Vector4(color.R, color.G, color.B, isAdditive ? 0 : 1) * alpha
        );
    }
}
