using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>The halo of whatever glows: those shapes alone, drawn small, blurred and laid over the picture.</summary>
internal sealed class HaloPass(QuadBatch quads) : IDisposable
{
    private const int Columns = 18;
    private const int Rows = 32;

    // How far the blur carries, in tiles.
    private const float Reach = 0.7f;

    // A model this tall or wide on the screen, of 2, is so close that a light on its back must not shine through.
    private const float CloseUpHeight = 0.3f;
    private const float CloseUpWidth = 1.1f;
    private const float LargestCloseUp = 9;

    private readonly RenderTarget sharp = new(Screen.Width / 4, Screen.Height / 4, hasDepth: true);
    private readonly RenderTarget smeared = new(Screen.Width / 8, Screen.Height / 8);
    private readonly RenderTarget blurred = new(Screen.Width / 8, Screen.Height / 8);
    private readonly GpuProgram shapes = MeshBatcher.NewProgram("mesh-halo.frag");
    private readonly GpuProgram blur = new("quad.vert", "quad-blur.frag");
    private readonly GpuProgram overlay = new("quad.vert", "quad-halo.frag");

    // A bit for each tile of the screen that has a halo on it. Laying the rest over too is what would cost the most.
    private readonly int[] litTiles = new int[Rows];

    /// <summary>Leaves its own target bound.</summary>
    public void Prepare(MeshPainter meshes, in SceneView view)
    {
        Array.Clear(litTiles);
        sharp.Begin();
        Gl.Solid();
        Gl.Clear(Vector4.Zero);
        meshes.Batcher.Begin(shapes, view);
        foreach (ref readonly var item in meshes.List.Items)
        {
            var (glows, hides) = (item.Glows && view.Sees(item.GlowingBox), IsCloseUp(item, view));
            if (glows)
                MarkTiles(view.Footprint(item.GlowingBox));
            if (glows || hides)
                meshes.Batcher.Add(item, glowingPart: !hides);
        }

        meshes.Batcher.Flush();
        if (!litTiles.ContainsAnyExcept(0))
            return;

        blur.Use().Set("viewProjection", Matrix4x4.Identity);
        blur.Set("stride", Vector4.UnitX / smeared.Width);
        quads.Filter(sharp.Texture, smeared);
        blur.Set("stride", Vector4.UnitY / smeared.Height);
        quads.Filter(smeared.Texture, blurred);
    }

    public void Draw()
    {
        Gl.OverScene(blends: true);
        Gl.Bind(blurred.Texture);
        overlay.Use().Set("viewProjection", Gl.AtSceneFront);
        var tile = Vector2.One / new Vector2(Columns, Rows);
        for (var row = 0; row < Rows; row++)
        {
            for (var left = litTiles[row]; left != 0; )
            {
                var from = int.TrailingZeroCount(left);
                var to = from + int.TrailingZeroCount(~(left >> from));
                quads.AddPatch(new Vector2(from, row) * tile, new Vector2(to, row + 1) * tile);
                left &= -1 << to;
            }
        }

        quads.Flush();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[sharp, smeared, blurred, shapes, blur, overlay])
            part.Dispose();
    }

    private static bool IsCloseUp(in DrawItem item, in SceneView view) =>
        item.IsSolid
        && item.Box.Size.Length() < LargestCloseUp
        && view.Sees(item.Box)
        && view.Footprint(item.Box) is var (min, max)
        && (max.Y - min.Y > CloseUpHeight || max.X - min.X > CloseUpWidth);

    private void MarkTiles((Vector2 Min, Vector2 Max) footprint)
    {
        var (from, to) = (TileAt(footprint.Min, -Reach), TileAt(footprint.Max, Reach));
        for (var row = (int)from.Y; row <= (int)to.Y; row++)
            litTiles[row] |= (2 << (int)to.X) - (1 << (int)from.X);

        static Vector2 TileAt(Vector2 place, float margin) =>
            Vector2.Clamp(
                (place + Vector2.One) / 2 * new Vector2(Columns, Rows) + new Vector2(margin),
                Vector2.Zero,
                new Vector2(Columns - 1, Rows - 1)
            );
    }
}
