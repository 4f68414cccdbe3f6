using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>
/// Decides how many of a batch's first draws can be laid over the frame as one picture kept from an earlier frame:
/// those that have stayed exactly the same, when there are enough of them to pay for the picture. A menu behind a
/// popup is the case in point: many layers of panels and a dimmer, and not a pixel of them moves.
/// </summary>
public sealed class StillLayers
{
    // The picture costs a pass over its own area; below this much drawing per pixel of it, it saves nothing.
    private const float LeastLayersToKeep = 1.5f;

    private readonly List<BatchRun> lastRuns = [];
    private readonly List<PaintedVertex> lastVertices = [];
    private int lastSame;

    /// <summary>How many of the runs the picture holds. Zero while there is none.</summary>
    public int Kept { get; private set; }

    /// <summary>Where the picture has anything, in clip space.</summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; private set; }

    /// <summary>The depth of the last triangle in the picture, which all that is drawn above it passes.</summary>
    public float Depth { get; private set; }

    /// <summary>Takes this frame's runs, and tells whether the picture must now be drawn of the first <see cref="Kept"/>.</summary>
    /// <param name="pixelsPerArea">Window pixels to one unit of clip space area.</param>
    public bool Follow(ReadOnlySpan<BatchRun> runs, ReadOnlySpan<PaintedVertex> vertices, float pixelsPerArea)
    {
        var same = CountSame(runs, vertices);
        if (same < Kept)
            Kept = 0;

        // Only what has held for two frames in a row is kept, so that a layer that changes now and then does not
        // have the picture drawn over and over.
        var mustDraw = same > Kept && same == lastSame && Measure(runs, vertices, same, pixelsPerArea);
        if (mustDraw)
            Kept = same;

        lastSame = same;
        lastRuns.Clear();
        lastRuns.AddRange(runs);
        lastVertices.Clear();
        lastVertices.AddRange(vertices);
        return mustDraw;
    }

    /// <summary>For when the picture no longer shows what its runs would draw, as when the textures were replaced.</summary>
    public void Forget()
    {
        Kept = lastSame = 0;
        lastRuns.Clear();
        lastVertices.Clear();
    }

    private int CountSame(ReadOnlySpan<BatchRun> runs, ReadOnlySpan<PaintedVertex> vertices)
    {
        var before = CollectionsMarshal.AsSpan(lastRuns);
        var beforeVertices = CollectionsMarshal.AsSpan(lastVertices);
        var same = 0;
        while (same < runs.Length && same < before.Length && runs[same] == before[same])
        {
            var end = EndOf(runs, same, vertices.Length);
            if (end != EndOf(before, same, beforeVertices.Length))
                break;

            var start = runs[same].Start;
            if (!vertices[start..end].SequenceEqual(beforeVertices[start..end]))
                break;

            same++;
        }

        return same;
    }

    /// <summary>Whether the first runs draw enough over their bounds to be worth a picture; and if so, those bounds.</summary>
    private bool Measure(
        ReadOnlySpan<BatchRun> runs,
        ReadOnlySpan<PaintedVertex> vertices,
        int count,
        float pixelsPerArea
    )
    {
        var end = EndOf(runs, count - 1, vertices.Length);
        var (min, max, drawn) = (new Vector2(1), new Vector2(-1), 0f);
        for (var i = 0; i + 2 < end; i += 3)
        {
            var (a, b, c) = (At(vertices[i]), At(vertices[i + 1]), At(vertices[i + 2]));
            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            var (clippedLow, clippedHigh) = (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
            if (clippedLow.X >= clippedHigh.X || clippedLow.Y >= clippedHigh.Y)
                continue;

            (min, max) = (Vector2.Min(min, clippedLow), Vector2.Max(max, clippedHigh));
            drawn += MathF.Abs(Cross(b - a, c - a)) / 2;
        }

        var area = (max.X - min.X) * (max.Y - min.Y);
        if (area <= 0 || drawn < LeastLayersToKeep * area || area * pixelsPerArea < 1)
            return false;

        (Bounds, Depth) = ((min, max), vertices[end - 1].Position.Z);
        return true;

        static Vector2 At(in PaintedVertex vertex) => new(vertex.Position.X, vertex.Position.Y);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static int EndOf(ReadOnlySpan<BatchRun> runs, int index, int vertexCount) =>
        index + 1 < runs.Length ? runs[index + 1].Start : vertexCount;
}
