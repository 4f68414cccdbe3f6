using System.Collections.Concurrent;
using Quenta.Rangefall.Engine.Graphics;
using Svg.Skia;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>The SVG drawings, each parsed once, and their rasterising.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<VectorSprite, Lazy<SKSvg>> Parsed = new();

    /// <summary>Parses on another thread, which is most of what a drawing costs when it is first shown.</summary>
    /// <remarks>One that cannot be parsed is reported by whoever shows it.</remarks>
    public static void Preload(IEnumerable<VectorSprite> sprites) =>
        Task.Run(() =>
        {
            foreach (var sprite in sprites)
                Parse(sprite);
        });

    public static Pixels Paint(VectorSprite sprite, int width, int height) =>
        SkiaCanvas.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                canvas.DrawPicture(Parse(sprite).Picture);
            }
        );

    private static SKSvg Parse(VectorSprite sprite) =>
        Parsed.GetOrAdd(sprite, static sprite => new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(sprite.Svg))).Value;
}
