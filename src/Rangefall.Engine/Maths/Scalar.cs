namespace Quenta.Rangefall.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees throughout the game.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1; <c>float.Lerp</c> does not hold it.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies between the two, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Bends a share from 0 to 1 so that it sets out and arrives gently.</summary>
    public static float Eased(float t) => t * t * (3 - 2 * t);

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleDelta(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
