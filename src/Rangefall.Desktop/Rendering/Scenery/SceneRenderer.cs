using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Draws the world in steps, each leaving its depth in the window for the canvases that follow it.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly QuadBatch quads = new();
    private readonly List<Drawable> effectList = [];
    private readonly MeshPainter meshes;
    private readonly InkPainter ink;
    private readonly HaloPass halos;
    private readonly EffectPainter effects;
    private readonly EdgeSmoother? smoother;
    private int liveWhenStocked;

    /// <param name="viewport">Where the warm-up may draw, before the window is cleared.</param>
    public SceneRenderer(Viewport viewport)
    {
        meshes = new MeshPainter(shadowMapSize: NativeLog.IsSoftwareRenderer ? 1024 : 2048);
        ink = new InkPainter(meshes.List, meshes.Batcher);
        smoother = NativeLog.IsSoftwareRenderer ? new EdgeSmoother(quads) : null;
        halos = new HaloPass(quads);
        effects = new EffectPainter(quads);
        WarmUp(viewport);
    }

    /// <summary>Uploads the meshes of all that is in the world, switched on or not. For when a slow frame goes unseen.</summary>
    public void StockUp()
    {
        if (Drawable.Live.Count == liveWhenStocked)
            return;

        liveWhenStocked = Drawable.Live.Count;
        foreach (var view in World.FindAll<MeshView>())
        {
            if (view.Mesh is not { } mesh)
                continue;

            meshes.List.PiecesOf(mesh);
            if (view is RigView { CastsShadow: true })
                meshes.List.PiecesOf(mesh.Caster);
            if (view.IsInked)
                meshes.List.PiecesOf(mesh.Hull);
        }
    }

    /// <summary>
    /// Begins a frame with the work that is done outside the window: the shadows and the halos. Blurring a halo waits
    /// for the driver to finish all that it was sent before, which here is little, and after the solids would be them all.
    /// </summary>
    public void Prepare(in SceneView view)
    {
        meshes.List.Clear();
        effectList.Clear();
        foreach (var drawable in Drawable.Live)
            Add(drawable);

        meshes.Prepare(view, Atmosphere.Current);
        halos.Prepare(meshes, view);
    }

    /// <summary>All that hides what is behind it.</summary>
    public void DrawSolids(Viewport viewport, in SceneView view)
    {
        Gl.Target(viewport);
        meshes.DrawSolids(view, Atmosphere.Current);
        Gl.StartFilling();
        ink.Draw(view);
        Gl.Restore();
    }

    /// <summary>Ends the frame: transparent meshes, halos, ribbons and particles.</summary>
    public void DrawEffects(Viewport viewport, in SceneView view)
    {
        Gl.Target(viewport);
        effects.DrawOnFloor(effectList, view);
        meshes.DrawTranslucents(view);
        smoother?.Draw(viewport, meshes.List, view);
        halos.Draw();
        effects.DrawInAir(effectList, view);
        Gl.Restore();
    }

    public void Dispose()
    {
        meshes.Dispose();
        ink.Dispose();
        halos.Dispose();
        effects.Dispose();
        smoother?.Dispose();
        quads.Dispose();
    }

    private void Add(Drawable drawable)
    {
        if (drawable is MeshView view)
            meshes.List.Add(view);
        else
            effectList.Add(drawable);
    }

    /// <summary>Drivers compile a shader at its first use, which would stall a fight; so this uses them all.</summary>
    private void WarmUp(Viewport viewport)
    {
        var lamp = new Mesh("Lamp", model => model.Box(1, 1, 1, Color.White).Glow());
        var sample = new SceneObject("Warm-up");
        foreach (var surface in Enum.GetValues<Surface>())
            Add(sample.AddMesh(lamp, surface: surface));
        sample.Inked();
        Add(sample.Add(new LineView { Points = [-Vector3.One, Vector3.One] }));

        var view = new SceneView(new Vector3(0, 0, -5), Quaternion.Identity, Vector2.One, 1, 9, false);
        meshes.Prepare(view, Atmosphere.Current);
        halos.Prepare(meshes, view);
        DrawSolids(viewport, view);
        DrawEffects(viewport, view);
    }
}
