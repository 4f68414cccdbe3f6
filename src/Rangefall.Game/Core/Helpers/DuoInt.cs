/*
 * Pairs two ints and keeps its results whole. Scaling by a float cuts off the fraction, while Lerp
 * rounds and then clamps to the ends.
 */
namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>A range of whole numbers that includes both its ends.</summary>
public record struct DuoInt(int firstValue, int secondValue)
{
    public int firstValue = firstValue;
    public int secondValue = secondValue;

    public DuoInt(int value)
        : this(value, value) { }

    public static DuoInt Zero => new(0);
    public static DuoInt One => new(1);

    /// <summary>
    /// The casts cut towards zero, so (-3, 5) times 0.5 gives (-1, 2).
    /// </summary>
    public static DuoInt operator *(DuoInt range, float factor) =>
        new((int)(range.firstValue * factor), (int)(range.secondValue * factor));

    public static DuoInt operator /(DuoInt range, float divisor) =>
        new((int)(range.firstValue / divisor), (int)(range.secondValue / divisor));

    public static DuoInt operator *(DuoInt a, DuoInt b) =>
        new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    /// <summary>
    /// Whole-number division end by end; a zero end in the divisor throws.
    /// </summary>
    public static DuoInt operator /(DuoInt a, DuoInt b) =>
        new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);

    /// <summary>
    /// The generator leaves out its upper bound, hence the 1 added: (1, 3) asks for 1 up to 4 and
    /// yields 1, 2 or 3.
    /// </summary>
    public readonly int Random() => Rng.Range(firstValue, secondValue + 1);

    /// <summary>
    /// Between 0 and 10, a share of 0.26 blends to 2.6 and rounds to 3.
    /// </summary>
    public readonly int Lerp(float t) => Clamp(Scalar.RoundToInt(Scalar.Blend(firstValue, secondValue, t)));

    public readonly int Clamp(int value) => value < firstValue ? firstValue : Math.Min(value, secondValue);

    public readonly DuoFloat ToDuoFloat() => new(firstValue, secondValue);
}
