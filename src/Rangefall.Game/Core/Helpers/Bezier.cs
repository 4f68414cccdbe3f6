namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>Bezier curves, with the parameter held between 0 and 1.</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Blend(Vector3.Blend(a, b, t), Vector3.Blend(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Blend(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>Halfway between the chord, which is too short, and the control polygon, which is too long.</summary>
    public static float AproximateLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        (Vector3.Distance(p0, p3) + Vector3.Distance(p0, p1) + Vector3.Distance(p1, p2) + Vector3.Distance(p2, p3)) / 2;

    public static float AproximateLength(Vector3[] points) =>
        AproximateLength(points[0], points[1], points[2], points[3]);
}
