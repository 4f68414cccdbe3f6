/*
 * Pairs two floats and computes with them end by end. The scalar operators widen their number to a
 * range with equal ends and pass it to the range operators, so the arithmetic is in one place.
 * Remap finds a value's share of the input range and applies it to the output range, which needs
 * input ends that differ: 5 from 0..10 onto 0..1 gives 0.5.
 */
namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>A range of numbers. Its first end need not be the smaller.</summary>
public record struct DuoFloat(float firstValue, float secondValue)
{
    /// <summary>
    /// Declared by hand, these fields take the place of the properties a record would generate, and
    /// can be set one at a time.
    /// </summary>
    public float firstValue = firstValue;
    public float secondValue = secondValue;

    public DuoFloat(float value)
        : this(value, value) { }

    public static DuoFloat Zero => new(0);
    public static DuoFloat One => new(1);
    public static DuoFloat ZeroOne => new(0, 1);
    public static DuoFloat OneZero => new(1, 0);
    public static DuoFloat MinusOneOne => new(-1, 1);

    /// <summary>
    /// Min and Max sort the ends, whereas x and y give them as stored: for OneZero, Min is 0 but x
    /// is 1.
    /// </summary>
    public readonly float Min => MathF.Min(firstValue, secondValue);
    public readonly float Max => MathF.Max(firstValue, secondValue);
    public readonly float x => firstValue;
    public readonly float y => secondValue;
    public readonly Vector2 xy => new(firstValue, secondValue);
    public readonly Vector2 yx => new(secondValue, firstValue);

    public static DuoFloat operator *(DuoFloat range, float factor) => range * new DuoFloat(factor);

    public static DuoFloat operator /(DuoFloat range, float divisor) => range / new DuoFloat(divisor);

    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => new(a.x * b.x, a.y * b.y);

    /// <summary>
    /// A zero end in the divisor gives infinity or NaN, not an exception.
    /// </summary>
    public static DuoFloat operator /(DuoFloat a, DuoFloat b) => new(a.x / b.x, a.y / b.y);

    /// <summary>Maps a value from one range onto the other, beyond their ends too.</summary>
    public static float Remap(float value, DuoFloat inMinMax, DuoFloat outMinMax) =>
        float.Lerp(outMinMax.x, outMinMax.y, (value - inMinMax.x) / (inMinMax.y - inMinMax.x));

    public readonly float Random() => Rng.Range(firstValue, secondValue);

    public readonly float Lerp(float t) => Scalar.Blend(firstValue, secondValue, t);

    public readonly float Clamp(float value) => value < firstValue ? firstValue : MathF.Min(value, secondValue);
}
