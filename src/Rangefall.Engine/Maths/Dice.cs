namespace Quenta.Rangefall.Engine.Maths;

/// <summary>A small stream of chance for things that are only seen, so that they never disturb <see cref="Rng"/>.</summary>
public struct Dice(int seed)
{
    private uint state = (uint)seed * 0x85EBCA6B;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public float Signed() => Next() * 2 - 1;

    public float Range(float min, float max) => min + (max - min) * Next();

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length)];

    /// <summary>A direction within that many degrees of +z; at 180, any.</summary>
    public Vector3 InCone(float degrees)
    {
        var forward = Range(Scalar.Cos(degrees), 1);
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - forward * forward, 0)), forward);
    }
}
