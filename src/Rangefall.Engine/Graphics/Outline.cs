namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>A line of points in a plane with the outside on its right. It is closed if it ends where it began.</summary>
internal sealed class Outline
{
    // Edges that turn by more than about 62 degrees meet in a crease.
    private const float SmoothestCrease = 0.47f;

    private readonly bool isClosed;

    public Outline(IEnumerable<(float X, float Y)> points)
    {
        foreach (var (x, y) in points)
        {
            if (Points.Count == 0 || Points[^1] != new Vector2(x, y))
                Points.Add(new Vector2(x, y));
        }

        isClosed = Points.Count > 2 && Points[0] == Points[^1];
        if (isClosed)
            Points.RemoveAt(Points.Count - 1);
    }

    public readonly record struct Edge(Vector2 From, Vector2 To, Vector2 FromNormal, Vector2 ToNormal);

    public List<Vector2> Points { get; } = [];

    private int EdgeCount => isClosed ? Points.Count : Points.Count - 1;

    /// <summary>A closed outline from corners that go round either way.</summary>
    public static Outline Polygon((float X, float Y)[] corners)
    {
        (float X, float Y)[] loop = [.. corners, corners[0]];
        var area = loop.Zip(loop.Skip(1), (a, b) => a.X * b.Y - a.Y * b.X).Sum();
        return new Outline(area < 0 ? Enumerable.Reverse(loop) : loop);
    }

    public IEnumerable<Edge> Edges() =>
        Enumerable
            .Range(0, EdgeCount)
            .Select(i => new Edge(Point(i), Point(i + 1), NormalBeside(i, i - 1), NormalBeside(i, i + 1)));

    /// <summary>A polygon's corner after every edge has moved inwards by that much.</summary>
    public Vector2 Inset(int corner, float distance)
    {
        var (before, after) = (Outward(corner - 1).Normalised, Outward(corner).Normalised);

        // The floor keeps the corner of a very sharp spike from shooting through the far side.
        return Point(corner) - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
    }

    /// <summary>Cuts a polygon, convex or not, into triangles by clipping its ears.</summary>
    public IEnumerable<(int A, int B, int C)> Triangulate()
    {
        var left = Enumerable.Range(0, Points.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) t) =>
            Side(t.A, t.B, t.C) > 0
            && !left.Except([t.A, t.B, t.C])
                .Any(p => Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);

        float Side(int from, int to, int point) =>
            Vector2.Cross(Points[to] - Points[from], Points[point] - Points[from]);
    }

    private Vector2 Point(int index) => Points[(index + Points.Count) % Points.Count];

    /// <summary>Square to the edge, and as long as it.</summary>
    private Vector2 Outward(int edge)
    {
        var along = Point(edge + 1) - Point(edge);
        return new Vector2(along.Y, -along.X);
    }

    // The longer edge has much the greater say, so a broad face stays flat and the bevel beside it does the turning.
    private Vector2 NormalBeside(int edge, int neighbour)
    {
        var own = Outward(edge);
        var isEnd = !isClosed && (neighbour < 0 || neighbour >= EdgeCount);
        var endsOnAxis = isEnd && Point(Math.Max(neighbour, 0)).X == 0;
        var other =
            endsOnAxis ? own with { X = -own.X }
            : isEnd ? own
            : Outward(neighbour);
        var isCrease = Vector2.Dot(own.Normalised, other.Normalised) < SmoothestCrease;
        return Vector2.Normalize(isCrease ? own : own * own.Length() + other * other.Length());
    }
}
