namespace Quenta.Rangefall.Dev.Bot;

/// <summary>Keeps to one path, so as not to waver between two that are as good, and says which key follows it best.</summary>
internal sealed class PathFollower(Ground ground)
{
    public const float ArrivalDistance = 0.45f;

    // About the walk between two decisions.
    private const float Stride = 0.7f;
    private const int StepsInAStride = 10;

    /// <summary>When the robot or the goal is further than this from the path, a new one is found.</summary>
    private const float Slack = 1.2f;

    /// <summary>Under 1, or a step that rounds a corner wide would be worse than pushing against it.</summary>
    private const float CostOfStraying = 0.6f;

    private readonly List<Vector3> corners = [];
    private Vector3? goal;

    public void Reset() => goal = null;

    /// <summary>Zero when the robot is as near as it can get.</summary>
    public Vector2 Bearing(Vector3 from, Vector3 to)
    {
        if (goal is not { } old || Vector3.Distance(old, to) > ArrivalDistance || !TryCatchUp(from))
        {
            goal = to;
            ground.Map.FindPath(from, to, corners);
        }

        if (corners.Count < 2 || Vector3.Distance(from, corners[^1]) < ArrivalDistance)
            return Vector2.Zero;

        return Footwork.Directions.MinBy(direction =>
        {
            var step = Imagine(from, direction);
            return Vector3.Distance(from, step) < Stride / 4 ? float.PositiveInfinity : Join(step).Cost;
        });
    }

    /// <summary>In steps as short as a frame's: one long step would slip round corners that stop the robot.</summary>
    private Vector3 Imagine(Vector3 place, Vector2 direction)
    {
        for (var i = 0; i < StepsInAStride; i++)
            place = ground.Map.Slide(place, place + direction.OnFloor * Stride / StepsInAStride);

        return place;
    }

    /// <summary>Drops the part of the path that is behind the robot.</summary>
    private bool TryCatchUp(Vector3 from)
    {
        if (corners.Count < 2)
            return false;

        var (leg, point, _) = Join(from);
        corners.RemoveRange(0, leg);
        corners[0] = point;
        return Vector3.Distance(from, point) < Slack;
    }

    /// <summary>Where a place is best joined to the next stretch of the path. The further along, the lower the cost.</summary>
    private (int Leg, Vector3 Point, float Cost) Join(Vector3 place)
    {
        var best = (Leg: 0, Point: corners[0], Cost: float.PositiveInfinity);
        for (var (leg, walked) = (0, 0f); leg + 1 < corners.Count && walked < Stride * 2; leg++)
        {
            var (start, way) = (corners[leg], corners[leg + 1] - corners[leg]);
            var along = Math.Clamp(Vector3.Dot(place - start, way.Normalised), 0, way.Length());
            var point = start + way.Normalised * along;
            var cost = Vector3.Distance(place, point) * CostOfStraying - walked - along;
            if (cost < best.Cost)
                best = (leg, point, cost);

            walked += way.Length();
        }

        return best;
    }
}
