namespace Quenta.Rangefall.Engine.Physics;

/// <summary>A round-ended pillar along its object's y.</summary>
public sealed class CapsuleShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>A capsule that stands on its object's origin, as a character's does.</summary>
    public static CapsuleShape Standing(float radius, float height, bool isTrigger = false) =>
        new()
        {
            Radius = radius,
            Height = height,
            Centre = Vector3.Up * height / 2,
            IsTrigger = isTrigger,
        };

    private protected override (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return (Vector3.Up * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
