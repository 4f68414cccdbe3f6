using System.Runtime.InteropServices;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>One piece of one view, as it stands in this frame.</summary>
internal readonly record struct DrawItem(
    MeshView View,
    MeshPiece Piece,
    int FirstPose,
    int PoseCount,
    Bounds Box,
    Bounds GlowingBox,
    bool IsMirrored
)
{
    public bool IsSolid => View.Surface is Surface.Lit or Surface.Unlit;
    public bool CastsShadow => View.Surface == Surface.Lit && View.CastsShadow;
    public bool Glows => !GlowingBox.IsEmpty && View.Glow > 0;
}

/// <summary>The meshes of a frame with their poses, in the order of drawing: solids, then the rest from far to near.</summary>
internal sealed class DrawList : IDisposable
{
    private const float SizeOfScenery = 10;

    private readonly MeshStore store = new();
    private readonly List<DrawItem> items = [];
    private readonly List<Matrix4x4> poses = [];
    private readonly List<(int Stage, float Place, int Index)> keys = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Whether an object would be live if its tree were in the world.</summary>
    public static bool IsSwitchedOn(SceneObject? shown) =>
        shown is null || shown.IsLive || (shown.Active && IsSwitchedOn(shown.Parent));

    public ReadOnlySpan<Matrix4x4> PosesOf(in DrawItem item) =>
        CollectionsMarshal.AsSpan(poses).Slice(item.FirstPose, item.PoseCount);

    public MeshPiece[] PiecesOf(Mesh mesh) => store.PiecesOf(mesh);

    /// <summary>
    /// What draws the item's shadow. A jointed model, drawn into it every frame, has a sharp-edged twin of fewer
    /// triangles; scenery is drawn once, whole, as its bevels touch and a twin's would let light through the seams.
    /// </summary>
    public MeshPiece CasterOf(in DrawItem item) =>
        item is { PoseCount: > 1, View.Mesh: { } mesh }
        && store.PiecesOf(mesh).Length == 1
        && store.PiecesOf(mesh.Caster) is [var caster]
            ? caster
            : item.Piece;

    public void Clear()
    {
        items.Clear();
        poses.Clear();
    }

    public void Add(MeshView view)
    {
        if (view.Mesh is null)
            return;

        var first = poses.Count;
        if (view is RigView rig)
        {
            // A matrix of zeros folds a hidden bone's triangles into a point.
            foreach (var bone in rig.Bones)
                poses.Add(IsSwitchedOn(bone) ? bone.WorldMatrix : default);
        }
        else
            poses.Add(view.Owner.WorldMatrix);

        var isMirrored = view.Owner.WorldMatrix.GetDeterminant() < 0;
        foreach (var piece in store.PiecesOf(view.Mesh))
        {
            var (box, glowingBox) = (Bounds.Empty, Bounds.Empty);
            for (var bone = 0; bone < piece.Bones.Count && first + bone < poses.Count; bone++)
            {
                var pose = poses[first + bone];
                if (pose.M44 == 0)
                    continue;

                box = box.With(piece.Bones[bone].All.Transformed(pose));
                glowingBox = glowingBox.With(piece.Bones[bone].Glowing.Transformed(pose));
            }

            items.Add(new DrawItem(view, piece, first, poses.Count - first, box, glowingBox, isMirrored));
        }
    }

    public void Sort(in SceneView view)
    {
        keys.Clear();
        foreach (ref readonly var item in Items)
        {
            // Small things before large and floors last, so that what is hidden is rejected before it is shaded.
            var size = item.Box.Size;
            var (stage, place) =
                !item.IsSolid ? (3, -Vector3.DistanceSquared(view.Eye, item.Box.Centre))
                : MathF.Max(size.X, size.Z) < SizeOfScenery ? (0, item.Piece.Id)
                : (item.CastsShadow ? 1 : 2, -item.Box.Max.Y);
            keys.Add((stage, place, keys.Count));
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    public void Dispose() => store.Dispose();
}
