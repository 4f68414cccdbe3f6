namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>A piece of floor whose corners run anticlockwise. Side n runs from corner n to the next.</summary>
internal readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
{
    public Vector2 Min => Vector2.Min(A, Vector2.Min(B, C));
    public Vector2 Max => Vector2.Max(A, Vector2.Max(B, C));

    /// <summary>Positive when <paramref name="point"/> lies to the left of the line, negative to its right.</summary>
    public static float Turn(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    public (Vector2 From, Vector2 To) Side(int index) =>
        index switch
        {
            0 => (A, B),
            1 => (B, C),
            _ => (C, A),
        };

    public bool Contains(Vector2 point) => Turn(A, B, point) >= 0 && Turn(B, C, point) >= 0 && Turn(C, A, point) >= 0;

    public Vector2 NearestTo(Vector2 point) =>
        Contains(point)
            ? point
            : Nearer(point, OnLine(A, B, point), Nearer(point, OnLine(B, C, point), OnLine(C, A, point)));

    /// <summary>The point between two others that is nearest to <paramref name="point"/>.</summary>
    public static Vector2 OnLine(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? from : Vector2.Blend(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());

    private static Vector2 Nearer(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(point, a) <= Vector2.DistanceSquared(point, b) ? a : b;
}
