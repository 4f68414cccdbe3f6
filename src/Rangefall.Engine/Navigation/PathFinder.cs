namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>
/// A* over the sides that triangles share, then a funnel that pulls the way tight. Side s of triangle t is door 3t + s,
/// and leads out of that triangle.
/// </summary>
internal sealed class PathFinder
{
    private const int None = -1;

    private readonly Triangle[] triangles;

    /// <summary>For each door, the same side as a door of the triangle beyond it.</summary>
    private readonly int[] opposite;

    private readonly Visit[] visits;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> corridor = [];
    private int search;

    public PathFinder(Triangle[] triangles)
    {
        this.triangles = triangles;
        visits = new Visit[triangles.Length * 3];

        Dictionary<(Vector2, Vector2), int> doors = [];
        for (var door = 0; door < visits.Length; door++)
            doors[Posts(door)] = door;

        opposite =
        [
            .. Enumerable
                .Range(0, visits.Length)
                .Select(door => doors.GetValueOrDefault((Posts(door).Left, Posts(door).Right), None)),
        ];
    }

    public void Find(Spot start, Spot goal, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start.Point.OnFloor);
        var lastDoor = start.Triangle == goal.Triangle ? None : Search(start, goal);
        if (lastDoor == None && start.Triangle != goal.Triangle)
            return;

        corridor.Clear();
        corridor.Add((goal.Point, goal.Point));
        for (var door = lastDoor; door != None; door = visits[door].Previous)
            corridor.Add(Posts(door));

        corridor.Reverse();
        PullTight(start.Point, corners);
        corners.Add(goal.Point.OnFloor);
    }

    private (Vector2 Right, Vector2 Left) Posts(int door) => triangles[door / 3].Side(door % 3);

    /// <summary>The door through which the best way enters the goal's triangle.</summary>
    private int Search(Spot start, Spot goal)
    {
        search++;
        open.Clear();
        OpenDoors(start.Triangle, None, start.Point, 0, goal.Point);
        while (open.TryDequeue(out var door, out _))
        {
            ref var visit = ref visits[door];
            if (visit.IsClosed)
                continue;

            visit.IsClosed = true;
            var beyond = opposite[door] / 3;
            if (beyond == goal.Triangle)
                return door;

            OpenDoors(beyond, door, visit.Point, visit.Walked, goal.Point);
        }

        return None;
    }

    private void OpenDoors(int triangle, int cameBy, Vector2 from, float walked, Vector2 goal)
    {
        for (var door = triangle * 3; door < triangle * 3 + 3; door++)
        {
            if (opposite[door] == None || opposite[door] == cameBy)
                continue;

            var point = BestCrossing(door, from, goal);
            var length = walked + Vector2.Distance(from, point);
            var estimate = length + Vector2.Distance(point, goal);
            ref var visit = ref visits[door];
            if (visit.Search == search && (visit.IsClosed || visit.Estimate <= estimate))
                continue;

            visit = new Visit(search, cameBy, point, length, estimate, IsClosed: false);
            open.Enqueue(door, estimate);
        }
    }

    /// <summary>
    /// The point of a door that makes the least detour on the way to the goal. Doors can be as long as the room, so
    /// measuring by their middles would send agents the wrong way round cover.
    /// </summary>
    private Vector2 BestCrossing(int door, Vector2 from, Vector2 goal)
    {
        var (right, left) = Posts(door);
        var (before, after) = (
            MathF.Abs(Triangle.Turn(right, left, from)),
            MathF.Abs(Triangle.Turn(right, left, goal))
        );
        var crossing = before + after > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from;
        return Triangle.OnLine(right, left, crossing);
    }

    private void PullTight(Vector2 apex, List<Vector3> corners)
    {
        var (right, left) = (apex, apex);
        var (rightDoor, leftDoor) = (0, 0);
        for (var i = 0; i < corridor.Count; i++)
        {
            var door = corridor[i];

            // A door that the apex stands in hides nothing, and would open the funnel to a straight line.
            if (right == apex && left == apex && i < corridor.Count - 1 && IsInDoor(apex, door))
                continue;

            if (Triangle.Turn(apex, right, door.Right) >= 0)
            {
                if (Triangle.Turn(apex, left, door.Right) > 0)
                {
                    i = TurnAt(left, leftDoor);
                    continue;
                }

                (right, rightDoor) = (door.Right, i);
            }

            if (Triangle.Turn(apex, left, door.Left) <= 0)
            {
                if (Triangle.Turn(apex, right, door.Left) < 0)
                {
                    i = TurnAt(right, rightDoor);
                    continue;
                }

                (left, leftDoor) = (door.Left, i);
            }
        }

        int TurnAt(Vector2 corner, int door)
        {
            corners.Add(corner.OnFloor);
            apex = right = left = corner;
            return rightDoor = leftDoor = door;
        }
    }

    private static bool IsInDoor(Vector2 point, (Vector2 Right, Vector2 Left) door) =>
        Triangle.Turn(door.Right, door.Left, point) <= 1e-4f * Vector2.Distance(door.Right, door.Left)
        && Vector2.Dot(door.Right - point, door.Left - point) <= 1e-4f;

    private record struct Visit(int Search, int Previous, Vector2 Point, float Walked, float Estimate, bool IsClosed);
}
