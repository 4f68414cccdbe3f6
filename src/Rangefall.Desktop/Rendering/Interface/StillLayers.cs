using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>A stretch of a batch's triangles that is laid over the frame as one picture, kept from an earlier frame.</summary>
/// <param name="Start">The first vertex that the picture stands for.</param>
/// <param name="End">The vertex after its last.</param>
/// <param name="Bounds">Where the picture has anything, in clip space.</param>
/// <param name="Depth">The depth of its last triangle, which all that is drawn above it passes.</param>
/// <param name="Slot">Which of the batch's pictures holds it.</param>
/// <param name="IsNew">It must be drawn this frame, before it is laid.</param>
public readonly record struct StillPicture(
    int Start,
    int End,
    (Vector2 Min, Vector2 Max) Bounds,
    float Depth,
    int Slot,
    bool IsNew
);

/// <summary>
/// Decides which stretches of a batch's triangles can be laid over the frame as pictures kept from earlier frames:
/// those that have stayed exactly the same, when they draw enough to pay for the picture. A menu behind a popup is the
/// case in point: many layers of panels and a dimmer, and not a pixel of them moves. A layer that keeps moving, such as
/// a turning light, splits the still ones into a picture below it and one above.
/// </summary>
public sealed class StillLayers
{
    /// <summary>Each picture holds a window's worth of pixels, so only a few are kept.</summary>
    public const int MostPictures = 3;

    // A picture costs a pass over its own area; below this much drawing per pixel of it, it saves nothing.
    private const float LeastLayersToKeep = 1.5f;

    private readonly List<BatchRun> lastRuns = [];
    private readonly List<PaintedVertex> lastVertices = [];
    private readonly List<StillPicture> pictures = [];
    private readonly List<StillPicture> kept = [];

    // Which triangles were the same as in the frame before, in the last frame and in this one.
    private bool[] wasSame = [];
    private bool[] isSame = [];

    /// <summary>The pictures in the order of their triangles, none overlapping another.</summary>
    public ReadOnlySpan<StillPicture> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <summary>Takes this frame's triangles, and brings <see cref="Pictures"/> up to date with them.</summary>
    /// <param name="pixelsPerArea">Window pixels to one unit of clip space area.</param>
    public void Follow(ReadOnlySpan<BatchRun> runs, ReadOnlySpan<PaintedVertex> vertices, float pixelsPerArea)
    {
        var triangles = vertices.Length / 3;
        CompareWithLastFrame(runs, vertices, triangles);

        kept.Clear();
        foreach (var picture in pictures)
        {
            if (IsSteady(picture.Start / 3, picture.End / 3))
                kept.Add(picture with { IsNew = false });
        }

        // A picture that still holds is never drawn again, even when more around it has come to rest: that rest may
        // not last, and it is cheaper to lay one more picture than to draw them over and over.
        pictures.Clear();
        var next = 0;
        for (var first = 0; first < triangles; )
        {
            if (!IsSteadyAt(first))
            {
                first++;
                continue;
            }

            var end = first + 1;
            while (end < triangles && IsSteadyAt(end))
                end++;

            var from = 3 * first;
            for (; next < kept.Count && kept[next].Start < 3 * end; next++)
            {
                TryPicture(from, kept[next].Start, vertices, pixelsPerArea);
                pictures.Add(kept[next]);
                from = kept[next].End;
            }

            TryPicture(from, 3 * end, vertices, pixelsPerArea);
            first = end;
        }

        lastRuns.Clear();
        lastRuns.AddRange(runs);
        lastVertices.Clear();
        lastVertices.AddRange(vertices);
        (wasSame, isSame) = (isSame, wasSame);
    }

    /// <summary>For when the pictures no longer show what their triangles would draw, as when the textures were replaced.</summary>
    public void Forget()
    {
        pictures.Clear();
        lastRuns.Clear();
        lastVertices.Clear();
        Array.Clear(isSame);
        Array.Clear(wasSame);
    }

    /// <summary>Adds a new picture of a still stretch, if it is worth one and there is room for it.</summary>
    private void TryPicture(int start, int end, ReadOnlySpan<PaintedVertex> vertices, float pixelsPerArea)
    {
        var count = kept.Count;
        foreach (var picture in pictures)
            count += picture.IsNew ? 1 : 0;

        if (
            end <= start
            || count >= MostPictures
            || !IsWorthAPicture(vertices[start..end], pixelsPerArea, out var bounds)
        )
            return;

        var slot = 0;
        while (IsTaken(slot))
            slot++;
        pictures.Add(new StillPicture(start, end, bounds, vertices[end - 1].Position.Z, slot, IsNew: true));
    }

    private bool IsTaken(int slot)
    {
        foreach (var picture in kept)
        {
            if (picture.Slot == slot)
                return true;
        }

        foreach (var picture in pictures)
        {
            if (picture.Slot == slot)
                return true;
        }

        return false;
    }

    private void CompareWithLastFrame(ReadOnlySpan<BatchRun> runs, ReadOnlySpan<PaintedVertex> vertices, int triangles)
    {
        if (isSame.Length < triangles)
        {
            Array.Resize(ref isSame, Math.Max(triangles, 2 * isSame.Length));
            Array.Resize(ref wasSame, isSame.Length);
        }

        Array.Clear(isSame);
        var before = CollectionsMarshal.AsSpan(lastRuns);
        var beforeVertices = CollectionsMarshal.AsSpan(lastVertices);
        var common = Math.Min(triangles, beforeVertices.Length / 3);
        for (int t = 0, run = 0, runBefore = 0; t < common; t++)
        {
            var start = 3 * t;
            while (run + 1 < runs.Length && runs[run + 1].Start <= start)
                run++;
            while (runBefore + 1 < before.Length && before[runBefore + 1].Start <= start)
                runBefore++;

            isSame[t] =
                IsAlike(runs[run], before[runBefore])
                && vertices.Slice(start, 3).SequenceEqual(beforeVertices.Slice(start, 3));
        }
    }

    private bool IsSteady(int first, int end)
    {
        for (var t = first; t < end; t++)
        {
            if (!IsSteadyAt(t))
                return false;
        }

        return end > first;
    }

    // Only what has held for two frames in a row is kept, so that a layer that changes now and then does not have
    // its picture drawn over and over.
    private bool IsSteadyAt(int triangle) => triangle < isSame.Length && isSame[triangle] && wasSame[triangle];

    private static bool IsAlike(in BatchRun run, in BatchRun before) =>
        (run.Page, run.Window, run.IsExact) == (before.Page, before.Window, before.IsExact);

    /// <summary>Whether triangles draw enough over their bounds to be worth a picture.</summary>
    private static bool IsWorthAPicture(
        ReadOnlySpan<PaintedVertex> vertices,
        float pixelsPerArea,
        out (Vector2 Min, Vector2 Max) bounds
    )
    {
        var (min, max, drawn) = (new Vector2(1), new Vector2(-1), 0f);
        for (var i = 0; i + 2 < vertices.Length; i += 3)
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
        bounds = (min, max);
        return area > 0 && drawn >= LeastLayersToKeep * area && area * pixelsPerArea >= 1;

        static Vector2 At(in PaintedVertex vertex) => new(vertex.Position.X, vertex.Position.Y);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
