namespace Quenta.Rangefall.Engine.Maths;

/// <summary>The game's one source of chance: the same seed and the same input give the same run.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)source.NextDouble();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - height * height)).OnFloor with { Y = height };
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary><paramref name="max"/> itself is never drawn; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
