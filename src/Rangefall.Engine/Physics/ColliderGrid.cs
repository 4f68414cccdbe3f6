namespace Quenta.Rangefall.Engine.Physics;

/// <summary>A block of the grid's cells; the default holds none.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
{
    public int Count => Width * Depth;
}

/// <summary>
/// Files the live colliders by the squares of the floor that they cover. The grid repeats in both directions, so it
/// needs no bounds: far-off things merely share a cell.
/// </summary>
internal static class ColliderGrid
{
    public const float CellSize = 3;
    private const int Side = 32;

    private static readonly List<Collider>[] Cells =
    [
        .. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>(8)),
    ];

    private static readonly List<Collider> Moved = [];
    private static long search;

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static List<Collider> At(int x, int z) => Cells[(x & (Side - 1)) * Side + (z & (Side - 1))];

    /// <summary>Has the collider measured and filed before the next search.</summary>
    public static void Refile(Collider collider) => Moved.Add(collider);

    public static void Remove(Collider collider) => File(collider, default);

    /// <summary>Brings the grid up to date. Within one search, <see cref="Admits"/> passes each collider once.</summary>
    public static void BeginSearch()
    {
        search++;
        foreach (var collider in Moved)
        {
            if (!collider.IsLive)
                continue;

            collider.Refresh();
            File(collider, collider.Volume.IsEmpty ? default : RangeOf(collider.Min, collider.Max));
        }

        Moved.Clear();
    }

    public static bool Admits(Collider collider, int mask)
    {
        if (collider.LastSearch == search)
            return false;

        collider.LastSearch = search;
        return Layers.MaskHas(mask, collider.Owner.Layer);
    }

    /// <summary>Fills the list with the colliders on those layers whose bounds reach into the box.</summary>
    public static void Collect(Vector3 min, Vector3 max, int mask, List<Collider> found)
    {
        found.Clear();
        BeginSearch();
        var range = RangeOf(min, max);
        for (var i = 0; i < range.Count; i++)
        {
            foreach (var collider in At(range, i))
            {
                if (
                    Admits(collider, mask)
                    && Vector3.LessThanOrEqualAll(min, collider.Max)
                    && Vector3.LessThanOrEqualAll(collider.Min, max)
                )
                    found.Add(collider);
            }
        }
    }

    private static List<Collider> At(CellRange range, int index) =>
        At(range.X + index % range.Width, range.Z + index / range.Width);

    private static CellRange RangeOf(Vector3 min, Vector3 max)
    {
        return new CellRange(CellOf(min.X), CellOf(min.Z), Span(min.X, max.X), Span(min.Z, max.Z));

        static int Span(float from, float to) => (int)Math.Clamp((long)CellOf(to) - CellOf(from) + 1, 1, Side);
    }

    private static void File(Collider collider, CellRange range)
    {
        var former = collider.Cells;
        if (range == former)
            return;

        for (var i = 0; i < former.Count; i++)
            At(former, i).Remove(collider);
        for (var i = 0; i < range.Count; i++)
            At(range, i).Add(collider);

        collider.Cells = range;
    }
}
