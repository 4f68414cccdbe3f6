namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>A walkable point, as x and z, and the triangle that it lies on.</summary>
internal readonly record struct Spot(Vector2 Point, int Triangle);

/// <summary>The floor, at y = 0, on which the middle of an agent may be. It may fall into several islands.</summary>
public sealed class NavMap
{
    /// <summary>How far above or below the floor a point may be and still count as over it.</summary>
    public const float Headroom = 3;

    private const int AnyIsland = -1;

    private readonly Footprint[] floors;
    private readonly Footprint[] obstacles;
    private readonly float smallestArea;
    private readonly Triangle[] triangles;
    private readonly int[] islands;
    private readonly TriangleGrid grid;
    private readonly PathFinder finder;
    private readonly float stride;

    /// <summary>Takes some milliseconds, on any thread.</summary>
    /// <param name="clearance">How far the walkable floor keeps from obstacles and from the floor's rim.</param>
    /// <param name="smallestArea">Smaller islands are dropped.</param>
    public NavMap(
        IEnumerable<Footprint> floors,
        IEnumerable<Footprint> obstacles,
        float clearance,
        float smallestArea = 2
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(clearance);
        (this.floors, this.obstacles, Clearance, this.smallestArea) = (
            [.. floors],
            [.. obstacles],
            clearance,
            smallestArea
        );
        var pieces = FloorCutter.Cut(this.floors, this.obstacles, clearance, smallestArea).ToArray();
        triangles = [.. pieces.SelectMany(piece => piece)];
        islands = [.. pieces.SelectMany((piece, island) => piece.Select(_ => island))];
        grid = new TriangleGrid(triangles);
        finder = new PathFinder(triangles);
        stride = clearance * 0.4f;
    }

    /// <summary>A map without any floor.</summary>
    internal NavMap()
    {
        (floors, obstacles, triangles, islands, Clearance) = ([], [], [], [], 1);
        (grid, finder) = (new TriangleGrid(triangles), new PathFinder(triangles));
    }

    /// <summary>The map that agents walk on: that of the latest bake to have finished, and an empty one before.</summary>
    public static NavMap Current { get; internal set; } = new();

    /// <summary>How far the walkable floor keeps from obstacles and from the floor's rim.</summary>
    public float Clearance { get; }

    /// <summary>The same floor with more in the way, for a planner that knows more than the bake did. Takes some milliseconds.</summary>
    public NavMap With(IEnumerable<Footprint> more) => new(floors, [.. obstacles, .. more], Clearance, smallestArea);

    /// <summary>Finds the nearest walkable point within <paramref name="reach"/>. Cheap while that is short.</summary>
    public bool TryFindNearest(Vector3 point, float reach, out Vector3 nearest)
    {
        var spot = Nearest(point.XZ, reach);
        nearest = spot?.Point.OnFloor ?? point;
        return spot is not null && Vector3.Distance(point, nearest) <= reach;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from one point to another, both ends included, and says whether it
    /// gets there. A way to another island ends as near as it can; from far off the map there is none.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from.XZ, Headroom) is not { } start)
            return false;

        FindPath(start, to.XZ, corners);
        return Nearest(to.XZ, Headroom) is { } goal && islands[goal.Triangle] == islands[start.Triangle];
    }

    /// <summary>Where a walk in a straight line ends when it slides along whatever is in its way.</summary>
    public Vector3 Slide(Vector3 from, Vector3 to) =>
        Nearest(from.XZ, Headroom) is { } start ? Slide(start, (to - from).XZ).Point.OnFloor : from;

    internal void FindPath(Spot start, Vector2 goal, List<Vector3> corners) =>
        finder.Find(start, Nearest(goal, float.PositiveInfinity, islands[start.Triangle]) ?? start, corners);

    internal Spot Slide(Spot spot, Vector2 offset)
    {
        // A stride and its correction together are shorter than the clearance, so no wall can come between two spots.
        var strides = MathF.Ceiling(offset.Length() / stride);
        if (!float.IsFinite(strides))
            return spot;

        for (var i = 0; i < strides; i++)
        {
            var next = spot.Point + offset / strides;
            spot = triangles[spot.Triangle].Contains(next)
                ? spot with
                {
                    Point = next,
                }
                : Nearest(next, stride * 1.1f, islands[spot.Triangle]) ?? spot;
        }

        return spot;
    }

    internal Spot? Nearest(Vector2 point, float reach, int island = AnyIsland)
    {
        // Most points are on the floor or just off it, so the search widens only as far as it must.
        const float FirstReach = 1;
        const float WidestGridSearch = 16;
        var found = NearestWithin(point, 0, island);
        for (var tried = 0f; found is null && tried < reach; )
        {
            tried = tried < WidestGridSearch ? Math.Min(Math.Max(tried * 4, FirstReach), reach) : reach;
            found = NearestWithin(point, tried, island);
        }

        return found;
    }

    private Spot? NearestWithin(Vector2 point, float reach, int island)
    {
        Spot? best = null;
        var bestSquare = reach * reach;
        var (left, near, right, far) = grid.CellsOver(point - new Vector2(reach), point + new Vector2(reach));
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                foreach (var index in grid.At(x, z))
                {
                    if (island != AnyIsland && islands[index] != island)
                        continue;
                    if (triangles[index].Contains(point))
                        return new Spot(point, index);
                    if (reach == 0)
                        continue;

                    var nearest = triangles[index].NearestTo(point);
                    if (Vector2.DistanceSquared(nearest, point) is var square && square <= bestSquare)
                        (best, bestSquare) = (new Spot(nearest, index), square);
                }
            }
        }

        return best;
    }
}
