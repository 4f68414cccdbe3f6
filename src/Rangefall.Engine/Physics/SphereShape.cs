namespace Quenta.Rangefall.Engine.Physics;

/// <summary>A ball. It grows with the largest of its object's scales; at radius 0 it touches nothing.</summary>
public sealed class SphereShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
