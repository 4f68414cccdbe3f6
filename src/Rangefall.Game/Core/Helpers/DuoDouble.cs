namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>A range of double-precision numbers.</summary>
public record struct DuoDouble(double firstValue, double secondValue)
{
    // The engine's generator yields single precision; seeding from it keeps runs repeatable.
    private static Random? random;

    public double firstValue = firstValue;
    public double secondValue = secondValue;

    public DuoDouble(double value)
        : this(value, value) { }

    public static DuoDouble Zero => new(0);
    public static DuoDouble One => new(1);

    public readonly double Random()
    {
        random ??= new Random(Rng.Range(0, int.MaxValue));
        return double.Lerp(firstValue, secondValue, random.NextDouble());
    }

    public readonly double Clamp(double value) => value < firstValue ? firstValue : Math.Min(value, secondValue);
}
