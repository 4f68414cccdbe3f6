using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>
/// The overlays' large solid patches. They go into the depth buffer before anything is drawn, so that no pixel under a
/// panel is shaded: neither the world's nor those of the overlays below it.
/// </summary>
internal sealed class OverlayMask : IDisposable
{
    private const float SmallestPatchPixels = 4000;
    private const int MostLayers = 60;
    private const float LayerDepth = 1e-5f;

    private readonly List<(Rect Pixels, float Depth)> patches = [];
    private readonly GpuProgram program = new("quad.vert", "mesh-depth.frag");
    private readonly QuadBatch quads = new();
    private int layers;

    /// <summary>Where to draw now: before all the patches so far, and behind all that are still to come.</summary>
    public float Depth => Gl.SceneFront - (layers + 1) * LayerDepth;

    public void Clear()
    {
        patches.Clear();
        layers = 0;
    }

    /// <param name="pixels">A part of the frame that the graphic about to be drawn hides entirely.</param>
    public void Add(Rect pixels)
    {
        if (pixels.IsEmpty || pixels.Width * pixels.Height < SmallestPatchPixels || layers == MostLayers)
            return;

        // Halfway between two layers, so that no rounding can let a patch hide its own graphic.
        patches.Add((pixels, Depth - LayerDepth / 2));
        layers++;
    }

    public void Draw(Viewport viewport)
    {
        Gl.Target(viewport);
        Gl.Solid();
        Rlgl.DisableBackfaceCulling();
        Rlgl.ColorMask(false, false, false, false);
        program.Use().Set("viewProjection", Matrix4x4.Identity);
        var size = new Vector2(viewport.Width, viewport.Height);
        foreach (var (pixels, depth) in patches)
            quads.AddPatch(pixels.Min / size, pixels.Max / size, depth);

        quads.Flush();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        program.Dispose();
        quads.Dispose();
    }
}
