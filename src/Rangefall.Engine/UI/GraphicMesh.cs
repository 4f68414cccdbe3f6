using System.Runtime.InteropServices;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <param name="Uv">The place in the sprite, in fractions from its bottom left.</param>
/// <param name="Opacity">Multiplies the graphic's own alpha.</param>
public readonly record struct GraphicVertex(Vector2 Position, Vector2 Uv, float Opacity = 1);

/// <summary>The triangles of one <see cref="Graphic"/> and the sprite on them. One mesh serves them all in turn.</summary>
public sealed class GraphicMesh
{
    private readonly List<GraphicVertex> vertices = [];
    private readonly List<int> indices = [];
    private int quads;

    public static Rect WholeSprite => new(0, 0, 1, 1);

    /// <summary>None for plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How many times its natural size the sprite is shown at, so that it can be rasterised to suit.</summary>
    public Vector2 Magnification { get; set; } = Vector2.One;

    public ReadOnlySpan<GraphicVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>All of it came from <see cref="AddQuad(Rect, Rect)"/>.</summary>
    public bool HasOnlyQuads => vertices.Count == 4 * quads;

    public void Clear()
    {
        quads = 0;
        vertices.Clear();
        indices.Clear();
        Sprite = null;
        Magnification = Vector2.One;
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector2 position, Vector2 uv, float opacity = 1)
    {
        vertices.Add(new GraphicVertex(position, uv, opacity));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds the corners from the bottom left, clockwise, and two triangles.</summary>
    public void AddQuad(Rect area, Rect uv)
    {
        var first = AddVertex(area.Min, uv.Min);
        AddVertex(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y));
        AddVertex(area.Max, uv.Max);
        AddVertex(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
        quads++;
    }

    /// <summary>Adds the part of a quad that lies inside <paramref name="window"/>, if any does.</summary>
    public void AddQuad(Rect area, Rect uv, Rect window)
    {
        var cut = area.Intersect(window);
        if (cut.IsEmpty)
            return;

        var uvPerUnit = uv.Size / area.Size;
        AddQuad(
            cut,
            Rect.Between(uv.Min + (cut.Min - area.Min) * uvPerUnit, uv.Min + (cut.Max - area.Min) * uvPerUnit)
        );
    }
}
