/*
 * Feeds hand-made frames to StillLayers and checks which stretches of unchanging layers it keeps
 * as pictures, and in which frames those have to be drawn. Frame builds the runs and vertices of a
 * frame layer by layer. Follow hands the frames in order to one StillLayers and translates the
 * resulting vertex ranges back into layer numbers. StillLayers compares each frame with what came
 * before, so the order of frames, and of Follow calls on the same object, decides the outcome.
 */
using Quenta.Rangefall.Desktop.Rendering.Interface;

namespace Quenta.Rangefall.Tests.Desktop.Rendering;

using Picture = (int FirstLayer, int EndLayer, bool IsNew);

public class StillLayersTests
{
    /// <summary>
    /// The screen runs from -1 to 1 both ways, an area of 4, so a 540 by 960 screen has 129,600
    /// pixels to one unit of area.
    /// </summary>
    private const float PixelsPerArea = 540 * 960 / 4f;

    [Fact]
    public void Layers_that_hold_for_two_frames_are_drawn_once_and_kept_until_one_of_them_changes()
    {
        var layers = new StillLayers();
        var frame = new Frame().Screen(0.5f).Screen(0.6f).Screen(0.7f).Screen(0.8f);

        // One entry for each frame. The picture first appears in the third, after the layers have
        // held for two, and is new in that frame alone.
        Assert.Equal(
            [
                [],
                [],
                [(0, 4, true)],
                [(0, 4, false)],
                [(0, 4, false)],
            ],
            Follow(layers, frame, frame, frame, frame, frame)
        );
        Assert.Equal((new Vector2(-1), new Vector2(1)), layers.Pictures[0].Bounds);
        Assert.Equal(0.8f, layers.Pictures[0].Depth);

        // The third layer fades out: the picture goes, and comes back at once of the two below it. Once the third is
        // still, it and the fourth get a picture of their own, and the first is not drawn again.
        var fading = new Frame().Screen(0.5f).Screen(0.6f).Screen(0.7f, alpha: 0.9f).Screen(0.8f);
        // Alpha changes twice, from 1 to 0.9 and then to 0.8, so the third layer first counts as
        // held two frames after this one, in the fourth entry below.
        var faded = new Frame().Screen(0.5f).Screen(0.6f).Screen(0.7f, alpha: 0.8f).Screen(0.8f);
        Assert.Equal(
            [
                [(0, 2, true)],
                [(0, 2, false)],
                [(0, 2, false)],
                [(0, 2, false), (2, 4, true)],
                [(0, 2, false), (2, 4, false)],
            ],
            Follow(layers, fading, faded, faded, faded, faded)
        );
        // Both pictures are in use at once, so they must not share a slot.
        Assert.NotEqual(layers.Pictures[0].Slot, layers.Pictures[1].Slot);
    }

    [Fact]
    public void A_layer_that_keeps_moving_is_drawn_live_between_a_picture_of_what_is_under_it_and_one_of_what_is_over_it()
    {
        var layers = new StillLayers();
        // Moving shifts its layer by 0.01 a step, so layer 2 differs in every frame while the two
        // below and the two above stay the same.
        var drawn = Follow(
            layers,
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(step => new Frame().Screen(0.5f).Screen(0.6f).Moving(step).Screen(0.3f).Screen(0.2f)),
            ]
        );

