using System.Runtime.InteropServices;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <param name="Position">In clip space.</param>
/// <param name="Tint">Premultiplied; with no alpha it adds light.</param>
[StructLayout(LayoutKind.Sequential, Pack = sizeof(float))]
public readonly record struct PaintedVertex(Vector4 Position, Vector2 Uv, float Greyness, Vector4 Tint);

/// <summary>
/// Collects triangles and draws them in order, with a new draw call only where the page, clip or filter changes.
/// Nothing touches the graphics state before <see cref="Draw"/>, so pictures can be made while collecting.
/// </summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    // A whole number of triangles.
    private const int VerticesAtOnce = 3 * 4096;

    // A painted vertex's position, texture place and greyness, and tint, as the shader reads them.
    private static readonly (int Count, int Type, bool IsNormalised)[] Fields =
    [
        (4, Gl.Float, false),
        (3, Gl.Float, false),
        (4, Gl.Float, false),
    ];

    private readonly List<PaintedVertex> vertices = [];
    private readonly List<BatchRun> runs = [];
    private readonly GpuProgram filtered = new("interface.vert", "interface.frag", ("EXACT", 0));
    private readonly GpuProgram exact = new("interface.vert", "interface.frag", ("EXACT", 1));
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private readonly StillLayers? still;
    private readonly RenderTarget?[] stillPictures = new RenderTarget?[StillLayers.MostPictures];
    private readonly VertexArray<PaintedVertex>?[] stillCovers = new VertexArray<PaintedVertex>?[
        StillLayers.MostPictures
    ];
    private int uploaded = -1;

    /// <param name="keepsStillLayers">
    /// For triangles over everything, in order from the back: stretches of them that stay the same from frame to frame
    /// are drawn once, into pictures, and those pictures are laid over the frame in their place.
    /// </param>
    public TriangleBatch(bool keepsStillLayers = false)
    {
        still = keepsStillLayers ? new StillLayers() : null;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, VerticesAtOnce * sizeof(PaintedVertex), true);
        for (int location = 0, offset = 0; location < Fields.Length; location++)
        {
            var floats = Fields[location].Count;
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
            runs.Add(new BatchRun(page, Window, IsExact, start));

        CollectionsMarshal.SetCount(vertices, start + 3);
        var added = CollectionsMarshal.AsSpan(vertices)[start..];
        (added[0], added[1], added[2]) = (a, b, c);
    }

    /// <summary>Draws and forgets what was collected. It tests depth, and never writes it.</summary>
    public void Draw(Viewport viewport)
    {
        uploaded = -1;
        KeepStillLayers(viewport);
        if (runs.Count == 0)
            return;

        Begin(viewport);
        var next = 0;
        foreach (var picture in still is null ? [] : still.Pictures)
        {
            DrawVertices(next, picture.Start, viewport);
            LayStillLayers(picture);
            next = picture.End;
        }

        DrawVertices(next, vertices.Count, viewport);
        Rlgl.DisableScissorTest();
        Gl.Restore();
        Clear();
    }

    /// <summary>The pictures that the runs drew from have been replaced, so a picture kept of them is no longer true.</summary>
    public void ForgetStillLayers() => still?.Forget();

    /// <summary>Drops what was collected, for what comes next will hide all of it and all that is behind.</summary>
    public void Cover()
    {
        Clear();
        IsCovered = true;
    }

    public void Dispose()
    {
        DropStillPictures();
        foreach (var cover in stillCovers)
            cover?.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
        filtered.Dispose();
        exact.Dispose();
    }

    /// <summary>Draws the triangles from one vertex to another, each with the page, clip and filter of its run.</summary>
    private void DrawVertices(int from, int to, Viewport viewport)
    {
        for (var i = 0; i < runs.Count && from < to; i++)
        {
            var (page, window, isExact, start) = runs[i];
            var end = Math.Min(i + 1 < runs.Count ? runs[i + 1].Start : vertices.Count, to);
            if (end <= from)
                continue;

            start = Math.Max(start, from);
            if (start / VerticesAtOnce != uploaded)
                Upload(start / VerticesAtOnce);

            var (low, high) = (Vector2.Round(window.Min * viewport.Scale), Vector2.Round(window.Max * viewport.Scale));
            Rlgl.Scissor(viewport.X + (int)low.X, viewport.Y + (int)low.Y, (int)(high - low).X, (int)(high - low).Y);
            (isExact ? exact : filtered).Use();
            Gl.Bind(page);
            Rlgl.DrawVertexArray(start % VerticesAtOnce, end - start);
            from = end;
        }
    }

    /// <summary>Brings the pictures of the still layers up to date with this frame's triangles.</summary>
    private void KeepStillLayers(Viewport viewport)
    {
        if (still is null)
            return;

        // The pictures are of the window's size when they were made, and the first slot is the first to be filled.
        if (stillPictures[0] is { } first && (first.Width, first.Height) != (viewport.Width, viewport.Height))
        {
            DropStillPictures();
            still.Forget();
        }

        var pixelsPerArea = viewport.Width * viewport.Height / 4f;
        still.Follow(CollectionsMarshal.AsSpan(runs), CollectionsMarshal.AsSpan(vertices), pixelsPerArea);
        foreach (var picture in still.Pictures)
        {
            if (!picture.IsNew)
                continue;

            // Drawn on nothing, the layers leave premultiplied colour that lays over the frame as they would have.
            var target = stillPictures[picture.Slot] ??= new RenderTarget(viewport.Width, viewport.Height);
            target.Begin();
            Gl.Clear(Vector4.Zero);
            Gl.Flat(blends: true);
            Rlgl.EnableScissorTest();
            Rlgl.EnableVertexArray(array);
            DrawVertices(picture.Start, picture.End, viewport with { X = 0, Y = 0 });
            Cover(picture);
        }
    }

    /// <summary>Sets the quad that lays a picture over the frame.</summary>
    private void Cover(in StillPicture picture)
    {
        var ((min, max), depth) = (picture.Bounds, picture.Depth);
        var cover = stillCovers[picture.Slot] ??= new VertexArray<PaintedVertex>(
            new PaintedVertex[4],
            [0, 1, 2, 0, 2, 3],
            Fields,
            isRewritten: true
        );
        cover.Rewrite([Corner(min), Corner(new Vector2(max.X, min.Y)), Corner(max), Corner(new Vector2(min.X, max.Y))]);

        PaintedVertex Corner(Vector2 clip) =>
            new(new Vector4(clip, depth, 1), (clip + Vector2.One) / 2, 0, Vector4.One);
    }

    private void LayStillLayers(in StillPicture picture)
    {
        Rlgl.DisableScissorTest();
        exact.Use();
        Gl.Bind(stillPictures[picture.Slot]!.Texture);
        stillCovers[picture.Slot]!.Draw(6);
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(array);
    }

    private void DropStillPictures()
    {
        for (var slot = 0; slot < stillPictures.Length; slot++)
        {
            stillPictures[slot]?.Dispose();
            stillPictures[slot] = null;
        }
    }

    private bool Continues(in BatchRun run, uint page) =>
        run.Page == page && run.IsExact == IsExact && run.Window == Window;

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

    private void Upload(int chunk)
    {
        var start = chunk * VerticesAtOnce;
        var count = Math.Min(vertices.Count - start, VerticesAtOnce);
        fixed (PaintedVertex* data = CollectionsMarshal.AsSpan(vertices)[start..])
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(PaintedVertex), 0);
        uploaded = chunk;
    }
}

/// <summary>Triangles in a row that share a page, a clip and a filter.</summary>
/// <param name="Start">The first vertex.</param>
public readonly record struct BatchRun(uint Page, Rect Window, bool IsExact, int Start);
