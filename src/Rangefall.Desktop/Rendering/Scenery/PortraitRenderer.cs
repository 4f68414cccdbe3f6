using Quenta.Rangefall.Engine.Graphics;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Photographs models for the interface, with a dark outline so that they sit well beside the drawn icons.</summary>
public sealed class PortraitRenderer : IDisposable
{
    private const int Supersampling = 2;
    private const float OutlineShare = 0.022f;
    private const float WidestOutline = 0.0065f * Screen.Width;

    private static readonly Color Outline = Color.Hex(0x0A0E22);

    // From over the photographer's left shoulder, whichever way the model is seen.
    private static readonly Vector3 KeyDirection = new(0.42f, -0.52f, 0.74f);

    private readonly MeshPainter meshes = new(shadowMapSize: 1024);
    private readonly QuadBatch quads = new();
    private readonly GpuProgram finish = new("quad.vert", "quad-portrait.frag", ("SUPERSAMPLING", Supersampling));

    // Drivers compile a shader at its first use, which should be now and not as a page opens.
    public PortraitRenderer() =>
        Render(
            new PortraitSprite(
                "Warm-up",
                new Vector2(8),
                () => new Mesh("Box", model => model.Box(1, 1, 1, Outline)).ToObject()
            ),
            8,
            8
        );

    /// <summary>
    /// Premultiplied RGBA, top row first. Anything batched is drawn first; afterwards the window is the target again,
    /// but the viewport must be set anew.
    /// </summary>
    public byte[] Render(PortraitSprite sprite, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var model = sprite.Model();
        meshes.List.Clear();
        var views = model.FindAllBelow<MeshView>().FindAll(view => view.Enabled && DrawList.IsSwitchedOn(view.Owner));
        views.ForEach(meshes.List.Add);

        var outline = MathF.Min(MathF.Sqrt(sprite.Size.X * sprite.Size.Y) * OutlineShare, WidestOutline);
        var outlineShare = new Vector2(outline) / sprite.Size;
        var view = Frame(sprite, new Vector2(width, height), filled: Vector2.One - 3 * outlineShare);
        var atmosphere = Atmosphere.Default with { KeyDirection = view.Rotation * KeyDirection };

        using var photograph = new RenderTarget(width * Supersampling, height * Supersampling, hasDepth: true);
        using var portrait = new RenderTarget(width, height);
        meshes.Prepare(view, atmosphere);
        photograph.Begin();
        Gl.Clear(Vector4.Zero);
        meshes.DrawSolids(view, atmosphere);
        meshes.DrawTranslucents(view);

        // Drawn upside down, because it is read back from the bottom up.
        finish.Use().Set("viewProjection", Matrix4x4.CreateScale(1, -1, 1));
        finish.Set("stride", new Vector4(1f / width, 1f / height, outlineShare.X, outlineShare.Y));
        finish.Set("outlineColor", Outline);
        quads.Filter(photograph.Texture, portrait);

        Rlgl.DisableFramebuffer();
        Gl.Restore();
        model.DestroyNow();
        return portrait.ReadPixels();
    }

    public void Dispose()
    {
        meshes.Dispose();
        quads.Dispose();
        finish.Dispose();
    }

    /// <summary>The view in which the model's outermost points just reach that share of the picture.</summary>
    private SceneView Frame(PortraitSprite sprite, Vector2 pixels, Vector2 filled)
    {
        var rotation = Quaternion.FromAngles(sprite.ViewAngles);
        var toView = Quaternion.Inverse(rotation);
        var seen = Bounds.Empty;
        foreach (ref readonly var item in meshes.List.Items)
        {
            var poses = meshes.List.PosesOf(item);
            foreach (ref var vertex in item.View.Mesh is { } mesh ? mesh.Geometry.Vertices : [])
            {
                if (vertex.Bone < poses.Length && poses[vertex.Bone].M44 != 0)
                    seen = seen.With(toView * Vector3.Transform(vertex.Position, poses[vertex.Bone]));
            }
        }

        if (seen.IsEmpty)
            seen = new Bounds(-Vector3.One, Vector3.One);

        var unitsPerPixel = seen.Size.XY / (pixels * filled);
        var halfExtent = pixels / 2 * MathF.Max(unitsPerPixel.X, unitsPerPixel.Y) / sprite.Zoom;
        var middle = sprite.Focus is { } focus ? toView * focus : seen.Centre;
        var eye = rotation * (middle with { Z = seen.Min.Z - 1 });
        return new SceneView(eye, rotation, halfExtent, 0, seen.Size.Z + 2, isOrthographic: true);
    }
}
