/*
 * Checks how labels standing in the world are kept readable on the screen: nudged whole into the
 * frame and below a marked top bar, or hidden when their place is too far out. Both tests get
 * their scene from Set, which runs one step, so the label's nudge and visibility are already
 * worked out when they are read.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Tests.Engine.UI;

public class WorldLabelsTests
{
    private const float TopBarHeight = 240;

    /// <summary>Where the label stands, ten units in front of the camera, whose frame is about 3.2 units to a side.</summary>
    public static TheoryData<string, float, float> Places =>
        new()
        {
            { "middle", 0, 0 },
            { "left edge", -3.3f, 0 },
            { "right edge", 3.1f, 1 },
            { "under the top bar", 1, 5.5f },
            { "bottom edge", -2, -5.7f },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_label_over_the_world_is_drawn_whole_inside_the_frame_and_below_the_top_bar(
        string place,
        float x,
        float y
    ) =>
        Sandbox.Bare(game =>
        {
            var (camera, label, bar) = Set(game, new Vector3(x, y, 10));

            var drawn = WorldLabels.DrawnBounds(label, camera);
            // The frame shrinks by the gap, less half a pixel of tolerance. The check against the
            // bar below allows the same half pixel.
            var frame = Screen.Bounds.Grown(0.5f - WorldLabels.Gap);
            Assert.False(label.IsOutOfFrame, place);
            Assert.True(frame.Contains(drawn.Min) && frame.Contains(drawn.Max), $"{place}: {drawn}");
            Assert.True(drawn.Max.Y <= bar.WorldRect.Y - WorldLabels.Gap + 0.5f, $"{place}: {drawn}");
            if (place == "middle")
                Assert.Equal(Vector3.Zero, label.Nudge);
        });

    [Fact]
    public void A_label_whose_place_is_well_out_of_the_frame_is_not_drawn_and_comes_back_with_it() =>
        Sandbox.Bare(static game =>
        {
            // The frame ends near -3.2, so this place is about 1.3 units outside, while the -3.5
            // used next is only 0.3 outside and is drawn again.
            var (_, label, _) = Set(game, new Vector3(-4.5f, 0, 10));
            Assert.True(label.IsOutOfFrame);

            label.Position = new Vector3(-3.5f, 0, 10);
            // Visibility is worked out during a step, so moving the label is not enough by itself.
            game.Step();
            Assert.False(label.IsOutOfFrame);
        });

    private static (Camera Camera, Canvas Label, Widget Bar) Set(GameDriver game, Vector3 place)
    {
        var camera = Props.Place(new Camera(), Vector3.Zero);
        // The bar component marks this widget as the one that labels must stay below.
        var bar = new Widget("Top Bar").Dock(Align.Top, TopBarHeight).With(new WorldLabels.Bar());
        BareWidgets.Show(bar);

        var label = new Widget("Label") { LocalScale = new Vector3(0.01f), LocalPosition = place }.With(
            new Canvas { Space = CanvasSpace.World, DrawsOnTop = true }
        );
        // The plate is 300 by 60 at a scale of 0.01, so about 3 by 0.6 units in the world, nearly
        // half the frame's width.
        World.Add(label.Holding(new Widget("Plate").Sized(300, 60).With(new Graphic())));
        game.Step();
        return (camera, label.Get<Canvas>(), bar);
    }
}
