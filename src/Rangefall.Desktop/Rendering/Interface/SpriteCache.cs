using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>Draws a model into premultiplied RGBA bytes, the top row first.</summary>
public delegate byte[] PortraitPainter(PortraitSprite sprite, int width, int height);

/// <summary>Rasterises each sprite at each size that it is asked for, once.</summary>
internal sealed class SpriteCache(Atlas atlas, PortraitPainter paintPortrait)
{
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Tile> tiles = [];

    /// <param name="density">Window pixels to one of the sprite's natural size.</param>
    public Tile Get(Sprite sprite, Vector2 density)
    {
        var size = sprite switch
        {
            PixelSprite => sprite.Size,
            // A photograph takes a whole 3D pass, so one serves a range of sizes.
            PortraitSprite => sprite.Size * Steadiness.Coarse(Math.Max(density.X, density.Y)),
            _ => sprite.Size * density,
        };
        var (width, height) = (Side(size.X), Side(size.Y));
        if (!tiles.TryGetValue((sprite, width, height), out var tile))
            tiles[(sprite, width, height)] = tile = atlas.Add(Rasterise(sprite, width, height));

        return tile;

        static int Side(float length) => Math.Clamp(Scalar.RoundToInt(length), 1, Atlas.LongestSide);
    }

    public void Forget() => tiles.Clear();

    private static Pixels Convert(PixelSprite sprite, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            var color = sprite.Pixels[(height - 1 - row) * width + column];
            var premultiplied = (color * color.A).Vector;
            for (var channel = 0; channel < 4; channel++)
                bytes[4 * i + channel] = Color.ToByte(premultiplied[channel]);
        }

        return new Pixels(width, height, bytes);
    }

    private Pixels Rasterise(Sprite sprite, int width, int height) =>
        sprite switch
        {
            VectorSprite drawing => Drawings.Paint(drawing, width, height),
            PixelSprite computed => Convert(computed, width, height),
            PortraitSprite portrait => new Pixels(width, height, paintPortrait(portrait, width, height)),
            _ => throw new NotSupportedException($"'{sprite}' is a kind of sprite that cannot be drawn."),
        };
}
