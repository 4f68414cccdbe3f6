/*
 * Checks widget geometry in pixels and units: anchoring under a resized parent, conversion between
 * screen and local points, and the bounds of a partly filled image mesh. The layout and mesh tests
 * build detached widgets and read the results directly, while the conversion test runs in a bare
 * sandbox because it needs a canvas, a camera and the world. The expected numbers rest on a box of
 * 200 by 100 unless a size is given.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Tests.Engine.UI.BareWidgets;

namespace Quenta.Rangefall.Tests.Engine.UI;

public class WidgetTests
{
    [Fact]
    public void Anchors_place_a_widget_and_follow_the_parent_as_it_is_resized()
    {
        var corner = Box("Corner").Pin(Align.TopRight, -10, -20);
        var inset = new Widget("Inset").Stretch(new Insets(10, 20, 30, 40));
        var bar = new Widget("Bar").Dock(Align.Top, 50, new Insets(10, 5));
        var parent = Box("Parent", 100, 100).Pin(Align.BottomLeft).Holding(corner, inset.Holding(bar));

        // Resizing comes after the children are attached, so their rectangles must follow. The bar
        // is measured from the inset, not the parent: the inset's top is 20 + 440 = 460, less 5 of
        // margin and 50 of height gives 405.
        parent.Sized(1000, 500);

        Assert.Equal(new Rect(790, 380, 200, 100), corner.WorldRect);
        Assert.Equal(new Rect(10, 20, 960, 440), inset.WorldRect);
        Assert.Equal(new Rect(20, 405, 940, 50), bar.WorldRect);

        // The anchor is the parent's top right, (1000, 500), so a position of (900, 400) reads
        // back as (-100, -100).
        corner.Position = new Vector3(900, 400, 0);
        Assert.Equal(new Vector2(-100, -100), corner.AnchoredPosition);
    }

    [Fact]
    public void Screen_points_convert_on_a_scaled_overlay_and_on_a_canvas_in_the_world() =>
        Sandbox.Bare(static _ =>
        {
            var corner = Box("Corner").Pin(Align.BottomLeft, 10, 10);
            var root = Show(corner);
            root.Add(new CanvasScaler()).ReferenceResolution = new Vector2(540, 1920);
            // The scale is 2, taken from the width, so the corner's offset and size both double on
            // the screen.
            Assert.Equal(new Vector2(540, 960), root.Size);
            Assert.Equal(new Rect(20, 20, 400, 200), corner.WorldRect);
            // Local points count from the pivot, here the bottom left: (120 - 20) / 2 = 50 and (30
            // - 20) / 2 = 5.
            Assert.Equal(new Vector2(50, 5), corner.ScreenToLocal(new Vector2(120, 30)));

            World.Add(new SceneObject("Camera")).Add(new Camera());
            var sign = World.Add(Box("Sign").With(new Canvas { Space = CanvasSpace.World }));
            (sign.Position, sign.LocalScale, sign.Angles) = (
                new Vector3(0, 0, 9),
                new Vector3(0.01f),
                new Vector3(20, 30, 0)
            );
            Assert.Equal(Middle, sign.LocalToScreen(Vector2.Zero));
            // An off-centre point on a tilted sign makes the round trip depend on perspective and
            // rotation, which the centre alone would not show.
            var point = new Vector2(80, -30);
            Assert.InRange(Vector2.Distance(point, sign.ScreenToLocal(sign.LocalToScreen(point))), 0, 0.1f);
        });

    /// <summary>
    /// The box runs from -100 to 100 and from -50 to 50. A clockwise quarter starts at the top and
    /// so covers the upper right, and an amount of 7 counts as a full image.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, -100, -50, 50, 100)]
    [InlineData(ImageFill.FromRight, 0.25f, 50, -50, 50, 100)]
    [InlineData(ImageFill.FromTop, 0.1f, -100, 40, 200, 10)]
    [InlineData(ImageFill.Clockwise, 0.25f, 0, 0, 100, 50)]
    [InlineData(ImageFill.Anticlockwise, 0.5f, -100, -50, 100, 100)]
    [InlineData(ImageFill.FromBottom, 7, -100, -50, 200, 100)]
    public void A_fill_covers_its_share_of_a_sliced_image(
        ImageFill fill,
        float amount,
        float x,
        float y,
        float width,
        float height
    )
    {
        var sprite = new VectorSprite("Bar", new Vector2(64), "") { Border = new Insets(16) };
        var mesh = new GraphicMesh();
        Box("Bar")
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Fill = fill,
                    FillAmount = amount,
                }
            )
            .BuildMesh(mesh);

        // Only the outer bounds are compared, after rounding to whole units.
        var points = mesh.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();
        Assert.Equal(
            new Rect(x, y, width, height),
            Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
        );
    }
}
