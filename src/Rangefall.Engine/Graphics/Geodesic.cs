/*
 * Builds two shared unit spheres on first use: an icosahedron of 20 triangles, then its split into
 * 80. Triangles are wound by index order, not by which side is out, so a user must orient them, as
 * Rock does through Join.
 */
namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>Even triangles over the unit sphere.</summary>
internal sealed record Geodesic(List<Vector3> Points, List<(int A, int B, int C)> Triangles)
{
    public static Geodesic Coarse { get; } = Icosahedron();
    /// <summary>
    /// Must stay below Coarse, which it reads, as static initialisers run in textual order.
    /// </summary>
    public static Geodesic Fine { get; } = Coarse.Subdivided();

    private static Geodesic Icosahedron()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        List<Vector3> points = [];
        foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(1, golden), (-1, golden), (1, -golden), (-1, -golden)])
            points.AddRange(new Vector3(0, a, b), new Vector3(a, b, 0), new Vector3(b, 0, a));

        var all = Enumerable.Range(0, points.Count);
        var triangles =
            from a in all
            from b in all
            from c in all
            where a < b && b < c && AreNeighbours(a, b) && AreNeighbours(b, c) && AreNeighbours(a, c)
            select (a, b, c);
        return new Geodesic(points.ConvertAll(Vector3.Normalize), [.. triangles]);

        // Neighbours give the golden ratio g, as (0, 1, g) and (0, -1, g) give g² - 1 = g; other
        // pairs give a negative number.
        bool AreNeighbours(int a, int b) => Vector3.Dot(points[a], points[b]) > 0;
    }

    private Geodesic Subdivided()
    {
        var finer = new Geodesic([.. Points], []);
        foreach (var (a, b, c) in Triangles)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            finer.Triangles.AddRange((a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca));
        }

        return finer;

        int Middle(int from, int to)
        {
            var middle = Vector3.Normalize(Points[from] + Points[to]);
            // Exact comparison is enough: the triangle across the edge adds the same two ends, and
            // their order does not change the sum.
            if (!finer.Points.Contains(middle))
                finer.Points.Add(middle);

            return finer.Points.IndexOf(middle);
        }
    }
}
