namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <param name="Cover">From 0, which only adds light, to 1, which hides what is behind.</param>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Place, Color Color, float Cover);

/// <summary>Textured quads, gathered on the processor and drawn together with whatever program is in use.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 4096;

    private readonly QuadCorner[] corners = new QuadCorner[Capacity * 4];
    private readonly VertexArray<QuadCorner> array;
    private int count;

    public QuadBatch()
    {
        int[] pattern = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        array = new VertexArray<QuadCorner>(
            corners,
            indices,
            [(3, Gl.Float, false), (2, Gl.Float, false), (4, Gl.Float, false), (1, Gl.Float, false)],
            isRewritten: true
        );
    }

    /// <summary>Takes the corners in order round the quad.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (count == corners.Length)
            Flush();

        (corners[count++], corners[count++], corners[count++], corners[count++]) = (a, b, c, d);
    }

    /// <summary>A part of the target, from 0 to 1 both ways, showing the same part of the texture.</summary>
    public void AddPatch(Vector2 min, Vector2 max, float depth = 0)
    {
        Add(At(min), At(new Vector2(max.X, min.Y)), At(max), At(new Vector2(min.X, max.Y)));

        QuadCorner At(Vector2 place) => new(new Vector3(place * 2 - Vector2.One, depth), place, Color.White, 1);
    }

    /// <summary>Fills <paramref name="target"/> from a texture, through the program in use.</summary>
    public void Filter(uint texture, RenderTarget target)
    {
        target.Begin();
        Gl.Flat(blends: false);
        Gl.Bind(texture);
        AddPatch(Vector2.Zero, Vector2.One);
        Flush();
    }

    public void Flush()
    {
        if (count == 0)
            return;

        array.Rewrite(corners.AsSpan(0, count));
        array.Draw(count / 4 * 6);
        count = 0;
    }

    public void Dispose() => array.Dispose();
}
