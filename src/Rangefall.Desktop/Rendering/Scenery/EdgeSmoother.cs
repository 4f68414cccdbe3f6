namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Softens the stepped edges in the window, for a software renderer, which cannot afford multisampling.</summary>
internal sealed class EdgeSmoother(QuadBatch quads) : IDisposable
{
    // How many pixels away the shader may read.
    private const int Margin = 3;

    private readonly GpuProgram program = new("quad.vert", "quad-smooth.frag");
    private RenderTarget? copy;

    /// <summary>Works only on the part of the picture that has meshes in it, which in a menu is small.</summary>
    public void Draw(Viewport viewport, DrawList list, in SceneView view)
    {
        var (width, height) = (viewport.Width, viewport.Height);
        if (copy is null || (copy.Width, copy.Height) != (width, height))
        {
            copy?.Dispose();
            copy = new RenderTarget(width, height);
        }

        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (ref readonly var item in list.Items)
        {
            if (view.Sees(item.Box) && view.Footprint(item.Box) is var (from, to))
                (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
        }

        if (min.X >= max.X)
            return;

        var size = new Vector2(width, height);
        var (low, high) = (PixelAt(min, -2 * Margin), PixelAt(max, 2 * Margin));
        copy.CopyFromWindow(viewport, low, high);

        Gl.Target(viewport);
        Gl.OverScene(blends: false);
        Gl.Bind(copy.Texture);
        program.Use().Set("viewProjection", Gl.AtSceneFront);
        program.Set("stride", new Vector4(1f / width, 1f / height, 0, 0));
        quads.AddPatch(PixelAt(min, -Margin) / size, PixelAt(max, Margin) / size);
        quads.Flush();

        // Having waited for the window to be filled, the renderer's threads would idle until the frame is done.
        Gl.StartFilling();

        Vector2 PixelAt(Vector2 place, int margin) =>
            Vector2.Clamp(Vector2.Round((place + Vector2.One) / 2 * size) + new Vector2(margin), Vector2.Zero, size);
    }

    public void Dispose()
    {
        program.Dispose();
        copy?.Dispose();
    }
}
