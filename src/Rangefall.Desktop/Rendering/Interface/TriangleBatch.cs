using System.Runtime.InteropServices;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <param name="Position">In clip space.</param>
/// <param name="Tint">Premultiplied; with no alpha it adds light.</param>
[StructLayout(LayoutKind.Sequential, Pack = sizeof(float))]
internal readonly record struct PaintedVertex(Vector4 Position, Vector2 Uv, float Greyness, Vector4 Tint);

/// <summary>
/// Collects triangles and draws them in order, with a new draw call only where the page, clip or filter changes.
/// Nothing touches the graphics state before <see cref="Draw"/>, so pictures can be made while collecting.
/// </summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    // A whole number of triangles.
    private const int VerticesAtOnce = 3 * 4096;

    private readonly List<PaintedVertex> vertices = [];
    private readonly List<Run> runs = [];
    private readonly GpuProgram filtered = new("interface.vert", "interface.frag", ("EXACT", 0));
    private readonly GpuProgram exact = new("interface.vert", "interface.frag", ("EXACT", 1));
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;

    public TriangleBatch()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, VerticesAtOnce * sizeof(PaintedVertex), true);
        ReadOnlySpan<int> floatsPerAttribute = [4, 3, 4];
        for (int location = 0, offset = 0; location < floatsPerAttribute.Length; location++)
        {
            var floats = floatsPerAttribute[location];
            Rlgl.SetVertexAttribute((uint)location, floats, Rlgl.FLOAT, false, sizeof(PaintedVertex), offset);
            Rlgl.EnableVertexAttribute((uint)location);
            offset += floats * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>The page of the latest triangle; zero before the first.</summary>
    public uint Page => runs.Count > 0 ? runs[^1].Page : 0;

    /// <summary>The part of the screen that the next triangles may cover.</summary>
    public Rect Window { get; set; } = Screen.Bounds;

    /// <summary>The next triangles need no filtering, which in software is most of the cost of a large picture.</summary>
    public bool IsExact { get; set; }

    /// <summary>What has been collected fills the whole screen.</summary>
    public bool IsCovered { get; private set; }

    public void Add(uint page, in PaintedVertex a, in PaintedVertex b, in PaintedVertex c)
    {
        var start = vertices.Count;
        if (start % VerticesAtOnce == 0 || !Continues(CollectionsMarshal.AsSpan(runs)[^1], page))
            runs.Add(new Run(page, Window, IsExact, start));

        CollectionsMarshal.SetCount(vertices, start + 3);
        var added = CollectionsMarshal.AsSpan(vertices)[start..];
        (added[0], added[1], added[2]) = (a, b, c);
    }

    /// <summary>Draws and forgets what was collected. It tests depth, and never writes it.</summary>
    public void Draw(Viewport viewport)
    {
        if (runs.Count == 0)
            return;

        Begin(viewport);
        for (var i = 0; i < runs.Count; i++)
        {
            var (page, window, isExact, start) = runs[i];
            if (start % VerticesAtOnce == 0)
                Upload(start);

            var (low, high) = (Vector2.Round(window.Min * viewport.Scale), Vector2.Round(window.Max * viewport.Scale));
            Rlgl.Scissor(viewport.X + (int)low.X, viewport.Y + (int)low.Y, (int)(high - low).X, (int)(high - low).Y);
            (isExact ? exact : filtered).Use();
            Gl.Bind(page);
            Rlgl.DrawVertexArray(
                start % VerticesAtOnce,
                (i + 1 < runs.Count ? runs[i + 1].Start : vertices.Count) - start
            );
        }

        Rlgl.DisableScissorTest();
        Gl.Restore();
        Clear();
    }

    /// <summary>Drops what was collected, for what comes next will hide all of it and all that is behind.</summary>
    public void Cover()
    {
        Clear();
        IsCovered = true;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
        filtered.Dispose();
        exact.Dispose();
    }

    private bool Continues(in Run run, uint page) => run.Page == page && run.IsExact == IsExact && run.Window == Window;

    private void Begin(Viewport viewport)
    {
        Gl.Target(viewport);
        Gl.Translucent(culls: false);
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(array);
    }

    private void Clear()
    {
        vertices.Clear();
        runs.Clear();
        IsCovered = false;
    }

    private void Upload(int start)
    {
        var count = Math.Min(vertices.Count - start, VerticesAtOnce);
        fixed (PaintedVertex* data = CollectionsMarshal.AsSpan(vertices)[start..])
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(PaintedVertex), 0);
    }

    private readonly record struct Run(uint Page, Rect Window, bool IsExact, int Start);
}
