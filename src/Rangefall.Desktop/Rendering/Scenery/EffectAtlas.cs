using Quenta.Rangefall.Engine.Effects;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Every <see cref="EffectLook"/> in one texture, so that all particles and ribbons are one draw.</summary>
internal sealed unsafe class EffectAtlas : IDisposable
{
    private const int CellsAcross = 4;
    private const int CellSize = 256;
    private const int Size = CellsAcross * CellSize;

    // A look runs on this far past its edge, so that a smaller mipmap does not pick up its neighbour.
    private const float Bleed = 1.125f;

    private const int LinearWithNearestMipmap = 0x2701;

    private static readonly Lazy<byte[]> Pixels = new(PaintAll);

    public EffectAtlas()
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* first = Pixels.Value)
            Texture = Rlgl.LoadTexture(first, Size, Size, format, 1);

        int levels;
        Rlgl.GenTextureMipmaps(Texture, Size, Size, format, &levels);
        Gl.Sample(Texture, Rlgl.TEXTURE_FILTER_LINEAR, LinearWithNearestMipmap);
    }

    public uint Texture { get; }

    /// <summary>Where in the texture a point of a look lies. A look runs from -1 to 1 both ways.</summary>
    public static Vector2 PlaceOf(EffectLook look, float x, float y) =>
        (
            new Vector2((int)look % CellsAcross, (int)look / CellsAcross)
            + new Vector2(Bleed + x, Bleed + y) / (2 * Bleed)
        ) / CellsAcross;

    /// <summary>Starts painting the looks on other threads.</summary>
    public static void Preload() => Task.Run(() => Pixels.Value);

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private static byte[] PaintAll()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.ForEach(Enum.GetValues<EffectLook>(), look => Paint(look, pixels));
        return pixels;
    }

    private static void Paint(EffectLook look, byte[] pixels)
    {
        var (left, bottom) = ((int)look % CellsAcross * CellSize, (int)look / CellsAcross * CellSize);
        for (var i = 0; i < CellSize * CellSize; i++)
        {
            var (x, y) = (i % CellSize, i / CellSize);
            var point = (new Vector2(x + 0.5f, y + 0.5f) * 2 / CellSize - Vector2.One) * Bleed;
            var (alpha, shade, white) = EffectLooks.At(look, point);
            var pixel = pixels.AsSpan(((bottom + y) * Size + left + x) * 4);
            pixel[0] = Engine.Maths.Color.ToByte(alpha * shade * (1 - white));
            pixel[1] = Engine.Maths.Color.ToByte(alpha * white);
            pixel[3] = Engine.Maths.Color.ToByte(alpha);
        }
    }
}
