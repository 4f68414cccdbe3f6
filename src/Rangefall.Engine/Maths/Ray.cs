namespace Quenta.Rangefall.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>A unit vector, or zero for a ray that goes nowhere.</summary>
    public Vector3 Direction { get; } = direction.Normalised;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
