namespace Quenta.Rangefall.Engine.Physics;

/// <summary>Where a ray met a collider, and the way that the surface faces there.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}

/// <summary>Asks what lies along a ray or within a sphere. It sees triggers too, and everything where it is right now.</summary>
public static class Probe
{
    /// <summary>No ray goes further, whatever length it is given.</summary>
    public const float LongestRay = 1000;

    private static readonly List<Collider> Nearby = [];

    /// <summary>As the other overload, on the layers of <see cref="CollisionRules.DefaultRayMask"/>.</summary>
    public static bool Cast(Ray ray, float length, out RayHit hit) =>
        Cast(ray, length, CollisionRules.DefaultRayMask, out hit);

    /// <summary>Finds the nearest collider along the ray, ignoring any that the ray starts in.</summary>
    public static bool Cast(Ray ray, float length, int mask, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !float.IsFinite(ray.Origin.LengthSquared()))
            return false;

        ColliderGrid.BeginSearch();
        var (reach, isHit) = (Math.Min(length, LongestRay), false);
        var across = new CellWalk(ray.Origin.X, ray.Direction.X);
        var along = new CellWalk(ray.Origin.Z, ray.Direction.Z);
        for (var entered = 0f; entered <= reach; entered = across.Exit < along.Exit ? across.Next() : along.Next())
        {
            foreach (var collider in ColliderGrid.At(across.Cell, along.Cell))
            {
                if (
                    ColliderGrid.Admits(collider, mask)
                    && collider.Volume.Cast(ray, 0, reach, out var distance, out var normal)
                    && distance > 0
                )
                    (hit, reach, isHit) = (new RayHit(collider, ray.At(distance), normal, distance), distance, true);
            }
        }

        return isHit;
    }

    /// <summary>Fills a list that the caller reuses with the colliders on those layers that reach into the sphere.</summary>
    public static void Overlap(Vector3 centre, float radius, List<Collider> found, int mask = Layers.All)
    {
        found.Clear();
        ColliderGrid.Collect(centre - new Vector3(radius), centre + new Vector3(radius), mask, Nearby);
        foreach (var collider in Nearby)
        {
            if (collider.Volume.Overlaps(Volume.Sphere(centre, radius)))
                found.Add(collider);
        }
    }

    /// <summary>The cells that a ray passes along one axis.</summary>
    private struct CellWalk(float origin, float direction)
    {
        public int Cell { get; private set; } = ColliderGrid.CellOf(origin);

        /// <summary>How far along the ray it leaves the cell.</summary>
        public readonly float Exit =>
            direction == 0
                ? float.PositiveInfinity
                : ((Cell + (direction > 0 ? 1 : 0)) * ColliderGrid.CellSize - origin) / direction;

        public float Next()
        {
            var exit = Exit;
            Cell += Math.Sign(direction);
            return exit;
        }
    }
}
