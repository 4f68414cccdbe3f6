using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Quenta.Rangefall.Engine.UI;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>Where a picture lies in the <see cref="Atlas"/>.</summary>
/// <param name="Solid">A part of it that is wholly opaque, in fractions of the picture; it may be empty.</param>
internal readonly record struct Tile(uint Page, Vector2 BottomLeft, Vector2 Span, Rect Solid)
{
    /// <summary>From fractions of the picture, y up, to texture coordinates.</summary>
    public Vector2 At(Vector2 fraction) => BottomLeft + fraction * Span;
}

/// <summary>The few large textures that all the interface's pictures share, so that it takes few draw calls.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int LongestSide = PageSide - 8;

    private const int PageSide = 2048;
    private const int MostPages = 6;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private static readonly Pixels WhiteDot = new(1, 1, [255, 255, 255, 255]);

    private readonly List<uint> pages = [];
    private readonly List<Gap> gaps = [];
    private uint[] framed = [];

    /// <summary>Sizes that are no longer shown pile up, as after resizing the window; it is time to start afresh.</summary>
    public bool IsOvergrown => pages.Count > MostPages;

    /// <summary>Plain white. Every page has it in the same place, so plain colour never needs another page.</summary>
    public Tile White(uint preferredPage)
    {
        if (pages.Count == 0)
            AddPage();

        return new Tile(
            preferredPage == 0 ? pages[0] : preferredPage,
            new Vector2(1.5f / PageSide),
            Vector2.Zero,
            GraphicMesh.WholeSprite
        );
    }

    public Tile Add(Pixels picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        if (TightestGap(width, height) < 0)
            AddPage();

        var gap = Take(TightestGap(width, height), width, height);
        Upload(picture, gap.Page, gap.X, gap.Y);
        return new Tile(
            gap.Page,
            new Vector2(gap.X + 1, gap.Y + 1 + picture.Height) / PageSide,
            new Vector2(picture.Width, -picture.Height) / PageSide,
            picture.FindSolidPart()
        );
    }

    public void Clear()
    {
        foreach (var page in pages)
            Rlgl.UnloadTexture(page);

        pages.Clear();
        gaps.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>Repeats the picture's edge once all round, so that filtering never reaches a neighbour.</summary>
    private void Upload(Pixels picture, uint page, int x, int y)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        var source = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(picture.Bytes.AsSpan());
        if (framed.Length < width * height)
            framed = new uint[width * height];

        for (var row = 0; row < height; row++)
        {
            var line = source.Slice(Math.Clamp(row - 1, 0, picture.Height - 1) * picture.Width, picture.Width);
            line.CopyTo(framed.AsSpan(row * width + 1));
            (framed[row * width], framed[(row + 1) * width - 1]) = (line[0], line[^1]);
        }

        fixed (uint* data = framed)
            Rlgl.UpdateTexture(page, x, y, width, height, Format, data);
    }

    private void AddPage()
    {
        var page = Rlgl.LoadTexture(null, PageSide, PageSide, Format, 1);
        Gl.Sample(page, Rlgl.TEXTURE_FILTER_LINEAR, Rlgl.TEXTURE_FILTER_LINEAR);
        pages.Add(page);

        Upload(WhiteDot, page, 0, 0);
        gaps.Add(new Gap(page, 0, 3, PageSide, PageSide - 3));
    }

    private int TightestGap(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < gaps.Count; i++)
        {
            if (gaps[i].Width >= width && gaps[i].Height >= height && (best < 0 || gaps[i].Area < gaps[best].Area))
                best = i;
        }

        return best;
    }

    /// <summary>Cuts the corner off a gap, so as to leave the larger of the two remainders as large as can be.</summary>
    private Gap Take(int index, int width, int height)
    {
        var gap = gaps[index];
        var isRightLarger = gap.Width - width > gap.Height - height;
        gaps[index] = new Gap(gap.Page, gap.X + width, gap.Y, gap.Width - width, isRightLarger ? gap.Height : height);
        gaps.Add(new Gap(gap.Page, gap.X, gap.Y + height, isRightLarger ? width : gap.Width, gap.Height - height));
        return gap;
    }

    private readonly record struct Gap(uint Page, int X, int Y, int Width, int Height)
    {
        public int Area => Width * Height;
    }
}
