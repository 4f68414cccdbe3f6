using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>Bakes the <see cref="NavMap"/> from the floor colliders below its object and the obstacles that stand on them.</summary>
public sealed class NavSurface : Component
{
    /// <summary>A lower obstacle is stepped over.</summary>
    private const float StepHeight = 0.1f;

    /// <summary>The layers of the colliders below this object that are floor.</summary>
    public required int FloorMask { get; init; }

    /// <summary>The layers of the solid colliders, anywhere in the world, that block the way.</summary>
    public required int ObstacleMask { get; init; }

    /// <summary>How far the middle of an agent keeps from walls. A gap must be over twice as wide to be passable.</summary>
    public float Clearance { get; init; } = 0.6f;

    /// <summary>Smaller patches of floor are dropped.</summary>
    public float SmallestArea { get; init; } = 2;

    /// <summary>Starts a bake of the live colliders as they stand now. The old map serves until it is done.</summary>
    public NavBake Bake()
    {
        List<Footprint> floors = [];
        List<Footprint> obstacles = [];
        foreach (var collider in Collider.Live)
        {
            if (Layers.MaskHas(FloorMask, collider.Owner.Layer) && collider.Owner.IsWithin(Owner))
                floors.Add(Footprint.Of(collider.Volume));
            else if (Layers.MaskHas(ObstacleMask, collider.Owner.Layer) && IsInTheWay(collider))
                obstacles.Add(Footprint.Of(collider.Volume));
        }

        return new NavBake(BackgroundJob.Start(() => new NavMap(floors, obstacles, Clearance, SmallestArea)));
    }

    /// <summary>Takes the map away, and with it the bakes under way. Agents are off the map until the next is done.</summary>
    public void Clear() => NavBake.DiscardAll();

    protected override void OnDestroyed() => Clear();

    private static bool IsInTheWay(Collider collider)
    {
        var (middle, halfHeight) = (collider.Volume.Centre.Y, collider.Volume.Extent.Y);
        return !collider.IsTrigger && middle + halfHeight > StepHeight && middle - halfHeight < NavMap.Headroom;
    }
}
