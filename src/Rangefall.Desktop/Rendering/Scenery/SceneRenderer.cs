using Quenta.Rangefall.Desktop.Windowing;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Draws the world through the main camera, and leaves its depth in the window for the canvases that follow.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly QuadBatch quads = new();
    private readonly List<Drawable> effectList = [];
    private readonly MeshPainter meshes;
    private readonly HaloPass halos;
    private readonly EffectPainter effects;
    private bool isWarm;

    public SceneRenderer()
    {
        meshes = NativeLog.IsSoftwareRenderer ? new MeshPainter(1024, hasSoftShadows: Environment.GetEnvironmentVariable("SOFT") == "1") : new MeshPainter(2048, hasSoftShadows: true);
        halos = new HaloPass(quads);
        effects = new EffectPainter(quads);
    }

    public void Draw(Viewport viewport)
    {
        Rlgl.DrawRenderBatchActive();
        if (!isWarm)
            WarmUp(viewport);

        meshes.List.Clear();
        effectList.Clear();
        if (Camera.Main is { } camera)
        {
            foreach (var drawable in Drawable.Live)
                Add(drawable);

            Paint(viewport, SceneView.Of(camera), camera.Background);
        }

        Gl.Restore();
    }

    public void Dispose()
    {
        meshes.Dispose();
        halos.Dispose();
        effects.Dispose();
        quads.Dispose();
    }

    private void Add(Drawable drawable)
    {
        if (drawable is MeshView view)
            meshes.List.Add(view);
        else
            effectList.Add(drawable);
    }

    private void Paint(Viewport viewport, in SceneView view, Color background)
    {
        var atmosphere = Atmosphere.Current;
        meshes.Prepare(view, atmosphere);
        halos.Prepare(meshes, view, atmosphere);

        Gl.Target(viewport);
        Clear(viewport, background);
        meshes.DrawSolids(view, atmosphere);
        effects.DrawOnFloor(effectList, view);
        meshes.DrawTranslucents(view, atmosphere);
        halos.Draw();
        effects.DrawInAir(effectList, view);
    }

    private static void Clear(Viewport viewport, Color color)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Gl.Clear(color.WithAlpha(1).Vector);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Drivers compile a shader at its first use, which would stall a fight; so the first frame uses them all.</summary>
    private void WarmUp(Viewport viewport)
    {
        isWarm = true;
        var lamp = new Mesh("Lamp", model => model.Box(1, 1, 1, Color.White).Glow());
        var sample = new SceneObject("Warm-up");
        foreach (var surface in Enum.GetValues<Surface>())
            Add(sample.AddMesh(lamp, surface: surface));
        Add(sample.Add(new LineView { Points = [-Vector3.One, Vector3.One] }));

        Paint(viewport, new SceneView(new Vector3(0, 0, -5), Quaternion.Identity, Vector2.One, 1, 9, false), Color.Black);
        Clear(viewport, Color.Black);
    }
}
