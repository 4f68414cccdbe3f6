/*
 * Builds two sidearm meshes from the shared Grip, with no Stock. Each method returns a new Mesh
 * through Model, which lifts the whole drawing by BoreHeight (0.24), so heights here count from
 * the bore and not from the hand. In a Profile the pairs are depth along the bore, then height,
 * and the number after the list is the width across. Neighbouring parts overlap a little or differ
 * a little in width, because faces in the same plane would flicker.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

internal static partial class GunModels
{
    /// <summary>A blocky sidearm with a lightning bolt on its slide.</summary>
    public static Mesh VoltrixBlaster() =>
        Model(
            "Voltrix Blaster",
            m =>
            {
                Grip(m, Yellow);
                m.Profile(
                    [
                        (-0.2f, -0.02f),
                        (0.68f, -0.02f),
                        (0.68f, -0.12f),
                        (0.6f, -0.19f),
                        (0.33f, -0.19f),
                        (0.3f, -0.13f),
                        (-0.2f, -0.13f),
                    ],
                    0.22f,
                    White,
                    0.025f
                );
                // The slide is 0.29 wide over a 0.22 frame, so it overhangs by 0.035 a side. Its
                // floor at -0.06 lies below the frame's top at -0.02, which leaves no gap between
                // them.
                m.Profile(
                        [
                            (-0.25f, -0.06f),
                            (0.72f, -0.06f),
                            (0.72f, 0.1f),
                            (0.62f, 0.19f),
                            (-0.14f, 0.19f),
                            (-0.25f, 0.08f),
                        ],
                        0.29f,
                        Blue,
                        0.04f
                    )
                    .Gloss();
                // One bolt runs right through the slide and shows on both flanks: 0.31 against
                // 0.29 leaves 0.01 proud on each.
                m.Profile(
                    [
                        (0.1f, 0.13f),
                        (0.37f, 0.13f),
                        (0.34f, 0.08f),
                        (0.6f, 0.02f),
                        (0.25f, -0.01f),
                        (0.28f, 0.04f),
                        (0.12f, 0.06f),
                    ],
                    0.31f,
                    Yellow,
                    0
                );
                m.Box(0.305f, 0.14f, 0.03f, Frame, bevel: 0).Turn(12).At(0, 0.06f, -0.13f).Repeat(3, 0, 0, 0.06f);
                m.Box(0.15f, 0.04f, 0.66f, White, 0.012f).At(0, 0.2f, 0.24f);
                // The rib's top is at 0.2 + 0.02 = 0.22 and the lamp spans 0.215 to 0.235, so it
                // is sunk by 0.005 and still shows.
                Lamp(m, 0.06f, 0.02f, 0.36f).At(0, 0.225f, 0.23f);
                // The mirrored rear posts leave a notch from x -0.025 to 0.025, and the front
                // post, 0.04 wide at the same height, sits inside it.
                m.Box(0.05f, 0.08f, 0.07f, Frame, bevel: 0).At(0.05f, 0.24f, -0.06f).Mirror();
                m.Box(0.04f, 0.07f, 0.08f, Yellow, bevel: 0).At(0, 0.24f, 0.54f);
                Pin(m, 0.085f, 0.6f, 0.8f, Gunmetal);
                Muzzle(m, 0.125f, 0.9f, Steel);
            }
        );

    /// <summary>A ray gun: a finned teardrop, and rings that shrink towards a bead of light.</summary>
    public static Mesh PlasmaLaser() =>
        Model(
            "Plasma Laser",
            m =>
            {
                Grip(m, Lime);
                // Lathe pairs are radius, then distance along the axis. The zero radius at both
                // ends closes the body.
                m.Lathe(
                        [
                            (0, -0.33f),
                            (0.1f, -0.28f),
                            (0.19f, -0.14f),
                            (0.22f, 0.02f),
                            (0.2f, 0.2f),
                            (0.13f, 0.4f),
                            (0, 0.42f),
                        ],
                        Lime,
                        14
                    )
                    .AlongZ()
                    .Gloss()
                    .At(0, 0.03f, 0);
                m.Cylinder(0.225f, 0.07f, White, 14, bevel: 0).AlongZ().At(0, 0.03f, 0.17f);
                m.Cylinder(0.115f, 0.46f, White, bevel: 0.015f).AlongX().At(0, 0.04f, -0.02f);
                // Thinner but 0.02 longer than the white hub, so a lit disc shows at each end.
                m.Cylinder(0.075f, 0.48f, PlayerShot, bevel: 0).AlongX().Glow().At(0, 0.04f, -0.02f);
                m.Profile([(0.22f, 0.18f), (-0.12f, 0.4f), (-0.34f, 0.42f), (-0.2f, 0.12f)], 0.06f, White, 0.015f)
                    .Gloss();
                m.Cone(0.06f, 0.14f, Steel, sides: 8).AlongZ().Turn(0, 180).At(0, 0.03f, -0.37f);
                Pin(m, 0.055f, 0.38f, 0.92f, Steel, 8).Gloss();
                // Radii run 0.2, 0.16, 0.12 at depths 0.5, 0.635, 0.77. Each lit sleeve stops at z
                // + 0.1, just short of the next ring's back at z + 0.105; the last stops at 0.87,
                // just behind the bead.
                for (var i = 0; i < 3; i++)
                {
                    var (radius, z) = (0.2f - i * 0.04f, 0.5f + i * 0.135f);
                    m.Lathe([(0, -0.03f), (radius, -0.012f), (radius, 0.012f), (0, 0.03f)], White, 12)
                        .AlongZ()
                        .Gloss()
                        .At(0, 0, z);
                    Pin(m, 0.07f, z + 0.035f, z + 0.1f, PlayerShot, 8).Glow();
                }

                m.Sphere(0.085f, PlayerShot, 8).Glow(1.3f).At(0, 0, 0.96f);
            }
        );
}
