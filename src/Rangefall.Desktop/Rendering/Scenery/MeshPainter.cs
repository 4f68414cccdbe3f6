/*
 * Draws meshes from a shared list in a fixed order of calls. The caller fills List, then Prepare
 * sorts it and renders the shadows that DrawSolids applies, so Prepare must come first. DrawSolids
 * draws the lit meshes, whatever their IsSolid says, then the solid unlit ones; DrawTranslucents
 * draws the remaining unlit ones. Both passes share one Batcher, with each run of Add calls
 * between a Begin and a Flush.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Lights and draws the meshes of a list: first their shadows, then the solid ones, then the rest.</summary>
internal sealed class MeshPainter : IDisposable
{
    private readonly ShadowMap shadows;
    private readonly GpuProgram lit = MeshBatcher.NewProgram("mesh-lit.frag");
    private readonly GpuProgram unlit = MeshBatcher.NewProgram("mesh-unlit.frag");

    public MeshPainter(int shadowMapSize)
    {
        shadows = new ShadowMap(shadowMapSize);
        Batcher = new MeshBatcher(List);
    }

    public DrawList List { get; } = new();
    public MeshBatcher Batcher { get; }

    /// <summary>Call it once the list is filled. It leaves its own target bound.</summary>
    public void Prepare(in SceneView view, Atmosphere atmosphere)
    {
        List.Sort(view);
        shadows.Draw(List, Batcher, view, atmosphere);
    }

    public void DrawSolids(in SceneView view, Atmosphere atmosphere)
    {
        Gl.Solid();
        Batcher.Begin(lit, view);
        shadows.ApplyTo(lit);
        // Negated to point towards the light, with a W of 0 because it is a direction and not a
        // point.
        lit.Set("toLight", new Vector4(-atmosphere.KeyDirection.Normalised, 0));
        lit.Set("keyColor", atmosphere.KeyColor);
        lit.Set("skyColor", atmosphere.ShadowColor);
        lit.Set("groundColor", atmosphere.GroundColor);
        lit.Set("rimColor", atmosphere.RimColor);
        lit.Set("fogColor", atmosphere.FogColor);
        // A clearing 10 wide and 6 high is sent as its centre, then 5 and 3.
        lit.Set(
            "clearing",
            new Vector4(atmosphere.Clearing.Centre, atmosphere.Clearing.Width / 2, atmosphere.Clearing.Height / 2)
        );
        foreach (ref readonly var item in List.Items)
        {
            if (item.View.Surface == Surface.Lit && view.Sees(item.Box))
                Batcher.Add(item);
        }

        Batcher.Flush();
        DrawUnlit(view, solids: true);
    }

    public void DrawTranslucents(in SceneView view)
    {
        Gl.Translucent(culls: true);
        DrawUnlit(view, solids: false);
    }

    public void Dispose()
    {
        shadows.Dispose();
        lit.Dispose();
        unlit.Dispose();
        List.Dispose();
    }

    private void DrawUnlit(in SceneView view, bool solids)
    {
        Batcher.Begin(unlit, view);
        // Lit items are skipped below, so the first item drawn differs from this and sets the
        // style, instead of inheriting one from an earlier pass.
        var current = Surface.Lit;
        foreach (ref readonly var item in List.Items)
        {
            var surface = item.View.Surface;
            if (surface == Surface.Lit || item.IsSolid != solids || !view.Sees(item.Box))
                continue;

            if (surface != current)
            {
                // The style applies to a whole batch, so what was gathered under the old one is
                // drawn before it changes.
                Batcher.Flush();
                unlit.Set("style", StyleOf(current = surface));
            }

            Batcher.Add(item);
        }

        Batcher.Flush();
    }

    private static Vector4 StyleOf(Surface surface) =>
        surface switch
        {
            Surface.Unlit => Vector4.UnitX,
            Surface.Bubble => Vector4.UnitY,
            Surface.Additive => Vector4.UnitZ,
            _ => Vector4.Zero,
        };
}
