/*
 * Gives Collider's measuring half of Size times scale, with radius 0, so size 2 at scale 3 reaches
 * 3.
 */
namespace Quenta.Rangefall.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxShape : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale) => (Size * scale / 2, 0);
}
