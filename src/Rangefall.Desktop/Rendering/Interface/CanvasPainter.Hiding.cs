using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

internal sealed partial class CanvasPainter
{
    /// <summary>Spares the drawing of what the mesh in hand, which is upright and not faded, is going to cover.</summary>
    /// <param name="solid">The opaque part of its picture.</param>
    private void HideWhatIsUnder(Rect solid)
    {
        if (mask is null || solid.IsEmpty)
            return;

        var frame = Rect.Between(Vector2.Zero, 2 * HalfFrame);
        var window = Rect.Between(batch.Window.Min * viewport.Scale, batch.Window.Max * viewport.Scale);
        for (var quad = 0; mesh.HasOnlyQuads && quad < mesh.Vertices.Length; quad += 4)
        {
            var (low, high) = (mesh.Vertices[quad], mesh.Vertices[quad + 2]);
            var part = Rect.Between(low.Uv, high.Uv).Intersect(solid);
            if (part.IsEmpty)
                continue;

            var pixels = Rect.Between(PixelsAt(part.Min), PixelsAt(part.Max));
            if (batch.Window == Screen.Bounds && pixels.Grown(0.5f).Intersect(frame) == frame)
            {
                batch.Cover();
                mask.Clear();
                return;
            }

            // Snapping may yet move an edge by as much as a pixel.
            mask.Add(pixels.Intersect(window).Grown(-1.5f));

            Vector2 PixelsAt(Vector2 uv) =>
                ToPixels(Vector2.Lerp(low.Position, high.Position, (uv - low.Uv) / (high.Uv - low.Uv)));
        }
    }
}
