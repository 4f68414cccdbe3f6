namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>
/// The skin from which a model's ink line is drawn. Its faces are welded, so that it can swell along its normals
/// without tearing at the edges.
/// </summary>
public static class Hull
{
    /// <summary>Anything shorter is a bolt or a lamp, which a line would only blot out.</summary>
    private const float SmallestPart = 0.26f;

    private const float WeldsPerUnit = 500;

    public static Geometry Of(Geometry model)
    {
        var corners = Weld(model, out var cornerOf);
        var parts = PartsOf(model.Indices, cornerOf, corners.Count);
        var extents = new Bounds[corners.Count];
        Array.Fill(extents, Bounds.Empty);
        foreach (var (index, corner) in corners.Index())
            extents[parts[index]] = extents[parts[index]].With(corner.Position);

        var hull = new Geometry();
        foreach (var corner in corners)
            hull.Add(corner with { Normal = corner.Normal.Normalised });

        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (cornerOf[indices[i]], cornerOf[indices[i + 1]], cornerOf[indices[i + 2]]);
            var size = extents[parts[a]].Size;
            if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= SmallestPart)
                hull.AddTriangle(a, b, c);
        }

        return hull;
    }

    /// <summary>One corner for all the vertices of a bone that share a place, with the sum of their normals.</summary>
    private static List<Vertex> Weld(Geometry model, out int[] cornerOf)
    {
        List<Vertex> corners = [];
        Dictionary<(Vector3 Place, int Bone), int> known = [];
        cornerOf = new int[model.Vertices.Length];
        for (var i = 0; i < cornerOf.Length; i++)
        {
            var vertex = model.Vertices[i];
            var key = (Vector3.Round(vertex.Position * WeldsPerUnit), vertex.Bone);
            if (known.TryAdd(key, corners.Count))
                corners.Add(new Vertex(vertex.Position, Vector3.Zero, Color.White) { Bone = vertex.Bone });

            var corner = cornerOf[i] = known[key];
            corners[corner] = corners[corner] with { Normal = corners[corner].Normal + vertex.Normal };
        }

        return corners;
    }

    /// <summary>For each corner, the one that stands for all those that triangles join it to.</summary>
    private static int[] PartsOf(ReadOnlySpan<int> indices, int[] cornerOf, int cornerCount)
    {
        int[] leaders = [.. Enumerable.Range(0, cornerCount)];
        for (var i = 0; i < indices.Length; i++)
            leaders[Leader(cornerOf[indices[i]])] = Leader(cornerOf[indices[i - i % 3]]);

        return Array.ConvertAll(leaders, Leader);

        int Leader(int corner)
        {
            while (leaders[corner] != corner)
                corner = leaders[corner] = leaders[leaders[corner]];

            return corner;
        }
    }
}
