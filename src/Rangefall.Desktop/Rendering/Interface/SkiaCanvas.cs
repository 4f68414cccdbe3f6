using SkiaSharp;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>The bridge from Skia's drawing to the atlas's pixels.</summary>
internal static unsafe class SkiaCanvas
{
    private static byte[] scratch = [];

    /// <summary>The pixels last until the next call.</summary>
    public static Pixels Paint(int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (scratch.Length < format.BytesSize)
            scratch = new byte[format.BytesSize];

        fixed (byte* first = scratch)
        {
            using var surface = SKSurface.Create(format, (nint)first);
            surface.Canvas.Clear();
            draw(surface.Canvas);
        }

        return new Pixels(width, height, scratch);
    }
}
