using Quenta.Rangefall.Engine.Graphics;
using Rlgl = Raylib_cs.Rlgl;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>The depth of the scene as the key light sees it. What stands still is drawn once, and then copied.</summary>
internal sealed class ShadowMap(int size) : IDisposable
{
    // A surface is tested a little towards the light and off itself, or the soft edge would read it as its own caster.
    private const float BiasInTexels = 1.2f;
    private const float LiftInTexels = 2.2f;

    // A single model, as in a menu, is served by a map of half the size, which is quicker to clear and to fill.
    private const float WidestCloseUp = 8;

    private readonly RenderTarget wide = NewMap(size);
    private readonly RenderTarget close = NewMap(size / 2);
    private readonly GpuProgram program = MeshBatcher.NewProgram("mesh-depth.frag");
    private readonly ShadowFit fit = new();
    private readonly StillCasters still = new();
    private RenderTarget? stillShadows;
    private SceneView lightView;
    private bool isCloseUp;

    // Where the moving casters of the last frame left their shadows in the wide map, which elsewhere holds the kept
    // picture; so only that part need be copied back. The whole map, when it holds anything else.
    private (Vector2 Min, Vector2 Max) stain = Everywhere;

    private static (Vector2 Min, Vector2 Max) Everywhere => (-Vector2.One, Vector2.One);

    private RenderTarget Target => isCloseUp ? close : wide;

    public void Draw(DrawList list, MeshBatcher batcher, in SceneView camera, Atmosphere atmosphere)
    {
        var light = Quaternion.Facing(atmosphere.KeyDirection);
        var worldToLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(light));
        var highest = float.MinValue;
        foreach (ref readonly var item in list.Items)
        {
            if (item.View.Surface == Surface.Lit && camera.Sees(item.Box))
                highest = MathF.Max(highest, item.Box.Max.Y);
        }

        // A caster may stand anywhere between what is seen and the light.
        var sight = ShadowFit.SightOf(camera, worldToLight, highest);
        var reach = sight with { Min = sight.Min with { Z = float.MinValue } };
        var wanted = Bounds.Empty;
        foreach (ref readonly var item in list.Items)
        {
            if (item.CastsShadow && item.Box.Transformed(worldToLight).Overlap(reach) is { IsEmpty: false } part)
                wanted = wanted.With(part);
        }

        wanted = wanted.IsEmpty ? default : wanted;
        isCloseUp = MathF.Max(wanted.Size.X, wanted.Size.Y) < WidestCloseUp;
        lightView = fit.Cover(wanted, light, Target.Width);
        if (isCloseUp)
            still.Forget();
        else if (still.Update(list, lightView))
        {
            stillShadows ??= NewMap(size);
            Wipe(stillShadows);
            DrawCasters(list, batcher, kept: true);
            stain = Everywhere;
        }

        if (isCloseUp || stillShadows is null || !still.AreAnyKept)
        {
            Wipe(Target);
            DrawCasters(list, batcher, kept: false);
            stain = isCloseUp ? stain : Everywhere;
            return;
        }

        var (from, to) = (TexelAt(stain.Min, -2), TexelAt(stain.Max, 2));
        wide.BeginWithDepthOf(stillShadows, from, to);
        stain = DrawCasters(list, batcher, kept: false);
    }

    public void ApplyTo(GpuProgram lit)
    {
        var clipToTexture = Matrix4x4.CreateScale(0.5f);
        clipToTexture.Translation = new Vector3(0.5f, 0.5f, 0.5f - BiasInTexels * fit.TexelSize / lightView.Far);
        lit.Set("worldToShadow", lightView.ViewProjection * clipToTexture);
        lit.Set("shadowOffset", fit.TexelSize * LiftInTexels);
        lit.Set("shadowSize", Target.Width);
        Gl.Bind(Target.Texture);
    }

    public void Dispose()
    {
        wide.Dispose();
        close.Dispose();
        stillShadows?.Dispose();
        program.Dispose();
    }

    private static RenderTarget NewMap(int size) =>
        new(size, size, hasColor: false, hasDepth: true, isDepthNarrow: true);

    private static void Wipe(RenderTarget map)
    {
        map.Begin();
        Gl.Clear(Vector4.One);
    }

    /// <summary>The texel nearest to a place in clip space, moved by a margin.</summary>
    private Vector2 TexelAt(Vector2 place, int margin) =>
        Vector2.Clamp(Vector2.Round((place + Vector2.One) / 2 * size) + new Vector2(margin), Vector2.Zero, new(size));

    /// <summary>Returns the part of the map that it drew on, in clip space.</summary>
    private (Vector2 Min, Vector2 Max) DrawCasters(DrawList list, MeshBatcher batcher, bool kept)
    {
        // The border stays clear, so that whatever lies beyond the map is lit.
        Gl.Solid();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Target.Width - 2, Target.Height - 2);
        batcher.Begin(program, lightView);
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (ref readonly var item in list.Items)
        {
            if (!item.CastsShadow || !lightView.Sees(item.Box) || still.IsKept(list, item) != kept)
                continue;

            batcher.Add(item with { Piece = list.CasterOf(item) });
            var (from, to) = lightView.Footprint(item.Box);
            (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
        }

        batcher.Flush();
        Rlgl.DisableScissorTest();
        return (min, max);
    }
}
