namespace Quenta.Rangefall.Engine.Graphics;

public sealed partial class Shape
{
    // A face pinched to nothing would leave its corners without a normal.
    private const float NarrowestTaper = 0.01f;
    private const float WarpProbe = 0.002f;

    /// <summary>Lays the shape down with its top pointing forward: a barrel, an eye, a dial.</summary>
    public Shape AlongZ() => Reform(Matrix4x4.CreateRotationX(MathF.PI / 2));

    /// <summary>Lays the shape down with its top pointing right: a wheel, a joint.</summary>
    public Shape AlongX() => Reform(Matrix4x4.CreateRotationZ(-MathF.PI / 2));

    /// <summary>Moves the shape's origin to the level of its underside, so that it stands where it is placed.</summary>
    public Shape Standing() => Reform(Matrix4x4.CreateTranslation(0, -geometry.Measure().Min.Y, 0));

    /// <summary>Scales the top across; the bottom stays.</summary>
    public Shape Taper(float top) => Taper(top, top);

    public Shape Taper(float topX, float topZ) => Pinch(Vector3.Up, new Vector3(topX, 1, topZ));

    /// <summary>Scales the front (+z) end across; the back stays.</summary>
    public Shape TaperFront(float frontX, float frontY) => Pinch(Vector3.Forward, new Vector3(frontX, frontY, 1));

    /// <summary>Slides the top sideways by that much; the bottom stays.</summary>
    public Shape Lean(float x, float z)
    {
        var bounds = geometry.Measure();
        return Warp(point => point + new Vector3(x, 0, z) * ShareAlong(Vector3.Up, bounds, point));
    }

    /// <summary>Moves every point through a smooth function; the lighting follows.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in geometry.Vertices)
        {
            var (from, to) = (vertex.Position, move(vertex.Position));
            vertex.Position = to;
            vertex.Normal = Geometry.CarryNormal(
                vertex.Normal,
                Slope(Vector3.Right),
                Slope(Vector3.Up),
                Slope(Vector3.Forward)
            );

            Vector3 Slope(Vector3 axis) => (move(from + axis * WarpProbe) - to) / WarpProbe;
        }

        return this;
    }

    /// <summary>Lights every triangle flat.</summary>
    public Shape Faceted()
    {
        geometry = geometry.Faceted();
        return this;
    }

    /// <summary>Adds the back of every face, for sheets that are seen from both sides.</summary>
    public Shape TwoSided()
    {
        var count = geometry.Vertices.Length;
        for (var i = 0; i < count; i++)
            geometry.Add(geometry.Vertices[i] with { Normal = -geometry.Vertices[i].Normal });
        foreach (var corners in geometry.Indices.ToArray().Chunk(3))
            geometry.Join(corners[0] + count, corners[1] + count, corners[2] + count);

        return this;
    }

    internal Shape Reform(in Matrix4x4 change)
    {
        var changed = new Geometry();
        changed.Append(geometry, change);
        geometry = changed;
        return this;
    }

    private Shape Pinch(Vector3 axis, Vector3 endScale)
    {
        var bounds = geometry.Measure();
        var end = Vector3.Max(endScale, new Vector3(NarrowestTaper));
        return Warp(point => point * Vector3.Lerp(Vector3.One, end, ShareAlong(axis, bounds, point)));
    }

    private static float ShareAlong(Vector3 axis, in Bounds bounds, Vector3 point) =>
        Vector3.Dot(bounds.Size, axis) is var length and > 0 ? Vector3.Dot(point - bounds.Min, axis) / length : 0;
}
