using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Draws the dark line round the actors: the inside of a slightly larger hull shows round each one's edge.</summary>
internal sealed class InkPainter(DrawList list, MeshBatcher batcher) : IDisposable
{
    /// <summary>In pixels of the game's frame.</summary>
    private const float LineWidth = 4.2f;

    private static readonly Color Ink = Color.Hex(0x0A0E22);

    private readonly GpuProgram program = new("mesh-ink.vert", "mesh-ink.frag", ("POSES", Rig.MaxBones));

    /// <summary>Call it after the solids, which hide most of each hull.</summary>
    public void Draw(in SceneView view)
    {
        batcher.Begin(program, view);
        program.Set("ink", Ink);
        program.Set("swell", view.HalfExtent.Y * 2 * LineWidth / Screen.Height);
        foreach (ref readonly var item in list.Items)
        {
            if (item.View is not { IsInked: true, Mesh: { } mesh } || !view.Sees(item.Box))
                continue;

            foreach (var piece in list.PiecesOf(mesh.Hull))
                batcher.Add(item with { Piece = piece, IsMirrored = !item.IsMirrored });
        }

        batcher.Flush();
    }

    public void Dispose() => program.Dispose();
}
