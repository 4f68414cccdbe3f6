using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>A patch of floor, as x and z: all within <paramref name="Radius"/> of the convex hull of the points.</summary>
public sealed record Footprint(Vector2[] Points, float Radius = 0)
{
    public static Footprint Of(Rect area) =>
        new([area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)]);

    /// <summary>The shadow of a volume under a light straight above.</summary>
    public static Footprint Of(Volume volume) =>
        new(
            [
                .. from x in Sides
                from y in Sides
                from z in Sides
                select (volume.Centre + volume.Rotation * (volume.HalfSize * new Vector3(x, y, z))).XZ,
            ],
            volume.Radius
        );

    private static int[] Sides { get; } = [-1, 1];
}
