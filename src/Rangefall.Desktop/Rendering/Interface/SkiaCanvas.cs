using SkiaSharp;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>The bridge from Skia's drawing to the atlas's pixels.</summary>
internal static class SkiaCanvas
{
    public static Pixels Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return new Pixels(width, height, bitmap.Bytes);
    }
}
