using Quenta.Rangefall.Engine.UI;
using SkiaSharp;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>All that a letter's picture depends on.</summary>
/// <param name="Size">The font size in window pixels.</param>
/// <param name="Shift">How far right of a whole pixel the letter begins.</param>
/// <param name="Outline">As a fraction of the size; zero for the bare letter.</param>
internal readonly record struct GlyphKey(
    FontWeight Weight,
    ushort Glyph,
    float Size,
    float Shift,
    float Slant,
    float Outline
);

/// <param name="Bounds">In pixels from the letter's origin on the baseline, y up; empty for a space.</param>
internal readonly record struct GlyphPicture(Tile Tile, Rect Bounds);

/// <summary>Rasterises letters in white, bare or fattened into their outline, each once.</summary>
internal sealed class GlyphCache(Atlas atlas) : IDisposable
{
    private readonly Dictionary<GlyphKey, GlyphPicture> pictures = [];
    private readonly Dictionary<FontWeight, SKTypeface> faces = [];

    public GlyphPicture Get(in GlyphKey key)
    {
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Rasterise(key);

        return picture;
    }

    public void Forget() => pictures.Clear();

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
    }

    private GlyphPicture Rasterise(GlyphKey key)
    {
        using var font = new SKFont(FaceOf(key.Weight), key.Size, skewX: -key.Slant);
        using var shape = font.GetGlyphPath(key.Glyph);
        if (shape is null or { IsEmpty: true })
            return default;

        var reach = key.Outline * key.Size;
        var inked = SKRect.Inflate(shape.TightBounds, reach + 1, reach + 1);
        inked.Offset(key.Shift, 0);
        var box = SKRectI.Ceiling(inked, outwards: true);
        var pixels = SkiaCanvas.Paint(
            Math.Min(box.Width, Atlas.LongestSide),
            Math.Min(box.Height, Atlas.LongestSide),
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(key.Shift - box.Left, -box.Top);
                canvas.DrawPath(shape, paint);
                if (reach <= 0)
                    return;

                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * reach, SKStrokeJoin.Round);
                canvas.DrawPath(shape, paint);
            }
        );
        return new GlyphPicture(atlas.Add(pixels), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private SKTypeface FaceOf(FontWeight weight)
    {
        if (faces.TryGetValue(weight, out var face))
            return face;

        using var file = SKData.CreateCopy(Typeface.Of(weight).File);
        return faces[weight] = SKTypeface.FromData(file);
    }
}