        // Two frames of waiting, one of drawing and 17 of reuse make up the 20 frames. Layer 2 is
        // in neither range.
        Assert.Equal(
            [
                [],
                [],
                [(0, 2, true), (3, 5, true)],
                .. Enumerable.Repeat<Picture[]>([(0, 2, false), (3, 5, false)], 17),
            ],
            drawn
        );
        // A picture takes the depth of its last layer: 0.6 from layers 0 and 1, 0.2 from layers 3
        // and 4.
        Assert.Equal([0.6f, 0.2f], layers.Pictures.ToArray().Select(picture => picture.Depth));
        Assert.NotEqual(layers.Pictures[0].Slot, layers.Pictures[1].Slot);
    }

    [Fact]
    public void No_more_pictures_are_kept_than_the_batch_holds()
    {
        var frames = Enumerable
            .Range(0, 4)
            .Select(step =>
            {
                var frame = new Frame();
                // Every stretch is two still layers closed off by a moving one, which keeps
                // neighbouring stretches from joining into one picture. There is one stretch more
                // than there may be pictures.
                for (var stretch = 0; stretch < StillLayers.MostPictures + 1; stretch++)
                    frame.Screen(0.5f).Screen(0.5f).Moving(step);
                return frame;
            });

        var layers = new StillLayers();
        Follow(layers, [.. frames]);

        Assert.Equal(StillLayers.MostPictures, layers.Pictures.Length);
        // Sorted, the slots must be exactly 0 up to the limit, which rules out both a shared slot
        // and one out of range.
        Assert.Equal(
            Enumerable.Range(0, StillLayers.MostPictures),
            layers.Pictures.ToArray().Select(picture => picture.Slot).Order()
        );
    }

    [Fact]
    public void Too_little_drawing_for_its_area_is_never_kept()
    {
        // One screen-wide layer, and two small ones far apart, whose bounds are mostly empty.
        var thin = new Frame().Screen(0.5f);
        // The squares cover 3 * 0.04 = 0.12, while the bounds around them run from -0.9 to 0.9
        // both ways, an area of 3.24. Under 4% of such a picture would be filled.
        var scattered = new Frame()
            .Square(new Vector2(-0.9f), 0.2f)
            .Square(new Vector2(0.7f), 0.2f)
            .Square(new Vector2(0.7f), 0.2f);

        Assert.All(Follow(new StillLayers(), thin, thin, thin, thin), Assert.Empty);
        // Three frames are enough, as a stack worth keeping gets its picture in the third.
        Assert.All(Follow(new StillLayers(), scattered, scattered, scattered), Assert.Empty);
    }

    [Fact]
    public void Forgetting_the_pictures_starts_the_count_again()
    {
        var layers = new StillLayers();
        var frame = new Frame().Screen(0.5f).Screen(0.6f);
        Follow(layers, frame, frame, frame);

        // Were the picture still held, the next call would begin with (0, 2, false) instead of two
        // empty frames.
        layers.Forget();

        Assert.Equal(
            [
                [],
                [],
                [(0, 2, true)],
            ],
            Follow(layers, frame, frame, frame)
        );
    }

    /// <summary>Which layers each picture stands for, and whether it is drawn in that frame.</summary>
    private static List<Picture[]> Follow(StillLayers layers, params Frame[] frames) =>
        [
            .. frames.Select(frame =>
            {
                // One call for each frame, with the result read straight after it, because
                // Pictures shows the state of the latest frame.
                layers.Follow([.. frame.Runs], [.. frame.Vertices], PixelsPerArea);
                return layers
                    .Pictures.ToArray()
                    .Select(picture => (picture.Start / Frame.PerLayer, picture.End / Frame.PerLayer, picture.IsNew))
                    .ToArray();
            }),
        ];

    /// <summary>Runs of two triangles each, one page apiece.</summary>
    private sealed class Frame
    {
        /// <summary>
        /// Two triangles of three corners. Quad must add exactly this many vertices, or the
        /// division in Follow gives wrong layers: a picture of vertices 12 to 24 is layers 2 to 4.
        /// </summary>
        public const int PerLayer = 6;

        public List<BatchRun> Runs { get; } = [];
        public List<PaintedVertex> Vertices { get; } = [];

        public Frame Screen(float depth, float alpha = 1) => Quad(new Vector2(-1), new Vector2(1), depth, alpha);

        public Frame Square(Vector2 corner, float side) => Quad(corner, corner + new Vector2(side), 0.5f, 1);

        public Frame Moving(int step) =>
            Quad(new Vector2(-0.5f + step * 0.01f), new Vector2(0.5f + step * 0.01f), 0.4f, 1);

        private Frame Quad(Vector2 min, Vector2 max, float depth, float alpha)
        {
            // The run records where its vertices start, so it has to be added before them: the
            // first run gets page 1 and start 0, the second page 2 and start 6.
            Runs.Add(new BatchRun((uint)Runs.Count + 1, new Rect(0, 0, 1, 1), false, Vertices.Count));
            // The two triangles share the diagonal from min to max.
            Vector2[] corners = [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)];
            foreach (var corner in corners)
                Vertices.Add(new PaintedVertex(new Vector4(corner, depth, 1), Vector2.Zero, 0, new Vector4(alpha)));
            return this;
        }
    }
}
