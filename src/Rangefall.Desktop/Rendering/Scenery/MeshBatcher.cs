using Quenta.Rangefall.Engine.Graphics;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Sends items to the driver, joining those in a row that differ only in their pose into one draw.</summary>
internal sealed class MeshBatcher(DrawList list)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    // A software renderer starts filling only when told to, and works out the shapes of a pass first on this thread
    // alone. Told every so many triangles, its other threads fill the first while it works out the rest.
    private const int TrianglesToAFill = 8000;

    private readonly Vector4[] rows = new Vector4[Rig.MaxBones * 3];
    private GpuProgram? program;
    private DrawItem leader;
    private bool onlyGlowing;
    private int copies;
    private int rowCount;
    private int unfilled;

    public static GpuProgram NewProgram(string fragmentFile) =>
        new("mesh.vert", fragmentFile, ("POSES", Rig.MaxBones), ("GLOW_STEPS", MeshPiece.GlowSteps));

    public void Begin(GpuProgram next, in SceneView view)
    {
        program = next.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Eye, 1));
    }

    public void Add(in DrawItem item, bool glowingPart = false)
    {
        if (!Joins(item, glowingPart))
            Flush();

        (leader, onlyGlowing) = (item, glowingPart);
        copies++;
        foreach (ref readonly var pose in list.PosesOf(item))
        {
            var turned = Matrix4x4.Transpose(pose);
            (rows[rowCount++], rows[rowCount++], rows[rowCount++]) = (turned.X, turned.Y, turned.Z);
        }
    }

    public void Flush()
    {
        if (copies == 0 || program is null)
            return;

        program.Set("poses", rows.AsSpan(0, rowCount));
        program.Set("tint", leader.View.Tint);
        program.Set("emission", leader.View.ShownEmission.WithAlpha(leader.View.Glow));

        // Our outsides run clockwise, which the driver takes for backs.
        Rlgl.SetCullFace(leader.IsMirrored ? CullBack : CullFront);
        leader.Piece.Draw(copies, onlyGlowing);
        Rlgl.SetCullFace(CullBack);
        unfilled += leader.Piece.TriangleCount * copies;
        if (unfilled >= TrianglesToAFill)
        {
            Gl.StartFilling();
            unfilled = 0;
        }

        (copies, rowCount) = (0, 0);
    }

    private bool Joins(in DrawItem item, bool glowingPart) =>
        copies is > 0 and < Rig.MaxBones
        && item.Piece == leader.Piece
        && item.PoseCount == 1
        && leader.PoseCount == 1
        && item.IsMirrored == leader.IsMirrored
        && glowingPart == onlyGlowing
        && (item.View.Tint, item.View.ShownEmission, item.View.Glow)
            == (leader.View.Tint, leader.View.ShownEmission, leader.View.Glow);
}
