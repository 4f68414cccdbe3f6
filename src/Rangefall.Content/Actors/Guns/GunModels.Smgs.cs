/*
 * Builds two rapid-fire guns, one fed by a slanted magazine and one by a drum. Both start from the
 * shared Grip, but only the Plasma Repeater takes the shared Stock; the Disruptor SMG bends its
 * own from pipe. Only the Disruptor SMG uses the shared Muzzle, as the Repeater's three barrels
 * each carry a lit tip instead. Several parts are placed by the line or centre of another, so the
 * magazine, the drum and the barrel cluster should each be moved as a set.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

internal static partial class GunModels
{
    /// <summary>A workshop gun: a box, a long magazine, a slotted shroud and a wire stock.</summary>
    public static Mesh DisruptorSmg() =>
        Model(
            "Disruptor SMG",
            m =>
            {
                Grip(m, Orange);
                m.Box(0.27f, 0.28f, 0.84f, Gunmetal, 0.035f).At(0, 0, 0.2f);
                m.Profile(
                        [
                            (-0.24f, 0.03f),
                            (0.3f, 0.03f),
                            (0.38f, -0.06f),
                            (0.64f, -0.06f),
                            (0.64f, 0.12f),
                            (0.56f, 0.2f),
                            (-0.18f, 0.2f),
                            (-0.24f, 0.14f),
                        ],
                        0.32f,
                        Orange,
                        0.03f
                    )
                    .Gloss();
                m.Box(0.33f, 0.12f, 0.04f, White, bevel: 0).Turn(25).At(0, 0.06f, 0.44f).Repeat(2, 0, 0, 0.085f);
                // Set on the inner box, 0.28 against 0.27 wide, and below the orange shell, which
                // is wider and would hide them. The last ends at 0.155, before the shell dips at
                // 0.3.
                Lamp(m, 0.28f, 0.045f, 0.07f).At(0, -0.045f, -0.08f).Repeat(3, 0, 0, 0.1f);
                m.Box(0.1f, 0.05f, 0.6f, Frame, bevel: 0).At(0, 0.22f, 0.18f);
                m.Box(0.14f, 0.04f, 0.045f, Steel, bevel: 0).At(0, 0.25f, -0.05f).Repeat(5, 0, 0, 0.11f);
                m.Beam(new(0, -0.1f, 0.42f), new(0, -0.62f, 0.52f), 0.14f, 0.18f, Steel, 0.02f);
                // Follows the magazine's own centre line: 0.1 forward for 0.52 down puts it at
                // depth 0.443 at height -0.22. At 0.15 against 0.14 wide it shows on both sides.
                m.Beam(new(0, -0.22f, 0.443f), new(0, -0.52f, 0.5f), 0.15f, 0.05f, PlayerShot, bevel: 0).Glow();
                // The magazine leans by atan(0.1 / 0.52), about 11 degrees, and the same turn
                // keeps its foot square to it.
                m.Box(0.18f, 0.06f, 0.23f, Orange, 0.015f).Turn(-11).At(0, -0.63f, 0.52f);
                Pin(m, 0.115f, 0.6f, 0.95f, Steel, 8);
                // The slots are dark bars 0.24 wide through a shroud 0.23 across, so nothing is
                // really cut out.
                m.Box(0.24f, 0.06f, 0.05f, Ink, bevel: 0).At(0, 0, 0.69f).Repeat(3, 0, 0, 0.085f);
                m.Box(0.04f, 0.14f, 0.07f, Frame, bevel: 0).Taper(1, 0.5f).At(0, 0.18f, 0.97f);
                Muzzle(m, 0.135f, 1.06f, Frame);
                // Both ends lie at -0.2, inside the box whose back is at -0.22, so the wire seems
                // to grow out of it. The butt plate then covers the two rear bends at -0.46.
                m.Pipe(
                    [new(0, 0.08f, -0.2f), new(0, 0.08f, -0.46f), new(0, -0.2f, -0.46f), new(0, -0.08f, -0.2f)],
                    0.035f,
                    Steel,
                    5
                );
                m.Box(0.16f, 0.38f, 0.07f, Frame, 0.02f).At(0, -0.06f, -0.49f);
            }
        );

    /// <summary>Three barrels on a spindle, over a drum.</summary>
    public static Mesh PlasmaRepeater() =>
        Model(
            "Plasma Repeater",
            m =>
            {
                Grip(m, Yellow);
                Stock(m, Yellow, Frame);
                m.Profile(
                    [(-0.22f, -0.13f), (0.62f, -0.13f), (0.62f, 0.15f), (0.5f, 0.2f), (-0.1f, 0.2f), (-0.22f, 0.1f)],
                    0.32f,
                    Frame,
                    0.04f
                );
                m.Profile(
                        [
                            (-0.16f, 0),
                            (0.2f, 0),
                            (0.3f, -0.07f),
                            (0.56f, -0.07f),
                            (0.56f, 0.22f),
                            (-0.06f, 0.22f),
                            (-0.16f, 0.13f),
                        ],
                        0.37f,
                        Yellow,
                        0.035f
                    )
                    .Gloss();
                Lamp(m, 0.38f, 0.11f, 0.035f).Turn(20).At(0, 0.09f, 0.27f).Repeat(3, 0, 0, 0.08f);
                m.Pipe(
                    [new(0, 0.2f, -0.02f), new(0, 0.37f, 0.06f), new(0, 0.37f, 0.38f), new(0, 0.2f, 0.5f)],
                    0.04f,
                    White,
                    6
                );
                // Three discs share one centre, and each narrower one is longer (0.26, 0.275,
                // 0.31), so they show as rings on both faces. The drum's top at -0.08 is sunk into
                // the body, whose floor is at -0.13.
                m.Cylinder(0.22f, 0.26f, White, 14, 0.03f).AlongX().Gloss().At(0, -0.3f, 0.52f);
                m.Cylinder(0.15f, 0.275f, PlayerShot, 12, bevel: 0).AlongX().Glow().At(0, -0.3f, 0.52f);
                m.Cylinder(0.1f, 0.31f, Frame, 6, bevel: 0).AlongX().At(0, -0.3f, 0.52f);
                m.Cylinder(0.21f, 0.16f, White, 12, 0.03f).AlongZ().Gloss().At(0, 0.02f, 0.68f);
                Pin(m, 0.05f, 0.7f, 1.15f, PlayerShot, 6).Glow();
                // Three barrels stand 120 degrees apart, 0.11 from the bore, with the lit spindle
                // showing through the gaps.
                m.Cylinder(0.062f, 0.62f, Gunmetal, 8, bevel: 0)
                    .AlongZ()
                    .Gloss()
                    .At(0, 0.11f, 1.02f)
                    .Around(3, Vector3.Forward);
                // Needs the same 0.11 offset and count as the barrels to land on their ends; it
                // pokes 0.02 past them at 1.33.
                m.Cylinder(0.042f, 0.04f, PlayerShot, 6, bevel: 0)
                    .AlongZ()
                    .Glow()
                    .At(0, 0.11f, 1.33f)
                    .Around(3, Vector3.Forward);
                // Radius 0.2 encloses the barrels, which reach 0.11 + 0.062 = 0.172, and hides the
                // spindle's end at 1.15.
                m.Cylinder(0.2f, 0.09f, Yellow, 12, 0.02f).AlongZ().Gloss().At(0, 0, 1.17f);
            }
        );
}
