using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>How much light the surface gives off: at 1 it ignores the scene's light and has a halo.</summary>
    public float Glow;

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss;

    /// <summary>In a <see cref="Rig"/>'s mesh, the bone in whose space the vertex lies.</summary>
    public int Bone;
}

/// <summary>Indexed triangles, each running clockwise when seen from outside.</summary>
public sealed class Geometry
{
    private const float SmallestAreaSquared = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int TriangleCount => indices.Count / 3;

    public Bounds Measure()
    {
        var bounds = Bounds.Empty;
        foreach (ref var vertex in Vertices)
            bounds = bounds.With(vertex.Position);

        return bounds;
    }

    internal int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal int Add(Vector3 position, Vector3 normal, Color color) => Add(new Vertex(position, normal, color));

    internal void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Takes the corners in either order, as their normals say which side is out. A sliver is dropped.</summary>
    internal void Join(int a, int b, int c)
    {
        var corners = Vertices;
        var area = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
        if (area.LengthSquared() < SmallestAreaSquared)
            return;

        var isClockwise = Vector3.Dot(area, corners[a].Normal + corners[b].Normal + corners[c].Normal) >= 0;
        indices.AddRange(a, isClockwise ? b : c, isClockwise ? c : b);
    }

    internal void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    /// <summary>A convex face with corners of its own, so that it is lit flat.</summary>
    internal void AddFace(Vector3 normal, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            Add(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
    }

    internal void Append(Geometry other, in Matrix4x4 pose)
    {
        var first = vertices.Count;
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        foreach (ref var vertex in other.Vertices)
        {
            Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = CarryNormal(vertex.Normal, x, y, z),
                }
            );
        }

        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var source = other.Indices;
        for (var i = 0; i < source.Length; i += 3)
            indices.AddRange(first + source[i], first + source[i + second], first + source[i + third]);
    }

    /// <summary>A copy in which every triangle is lit flat.</summary>
    internal Geometry Faceted()
    {
        var faceted = new Geometry();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            a.Normal =
                b.Normal =
                c.Normal =
                    Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            faceted.Join(faceted.Add(a), faceted.Add(b), faceted.Add(c));
        }

        return faceted;
    }

    /// <summary>Where a normal points once the three axes have become <paramref name="x"/>, y and z.</summary>
    internal static Vector3 CarryNormal(Vector3 normal, Vector3 x, Vector3 y, Vector3 z)
    {
        var carried = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        if (carried.LengthSquared() == 0)
            return normal;

        return Vector3.Normalize(Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -carried : carried);
    }
}
