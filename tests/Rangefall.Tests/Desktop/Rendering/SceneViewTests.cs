/*
 * Checks that a SceneView places points where the camera does, and that the shadow map fitted to
 * it is wide enough, fine enough and steady. Each test builds its camera with CameraAt and turns
 * it into a SceneView. The shadow tests pass that view and the shared light rotation through
 * ShadowFit.SightOf and then Cover, whose light view they examine. A ShadowFit keeps state between
 * calls, which the last test relies on.
 */
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Desktop.Rendering;

public sealed class SceneViewTests
{
    private static readonly Quaternion Light = Quaternion.Facing(Atmosphere.Default.KeyDirection);
    private static readonly Matrix4x4 WorldToLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Light));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_game_takes_it_to_be(bool isOrthographic)
    {
        var camera = CameraAt(new Vector3(3, 30, -14), pitch: 65, far: 100);
        camera.IsOrthographic = isOrthographic;
        var (view, point) = (SceneView.Of(camera), new Vector3(5, 1, 2));

        // A box without extent has a single spot as its footprint, in -1 to 1 across the screen.
        // Adding one and halving turns that into a share of the screen, so 0 lands in the middle.
        var place = view.Footprint(new Bounds(point, point)).Min;
        Assert.Equal(
            0,
            Vector2.Distance(camera.WorldToScreen(point).XY, (place + Vector2.One) / 2 * Screen.Size),
            0.01f
        );
        // All corners of this floor lie behind the camera or past its far clip, so testing corners
        // alone would miss it.
        Assert.True(view.Sees(new Bounds(new Vector3(-500, 0, -500), new Vector3(500, 0, 500))));
        Assert.False(view.Sees(new Bounds(new Vector3(40, 0, 0), new Vector3(42, 2, 2))));
    }

    [Theory]
    [InlineData(36, 65, 200, 4, 0.07f)]
    [InlineData(20, 12, 20, 21, 0.04f)]
    public void The_shadow_map_covers_what_is_seen_and_little_else(
        float height,
        float pitch,
        float far,
        float top,
        float coarsest
    )
    {
        var (view, fit) = (SceneView.Of(CameraAt(Vector3.Up * height, pitch, far)), new ShadowFit());
        var lightView = fit.Cover(ShadowFit.SightOf(view, WorldToLight, top), Light, 1024);

        // The fixed seed gives the same points in every run. Those outside the height range from 0
        // to top are dropped, since the fit is not asked to cover them.
        var dice = new Dice(1);
        var seen = Enumerable
            .Range(0, 5000)
            .Select(_ => view.PointAt(new Vector2(dice.Signed(), dice.Signed()), dice.Range(view.Near, far)))
            .Where(point => point.Y >= 0 && point.Y <= top)
            .ToList();
        // Assert.All passes on an empty list, so this keeps the coverage check from passing on
        // nothing.
        Assert.NotEmpty(seen);
        Assert.All(seen, point => Assert.True(lightView.Sees(new Bounds(point, point))));
        // Guards against covering by sheer size: 1024 texels of 0.07 span about 72 units.
        Assert.InRange(fit.TexelSize, 0, coarsest);
    }

    [Fact]
    public void The_shadow_map_ignores_a_shaking_camera_and_follows_a_moving_one_by_whole_texels()
    {
        var fit = new ShadowFit();
        var start = OriginInTexels(new Vector3(0, 36, 0));
        Assert.Equal(start, OriginInTexels(new Vector3(0.3f, 36.1f, -0.4f)));

        var moved = OriginInTexels(new Vector3(1.234f, 36.2f, 9.678f)) - start;

        // Without this, a map that never moved at all would pass the whole-texel check below.
        Assert.NotEqual(Vector2.Zero, Vector2.Round(moved));
        Assert.Equal(0, Vector2.Distance(moved, Vector2.Round(moved)), 0.01f);

        Vector2 OriginInTexels(Vector3 eye)
        {
            // The local function uses the one fit declared above, so each call is judged against
            // what earlier calls left in it.
            var sight = ShadowFit.SightOf(SceneView.Of(CameraAt(eye, pitch: 65, far: 200)), WorldToLight, 4);
            // The default box is the world's origin. The map's 1024 texels span -1 to 1, hence 512
            // to the unit: a shift of 0.25 is 128 texels.
            return fit.Cover(sight, Light, 1024).Footprint(default).Min * 512;
        }
    }

    private static Camera CameraAt(Vector3 eye, float pitch, float far) =>
        new SceneObject("Camera") { Position = eye, Angles = new Vector3(pitch, 0, 0) }.Add(
            new Camera { FieldOfView = 45, FarClip = far }
        );
}
