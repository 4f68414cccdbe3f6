using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;
using Geometry = NetTopologySuite.Geometries.Geometry;

namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>Cuts the obstacles out of the floor and the rest into triangles. It touches no scene object.</summary>
internal static class FloorCutter
{
    /// <summary>Floors that are less than this apart are one.</summary>
    private const double WidestSeam = 0.2;

    private const double FinestDetail = 0.01;

    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters Square = new() { JoinStyle = JoinStyle.Mitre };

    // Agents glide round a chamfered corner where they would catch on a sharp one.
    private static readonly BufferParameters Rounded = new() { QuadrantSegments = 2 };

    /// <summary>The triangles of each separate piece of walkable floor.</summary>
    public static IEnumerable<Triangle[]> Cut(
        IEnumerable<Footprint> floors,
        IEnumerable<Footprint> obstacles,
        float clearance,
        float smallestArea
    )
    {
        var floor = Merge(floors, WidestSeam / 2, Square).Buffer(-WidestSeam / 2 - clearance, Square);
        var free = OverlayNGRobust.Overlay(floor, Merge(obstacles, clearance, Rounded), OverlayNG.DIFFERENCE);

        // A wall of many blocks leaves a row of needless corners, and each would cost a sliver of a triangle.
        return PolygonsOf(TopologyPreservingSimplifier.Simplify(free, FinestDetail))
            .Where(island => island.Area >= smallestArea)
            .Select(island =>
                PolygonsOf(ConstrainedDelaunayTriangulator.Triangulate(island)).Select(ToTriangle).ToArray()
            );
    }

    private static Geometry Merge(IEnumerable<Footprint> footprints, double margin, BufferParameters corners)
    {
        Geometry[] grown = [.. footprints.Select(each => Hull(each).Buffer(each.Radius + margin, corners))];
        return grown.Length == 0 ? Factory.CreatePolygon() : OverlayNGRobust.Union(grown);
    }

    // Rounding makes the edges of neighbouring blocks line up exactly.
    private static Geometry Hull(Footprint footprint) =>
        Factory
            .CreateMultiPointFromCoords([
                .. footprint.Points.Select(p => new Coordinate(Math.Round(p.X, 3), Math.Round(p.Y, 3))),
            ])
            .ConvexHull();

    private static IEnumerable<Polygon> PolygonsOf(Geometry geometry) =>
        Enumerable
            .Range(0, geometry.NumGeometries)
            .Select(geometry.GetGeometryN)
            .OfType<Polygon>()
            .Where(p => !p.IsEmpty);

    private static Triangle ToTriangle(Polygon polygon)
    {
        var corners = Array.ConvertAll(polygon.Coordinates, c => new Vector2((float)c.X, (float)c.Y));
        return polygon.Shell.IsCCW ? new(corners[0], corners[1], corners[2]) : new(corners[0], corners[2], corners[1]);
    }
}
