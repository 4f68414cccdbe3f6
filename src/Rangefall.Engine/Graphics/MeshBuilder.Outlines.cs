namespace Quenta.Rangefall.Engine.Graphics;

// Polygons given a thickness. An outline may be concave and go round either way, and keeps its own coordinates.
public sealed partial class MeshBuilder
{
    /// <summary>An outline seen from above: a wall's plan, a wing, a flat blade.</summary>
    public Shape Slab((float X, float Z)[] outline, float height, Color color, float? bevel = null)
    {
        var (polygon, slab) = (Outline.Polygon(outline), new Geometry());
        var bounds = polygon.Points.Aggregate(Bounds.Empty, (all, point) => all.With(point.OnFloor));
        var inset = BevelFor(MathF.Min(height, MathF.Min(bounds.Size.X, bounds.Size.Z) / 2), bevel);
        var count = polygon.Points.Count;

        foreach (var up in (ReadOnlySpan<Vector3>)[Vector3.Up, -Vector3.Up])
        {
            var cap = slab.Vertices.Length;
            for (var corner = 0; corner < count; corner++)
                slab.Add(polygon.Inset(corner, inset).OnFloor + up * height / 2, up, color);
            foreach (var (a, b, c) in polygon.Triangulate())
                slab.Join(cap + a, cap + b, cap + c);
        }

        var shoulder = Vector3.Up * (height / 2 - inset);
        foreach (var (corner, edge) in polygon.Edges().Index())
        {
            var next = (corner + 1) % count;
            var topFrom = slab.Add(edge.From.OnFloor + shoulder, edge.FromNormal.OnFloor, color);
            var topTo = slab.Add(edge.To.OnFloor + shoulder, edge.ToNormal.OnFloor, color);
            var footFrom = slab.Add(edge.From.OnFloor - shoulder, edge.FromNormal.OnFloor, color);
            var footTo = slab.Add(edge.To.OnFloor - shoulder, edge.ToNormal.OnFloor, color);
            slab.Join(topFrom, topTo, footTo, footFrom);
            slab.Join(topFrom, topTo, next, corner);
            slab.Join(footFrom, footTo, count + next, count + corner);
        }

        return Add(slab);
    }

    /// <summary>An outline seen from the side: a gun's body, a foot, a fin, a ramp.</summary>
    public Shape Profile((float Z, float Y)[] outline, float width, Color color, float? bevel = null) =>
        Slab(outline, width, color, bevel).Reform(PlanToSide);

    /// <summary>An outline seen from the front: a breastplate, a crest, a sign.</summary>
    public Shape Plate((float X, float Y)[] outline, float depth, Color color, float? bevel = null) =>
        Slab(outline, depth, color, bevel).Reform(PlanToFront);

    /// <summary>The outline of a star with a point forward; with blunt points, of a cog.</summary>
    /// <param name="bluntness">The share of each point's width that is flat on top, from 0 to about 0.4.</param>
    public static (float, float)[] Star(int points, float innerRadius, float radius, float bluntness = 0)
    {
        var flat = bluntness / 2;
        (float Turn, float Radius)[] tooth =
        [
            (-flat, radius),
            (flat, radius),
            (0.5f - flat, innerRadius),
            (0.5f + flat, innerRadius),
        ];
        return
        [
            .. from point in Enumerable.Range(0, points)
            from corner in tooth
            let at = Spin(new Vector2(corner.Radius, 0), (point + corner.Turn) * 360 / points)
            select (at.X, at.Z),
        ];
    }
}
