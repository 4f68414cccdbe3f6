/*
 * Builds two wide-mouthed guns on the shared Grip and Stock. Paired parts are drawn once at
 * positive x and copied by Mirror, and rows come from Repeat, whose count includes the first
 * piece. When both are chained the whole row is mirrored, so a count of three gives six. The
 * Fusion Scattergun calls Muzzle once for each barrel, while the Plasma Blaster builds a flat
 * mouth of its own from stacked plates and lit bores.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

internal static partial class GunModels
{
    /// <summary>Two barrels side by side, a ribbed pump and a rack of spare cells.</summary>
    public static Mesh FusionScattergun() =>
        Model(
            "Fusion Scattergun",
            m =>
            {
                Grip(m, Copper);
                Stock(m, Copper, Frame);
                m.Profile(
                        [(-0.22f, -0.13f), (0.48f, -0.13f), (0.48f, 0.19f), (0.02f, 0.19f), (-0.22f, 0.08f)],
                        0.42f,
                        Red,
                        0.045f
                    )
                    .Gloss();
                // Centred at x 0.225 with radius 0.04, each cell is partly sunk into the
                // receiver's side at 0.21 and reaches out to 0.265. The strap below reaches 0.275,
                // so it passes over them, and being only 0.06 high it leaves their ends lit.
                m.Cylinder(0.04f, 0.2f, PlayerShot, 6, bevel: 0)
                    .Glow()
                    .At(0.225f, 0.03f, 0.1f)
                    .Repeat(3, 0, 0, 0.11f)
                    .Mirror();
                m.Box(0.55f, 0.06f, 0.36f, Frame, bevel: 0).At(0, -0.01f, 0.21f);
                m.Profile([(0.02f, 0.12f), (-0.1f, 0.28f), (-0.2f, 0.28f), (-0.12f, 0.08f)], 0.06f, Steel, 0)
                    .At(0.1f, 0, 0)
                    .Mirror();
                // The offset equals the radius, so the two barrels just touch on the centre line.
                // Change both numbers together.
                m.Cylinder(0.115f, 0.7f, Steel, bevel: 0).AlongZ().Gloss().At(0.115f, 0.02f, 0.8f).Mirror();
                m.Box(0.49f, 0.27f, 0.07f, White, 0.03f).At(0, 0.02f, 0.52f);
                m.Box(0.49f, 0.27f, 0.07f, Red, 0.03f).At(0, 0.02f, 0.96f);
                // Lies in the groove between the barrels, level with their tops at 0.135. It runs
                // from 0.55 to 0.93, so each end tucks 0.005 into a band.
                Lamp(m, 0.06f, 0.05f, 0.38f).At(0, 0.11f, 0.74f);
                m.Box(0.3f, 0.17f, 0.46f, Copper, 0.04f).At(0, -0.17f, 0.66f);
                m.Box(0.315f, 0.13f, 0.025f, Frame, bevel: 0).At(0, -0.19f, 0.54f).Repeat(4, 0, 0, 0.08f);
                m.Box(0.04f, 0.1f, 0.07f, White, bevel: 0).At(0, 0.17f, 1.14f);
                // Muzzle returns no shape to mirror, hence two calls. The collars sit at 0.135,
                // not at the barrels' 0.115: with radius 0.15 that leaves a gap of 0.03 between
                // them, where 0.115 would make them cut into each other.
                Muzzle(m, 0.15f, 1.24f, Frame, x: -0.135f);
                Muzzle(m, 0.15f, 1.24f, Frame, x: 0.135f);
            }
        );

    /// <summary>A flat, finned mouth with five bores, fed by a canister on each flank.</summary>
    public static Mesh PlasmaBlaster() =>
        Model(
            "Plasma Blaster",
            m =>
            {
                Grip(m, Gold);
                Stock(m, White, Magenta);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.34f, -0.13f),
                            (0.4f, -0.22f),
                            (0.72f, -0.18f),
                            (0.72f, 0.16f),
                            (0.4f, 0.22f),
                            (-0.08f, 0.22f),
                            (-0.22f, 0.1f),
                        ],
                        0.32f,
                        Frame,
                        0.04f
                    )
                    .Gloss();
                m.Profile(
                        [(-0.18f, 0.1f), (0.7f, 0.1f), (0.7f, 0.18f), (0.4f, 0.27f), (-0.06f, 0.27f)],
                        0.35f,
                        Magenta,
                        0.035f
                    )
                    .Gloss();
                // The negative step puts the second fin 0.22 behind the first.
                m.Profile([(0.42f, 0.25f), (0.2f, 0.42f), (0.06f, 0.42f), (0.14f, 0.25f)], 0.06f, Gold, 0.012f)
                    .Gloss()
                    .Repeat(2, 0, 0, -0.22f);
                m.Cylinder(0.09f, 0.42f, PlayerShot, 8, bevel: 0).AlongZ().Glow().At(0.2f, 0, 0.3f).Mirror();
                // Caps at 0.08 and 0.52 cover the canister's ends at 0.09 and 0.51; mirroring the
                // pair makes four.
                m.Cylinder(0.115f, 0.09f, Gold, 8, 0.02f)
                    .AlongZ()
                    .Gloss()
                    .At(0.2f, 0, 0.08f)
                    .Repeat(2, 0, 0, 0.44f)
                    .Mirror();
                // The front widens to 0.36 x 1.9 = 0.684 and rises to 0.26 x 1.15 = 0.299, which
                // stays within the 0.76 by 0.35 mouth plate that covers it.
                m.Box(0.36f, 0.26f, 0.56f, White, 0.04f).TaperFront(1.9f, 1.15f).Gloss().At(0, 0, 0.88f);
                m.Box(0.76f, 0.35f, 0.13f, Magenta, 0.04f).Gloss().At(0, 0, 1.2f);
                m.Box(0.66f, 0.22f, 0.04f, Ink, bevel: 0).At(0, 0, 1.255f);
                // Bores run from x -0.25 to 0.25. The layers step forward so that none hides the
                // next: plate to 1.265, dark inset to 1.275, bores to 1.31.
                m.Cylinder(0.052f, 0.08f, PlayerShot, 6, bevel: 0)
                    .AlongZ()
                    .Glow(1.2f)
                    .At(-0.25f, 0, 1.27f)
                    .Repeat(5, 0.125f, 0, 0);
                // The outer strips spread from 0.07 to 0.17 to follow the flare, and all three
                // climb from 0.135 to 0.15 with its rising top.
                for (var i = -1; i <= 1; i++)
                    m.Beam(
                            new(i * 0.07f, 0.135f, 0.78f),
                            new(i * 0.17f, 0.15f, 1.08f),
                            0.045f,
                            0.02f,
                            PlayerShot,
                            bevel: 0
                        )
                        .Glow();

                // Slab pairs are sideways, then depth, with the thickness upright, unlike
                // Profile's.
                m.Slab([(0.2f, 0.66f), (0.44f, 0.9f), (0.47f, 1.42f), (0.34f, 1.16f)], 0.07f, Gold, 0.015f)
                    .Gloss()
                    .Mirror();
            }
        );
}
