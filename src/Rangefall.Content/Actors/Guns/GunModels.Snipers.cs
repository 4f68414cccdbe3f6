/*
 * Builds the two longest, scoped guns on the shared Grip, Stock and Scope. Scope fixes its own
 * height at 0.31 above the bore and its feet reach down to 0.12, so a receiver must be at least
 * that high under them or the sight will float. Neither gun calls Muzzle: the Photon Blaster ends
 * in a clawed crystal and the Railgun Sniper in two open rails. Parts set round the bore use
 * Around, and those above and below it are written out as two outlines with opposite heights.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

internal static partial class GunModels
{
    /// <summary>Long and slim, with a prism held in claws at its tip.</summary>
    public static Mesh PhotonBlaster() =>
        Model(
            "Photon Blaster",
            m =>
            {
                Grip(m, Teal);
                Stock(m, Teal, White);
                // The feet stand at depths 0.08 and 0.32, where the body below is 0.15 high, so
                // they sink in by 0.03.
                Scope(m, 0.2f, 0.52f, Frame, Teal);
                m.Profile(
                        [
                            (-0.22f, -0.12f),
                            (0.36f, -0.12f),
                            (0.42f, -0.19f),
                            (0.8f, -0.16f),
                            (1.02f, -0.04f),
                            (1.02f, 0.08f),
                            (0.6f, 0.15f),
                            (-0.22f, 0.15f),
                        ],
                        0.26f,
                        White,
                        0.04f
                    )
                    .Gloss();
                m.Profile([(0.3f, 0.03f), (0.42f, -0.12f), (0.78f, -0.1f), (0.95f, 0.03f)], 0.285f, Teal, 0.01f)
                    .Gloss();
                // Steps out from the body's 0.26 and the teal panel's 0.285 to 0.295, and at
                // depths 0.45 to 0.77 it stays within the panel's outline.
                Lamp(m, 0.295f, 0.035f, 0.32f).At(0, -0.035f, 0.61f);
                m.Cylinder(0.06f, 0.29f, Steel, 8, bevel: 0).AlongX().At(0, 0.02f, 0.05f);
                // A lit core 0.01 longer than the steel bolt round it, so it shows as a dot on
                // each side.
                m.Cylinder(0.035f, 0.3f, PlayerShot, 6, bevel: 0).AlongX().Glow().At(0, 0.02f, 0.05f);
                Pin(m, 0.06f, 1, 1.55f, Gunmetal, 8).Gloss();
                m.Cylinder(0.09f, 0.05f, Teal, 8, bevel: 0).AlongZ().At(0, 0, 1.1f).Repeat(3, 0, 0, 0.1f);
                // Each leg ends at depth 1.3, within the foot centred at 1.32; move the two
                // together.
                m.Rod(new(0.07f, -0.12f, 0.86f), new(0.13f, -0.22f, 1.3f), 0.025f, Steel, 5).Mirror();
                m.Box(0.07f, 0.06f, 0.09f, Frame, bevel: 0).At(0.13f, -0.22f, 1.32f).Mirror();
                // The wide end faces forward, and the cone spans 1.43 to 1.57, which hides the
                // barrel's end at 1.55.
                m.Cone(0.07f, 0.14f, White, topRadius: 0.13f).AlongZ().Gloss().At(0, 0, 1.5f);
                // The claws start at height 0.08, inside the cone, bow out to 0.2 and come back to
                // 0.12 at the tip, just outside the crystal's radius of 0.1.
                m.Profile(
                        [(1.5f, 0.08f), (1.66f, 0.2f), (1.86f, 0.12f), (1.67f, 0.14f), (1.58f, 0.08f)],
                        0.06f,
                        White,
                        0
                    )
                    .Around(3, Vector3.Forward);
                m.Crystal(0.1f, 0.34f, PlayerShot).AlongZ().Glow().At(0, 0, 1.56f);
            }
        );

    /// <summary>Black and gold: two rails with the charge burning between them.</summary>
    public static Mesh RailgunSniper() =>
        Model(
            "Railgun Sniper",
            m =>
            {
                Grip(m, Gold);
                Stock(m, Frame, Gold);
                Scope(m, 0.14f, 0.5f, Ink, Gold);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.34f, -0.13f),
                            (0.42f, -0.27f),
                            (0.7f, -0.27f),
                            (0.84f, -0.12f),
                            (0.84f, 0.12f),
                            (0.7f, 0.2f),
                            (-0.22f, 0.17f),
                        ],
                        0.32f,
                        Frame,
                        0.04f
                    )
                    .Gloss();
                // A jagged flash cut as one piece through the body: 0.37 against 0.32 leaves 0.025
                // proud on each side.
                m.Profile(
                        [
                            (0.36f, -0.02f),
                            (-0.02f, -0.06f),
                            (-0.1f, 0),
                            (-0.04f, 0.02f),
                            (-0.2f, 0.07f),
                            (-0.1f, 0.1f),
                            (-0.3f, 0.2f),
                            (0.3f, 0.13f),
                        ],
                        0.37f,
                        Gold,
                        0.012f
                    )
                    .Gloss();
                m.Cylinder(0.18f, 0.4f, Gold, 12, 0.025f).AlongX().Gloss().At(0, 0, 0.53f);
                m.Cylinder(0.13f, 0.41f, Ink, 12, bevel: 0).AlongX().At(0, 0, 0.53f);
                // Centred at 0.17 with radius 0.1, the bead is mostly buried in the drum and
                // bulges 0.065 past the dark face at 0.205.
                m.Sphere(0.1f, PlayerShot, 8).Glow(1.3f).At(0.17f, 0, 0.53f).Mirror();
                m.Profile(
                        [
                            (0.72f, 0.065f),
                            (1.95f, 0.065f),
                            (1.74f, 0.17f),
                            (1.2f, 0.17f),
                            (1.1f, 0.23f),
                            (0.72f, 0.23f),
                        ],
                        0.2f,
                        Gold,
                        0.025f
                    )
                    .Gloss();
                // The upper rail with its heights negated, so edit both alike. The inner edges at
                // 0.065 and -0.065 leave a slot of 0.13 for the lit bar of radius 0.04, which
                // clears each rail by 0.025.
                m.Profile(
                        [
                            (0.72f, -0.065f),
                            (1.95f, -0.065f),
                            (1.74f, -0.17f),
                            (1.2f, -0.17f),
                            (1.1f, -0.23f),
                            (0.72f, -0.23f),
                        ],
                        0.2f,
                        Gold,
                        0.025f
                    )
                    .Gloss();
                Pin(m, 0.04f, 0.8f, 1.82f, PlayerShot, 6).Glow(1.4f);
                // Clamps at 1.27, 1.44 and 1.61 enclose both rails. The two lamp rows after it use
                // the same position and step, or they would slip out of the clamps.
                m.Box(0.28f, 0.42f, 0.07f, Ink, 0.02f).At(0, 0, 1.27f).Repeat(3, 0, 0, 0.17f);
                // Wider than the clamp (0.295 against 0.28), so it lights the sides; the next is
                // taller (0.435 against 0.42) and lights the top and bottom.
                Lamp(m, 0.295f, 0.12f, 0.03f).At(0, 0, 1.27f).Repeat(3, 0, 0, 0.17f);
                Lamp(m, 0.08f, 0.435f, 0.03f).At(0, 0, 1.27f).Repeat(3, 0, 0, 0.17f);
                // The inner edge at x 0.08 lies within the rail's half width of 0.1, so the raised
                // fins join it without a gap.
                m.Slab([(0.08f, 1.12f), (0.34f, 0.82f), (0.36f, 0.6f), (0.08f, 0.8f)], 0.05f, White, 0.012f)
                    .Gloss()
                    .At(0, 0.15f, 0)
                    .Mirror();
                // Sits on the flat of the upper rail, which is 0.23 high from 0.72 to 1.1, and is
                // sunk 0.005 into it.
                Lamp(m, 0.07f, 0.02f, 0.3f).At(0, 0.235f, 0.92f);
            }
        );
}
