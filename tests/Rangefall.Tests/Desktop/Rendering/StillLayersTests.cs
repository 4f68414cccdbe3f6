using Quenta.Rangefall.Desktop.Rendering.Interface;

namespace Quenta.Rangefall.Tests.Desktop.Rendering;

public class StillLayersTests
{
    private const float PixelsPerArea = 540 * 960 / 4f;

    [Fact]
    public void Layers_that_hold_for_two_frames_are_drawn_once_and_kept_until_one_of_them_changes()
    {
        var layers = new StillLayers();
        var frame = new Frame().Screen(0.5f).Screen(0.6f).Screen(0.7f).Screen(0.8f);

        Assert.Equal(
            [(false, 0), (false, 0), (true, 4), (false, 4), (false, 4)],
            Follow(layers, frame, frame, frame, frame, frame)
        );
        Assert.Equal((new Vector2(-1), new Vector2(1)), layers.Bounds);
        Assert.Equal(0.8f, layers.Depth);

        // The third layer fades out: the picture goes, and comes back of the two below it, then of all once it is still.
        var fading = new Frame().Screen(0.5f).Screen(0.6f).Screen(0.7f, alpha: 0.9f).Screen(0.8f);
        var faded = new Frame().Screen(0.5f).Screen(0.6f).Screen(0.7f, alpha: 0.8f).Screen(0.8f);
        Assert.Equal([(false, 0), (true, 2), (false, 2), (true, 4)], Follow(layers, fading, faded, faded, faded));
    }

    [Fact]
    public void A_layer_that_keeps_changing_costs_no_picture_of_what_lies_under_it_after_the_first()
    {
        var layers = new StillLayers();
        Follow(
            layers,
            new Frame().Screen(0.5f).Screen(0.6f).Moving(0),
            new Frame().Screen(0.5f).Screen(0.6f).Moving(0)
        );

        var drawn = Follow(
            layers,
            [.. Enumerable.Range(1, 20).Select(step => new Frame().Screen(0.5f).Screen(0.6f).Moving(step))]
        );

        Assert.Equal([(false, 0), (true, 2), .. Enumerable.Repeat((false, 2), 18)], drawn);
    }

    [Fact]
    public void Too_little_drawing_for_its_area_is_never_kept()
    {
        // One screen-wide layer, and two small ones far apart, whose bounds are mostly empty.
        var thin = new Frame().Screen(0.5f);
        var scattered = new Frame()
            .Square(new Vector2(-0.9f), 0.2f)
            .Square(new Vector2(0.7f), 0.2f)
            .Square(new Vector2(0.7f), 0.2f);

        Assert.All(Follow(new StillLayers(), thin, thin, thin, thin), step => Assert.Equal((false, 0), step));
        Assert.All(Follow(new StillLayers(), scattered, scattered, scattered), step => Assert.Equal((false, 0), step));
    }

    [Fact]
    public void Forgetting_the_picture_starts_the_count_again()
    {
        var layers = new StillLayers();
        var frame = new Frame().Screen(0.5f).Screen(0.6f);
        Follow(layers, frame, frame, frame);

        layers.Forget();

        Assert.Equal([(false, 0), (false, 0), (true, 2)], Follow(layers, frame, frame, frame));
    }

    private static List<(bool Draws, int Kept)> Follow(StillLayers layers, params Frame[] frames) =>
        [.. frames.Select(frame => (layers.Follow([.. frame.Runs], [.. frame.Vertices], PixelsPerArea), layers.Kept))];

    /// <summary>Runs of two triangles each, one page apiece.</summary>
    private sealed class Frame
    {
        public List<BatchRun> Runs { get; } = [];
        public List<PaintedVertex> Vertices { get; } = [];

        public Frame Screen(float depth, float alpha = 1) => Quad(new Vector2(-1), new Vector2(1), depth, alpha);

        public Frame Square(Vector2 corner, float side) => Quad(corner, corner + new Vector2(side), 0.5f, 1);

        public Frame Moving(int step) =>
            Quad(new Vector2(-0.5f + step * 0.01f), new Vector2(0.5f + step * 0.01f), 0.4f, 1);

        private Frame Quad(Vector2 min, Vector2 max, float depth, float alpha)
        {
            Runs.Add(new BatchRun((uint)Runs.Count + 1, new Rect(0, 0, 1, 1), false, Vertices.Count));
            Vector2[] corners = [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)];
            foreach (var corner in corners)
                Vertices.Add(new PaintedVertex(new Vector4(corner, depth, 1), Vector2.Zero, 0, new Vector4(alpha)));
            return this;
        }
    }
}
