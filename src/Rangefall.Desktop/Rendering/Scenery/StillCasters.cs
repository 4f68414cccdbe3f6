namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Tells which casters have their shadows in a picture kept from earlier frames, and when that is out of date.</summary>
internal sealed class StillCasters
{
    // For fewer than this, drawing them again costs less than copying a picture.
    private const int FewestWorthKeeping = 16;

    private readonly HashSet<Placement> kept = [];
    private HashSet<Placement> present = [];
    private HashSet<Placement> previous = [];
    private Matrix4x4 keptView;

    public bool AreAnyKept => kept.Count > 0;

    /// <summary>Takes in a new frame, and says whether the picture of the kept casters must be drawn anew.</summary>
    public bool Update(DrawList list, in SceneView light)
    {
        (previous, present) = (present, previous);
        present.Clear();
        var (stayed, settled) = (0, 0);
        foreach (ref readonly var item in list.Items)
        {
            if (PlacementOf(list, item) is not { } placement || !light.Sees(item.Box) || !present.Add(placement))
                continue;

            if (kept.Contains(placement))
                stayed++;
            else if (previous.Contains(placement))
                settled++;
        }

        if (stayed == kept.Count && settled < FewestWorthKeeping && light.ViewProjection == keptView)
            return false;

        kept.Clear();
        keptView = light.ViewProjection;
        if (stayed + settled < FewestWorthKeeping)
            return false;

        foreach (var placement in present)
        {
            if (previous.Contains(placement))
                kept.Add(placement);
        }

        return true;
    }

    public void Forget() => kept.Clear();

    public bool IsKept(DrawList list, in DrawItem item) =>
        PlacementOf(list, item) is { } placement && kept.Contains(placement);

    /// <summary>None for what casts no shadow, and for a jointed model, which is seldom still for long.</summary>
    private static Placement? PlacementOf(DrawList list, in DrawItem item) =>
        item is { CastsShadow: true, PoseCount: 1 } ? new Placement(item.Piece.Id, list.PosesOf(item)[0]) : null;

    private readonly record struct Placement(int Piece, Matrix4x4 Pose)
    {
        public override int GetHashCode() => HashCode.Combine(Piece, Pose.M41, Pose.M43);
    }
}
