using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>Details that the scenery of every world is modelled with.</summary>
internal static class Shapes
{
    /// <summary>An arrowhead that points along +z.</summary>
    public static readonly (float, float)[] Chevron =
    [
        (0, 0.55f),
        (0.75f, -0.15f),
        (0.75f, -0.6f),
        (0, 0.1f),
        (-0.75f, -0.6f),
        (-0.75f, -0.15f),
    ];

    extension(MeshBuilder model)
    {
        /// <summary>A sharp-edged box that stands on the origin, for details too small to need a bevel.</summary>
        public Shape Block(float width, float height, float depth, Color color) =>
            model.Box(width, height, depth, color, bevel: 0).Standing();

        /// <summary>A sharp-edged cylinder that stands on the origin.</summary>
        public Shape Drum(float radius, float height, Color color, int sides = 10) =>
            model.Cylinder(radius, height, color, sides, bevel: 0).Standing();

        /// <summary>A flat band of slanted warning stripes, along x.</summary>
        public Shape Stripes(float length, float depth, Color color, Color ground) =>
            model.Group(band =>
            {
                var count = Math.Max((int)(length / depth / 1.4f), 2);
                var step = length / (count * 2 + 1);
                var (left, half) = (-length / 2 + step / 2, depth / 2);
                band.Quad(length, depth, ground);
                band.Polygon([(left, -half), (left + step, -half), (left + step * 2, half), (left + step, half)], color)
                    .At(0, 0.012f, 0)
                    .Repeat(count, step * 2, 0, 0);
            });

        /// <summary>A flat grille with bars across x.</summary>
        public Shape Grille(float width, float depth, int bars, Color frame, Color gaps, float glow = 0) =>
            model.Group(grille =>
            {
                var step = (width - 0.16f) / bars;
                grille.Quad(width, depth, frame);
                grille
                    .Quad(step * 0.55f, depth - 0.24f, gaps)
                    .Glow(glow)
                    .At(-step * (bars - 1) / 2, 0.012f, 0)
                    .Repeat(bars, step, 0, 0);
            });

        /// <summary>The lit sign on a shut door, facing -z.</summary>
        public Shape NoEntrySign() =>
            model.Group(sign =>
            {
                sign.Cylinder(0.72f, 0.1f, Color.Hex(0x2A2C3E), sides: 14, bevel: 0).AlongZ();
                sign.Cylinder(0.6f, 0.16f, Fixtures.Stop, sides: 14, bevel: 0).AlongZ().Glow(0.8f);
                sign.Box(0.8f, 0.24f, 0.22f, Color.White, bevel: 0).Glow(0.6f);
            });

        /// <summary>A flat, forked crack about one unit long.</summary>
        public Shape Crack(Color color) =>
            model.Polygon(
                [
                    (-0.7f, -0.3f),
                    (-0.25f, 0.08f),
                    (0.08f, 0),
                    (0.2f, 0.5f),
                    (0.19f, 0.04f),
                    (0.72f, 0.16f),
                    (0.12f, -0.11f),
                    (-0.22f, -0.03f),
                ],
                color
            );

        /// <summary>A large stone with two small ones, half sunk in the ground.</summary>
        public Shape Stones(float radius, Color color, int seed) =>
            model
                .Group(heap =>
                {
                    heap.Rock(1, color, seed).Scale(1, 0.8f, 1).At(0, 0.35f, 0);
                    heap.Rock(0.55f, color.Darker(0.08f), seed + 1).At(0.95f, 0.15f, -0.5f);
                    heap.Rock(0.35f, color.Lighter(0.06f), seed + 2).At(-0.7f, 0.1f, -0.95f);
                })
                .Scale(radius);

        /// <summary>Shards that fan out from the origin, about as tall as asked, and brightest at their tips.</summary>
        public Shape Crystals(float height, Color root, Color tip, float glow) =>
            model
                .Group(cluster =>
                {
                    cluster.Crystal(0.24f, 1, root).FadeTo(tip).Turn(6);
                    cluster.Crystal(0.17f, 0.68f, root).FadeTo(tip).Turn(32).At(0, 0, 0.12f).Around(3);
                })
                .Glow(glow)
                .Scale(height);
    }
}
