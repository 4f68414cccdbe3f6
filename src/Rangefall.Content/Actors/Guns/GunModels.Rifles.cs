/*
 * Builds two heavy long guns, each starting from the shared Grip and Stock and then laid out from
 * the receiver forward to the mouth. Depths are absolute along the bore, not relative to the part
 * before, so moving one part means checking the ones that overlap it. Panels and lamps are single
 * pieces slightly wider than the body they cross, which makes them show on both flanks. Only the
 * Ion Cannon ends in the shared Muzzle; the Neutron Blaster ends in its own open prongs.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

internal static partial class GunModels
{
    /// <summary>A fat barrel wound with copper, fed from a tank on its back.</summary>
    public static Mesh IonCannon() =>
        Model(
            "Ion Cannon",
            m =>
            {
                Grip(m, Blue);
                Stock(m, White, Blue);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.34f, -0.13f),
                            (0.4f, -0.24f),
                            (0.62f, -0.24f),
                            (0.62f, 0.19f),
                            (-0.12f, 0.19f),
                            (-0.22f, 0.1f),
                        ],
                        0.34f,
                        White,
                        0.045f
                    )
                    .Gloss();
                m.Profile([(-0.12f, -0.04f), (0.36f, -0.04f), (0.46f, 0.11f), (-0.06f, 0.11f)], 0.37f, Blue, 0.012f);
                // Widths step outwards, body 0.34, panel 0.37, lamp 0.38, so the lamp stands 0.005
                // proud of the panel on each side.
                Lamp(m, 0.38f, 0.035f, 0.3f).At(0, 0.035f, 0.15f);
                m.Capsule(0.1f, 0.56f, PlayerShot).AlongZ().Glow(0.8f).At(0, 0.27f, 0.2f);
                m.Cylinder(0.12f, 0.09f, Frame, 8, bevel: 0).AlongZ().At(0, 0.27f, 0.04f).Repeat(2, 0, 0, 0.32f);
                // The feed leaves at the tank's height, 0.27, and ends at height 0.2 and depth
                // 0.68, inside the blue collar of radius 0.23, so its open end is hidden.
                m.Pipe([new(0, 0.27f, 0.45f), new(0, 0.33f, 0.58f), new(0, 0.2f, 0.68f)], 0.035f, Copper, 5);
                m.Cylinder(0.23f, 0.16f, Blue, 12, 0.03f).AlongZ().Gloss().At(0, 0, 0.66f);
                Pin(m, 0.135f, 0.7f, 1.25f, PlayerShot).Glow();
                // Rings stand at 0.83, 0.965 and 1.1. Each is 0.07 long on a step of 0.135, so
                // 0.065 of the lit core shows between them.
                m.Cylinder(0.195f, 0.07f, Copper, 12, 0.02f).AlongZ().Gloss().At(0, 0, 0.83f).Repeat(3, 0, 0, 0.135f);
                m.Box(0.1f, 0.06f, 0.7f, Frame, bevel: 0).At(0, -0.22f, 0.95f);
                // The bell starts at 1.19 to swallow the core's end at 1.25, and finishes at 1.43,
                // past the back of the muzzle collar at 1.53 - 0.13 = 1.4.
                m.Lathe([(0, 0), (0.17f, 0), (0.24f, 0.1f), (0.24f, 0.24f), (0, 0.24f)], White, 12)
                    .AlongZ()
                    .Gloss()
                    .At(0, 0, 1.19f);
                Muzzle(m, 0.255f, 1.53f, Blue);
            }
        );

    /// <summary>An atom in a cradle, between two prongs.</summary>
    public static Mesh NeutronBlaster() =>
        Model(
            "Neutron Blaster",
            m =>
            {
                Grip(m, Gold);
                Stock(m, Indigo, Gold);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.42f, -0.13f),
                            (0.36f, 0.04f),
                            (0.44f, 0.22f),
                            (-0.06f, 0.22f),
                            (-0.22f, 0.1f),
                        ],
                        0.32f,
                        Indigo,
                        0.04f
                    )
                    .Gloss();
                m.Profile([(-0.12f, -0.03f), (0.26f, -0.03f), (0.32f, 0.13f), (-0.03f, 0.13f)], 0.35f, White, 0.012f)
                    .Gloss();
                Lamp(m, 0.36f, 0.09f, 0.03f).Turn(22).At(0, 0.05f, 0.04f).Repeat(3, 0, 0, 0.07f);
                m.Profile([(0.34f, 0.2f), (0.02f, 0.38f), (-0.18f, 0.38f), (-0.02f, 0.2f)], 0.07f, Gold, 0.015f)
                    .Gloss();
                // The outline runs out along the underside and doubles back along the inside,
                // leaving a bracket open at the top. Its inner floor at -0.22 clears the bottom of
                // the sphere at 0.03 - 0.15 = -0.12.
                m.Profile(
                    [
                        (0.3f, -0.12f),
                        (0.4f, -0.3f),
                        (0.82f, -0.3f),
                        (0.95f, -0.14f),
                        (0.84f, -0.14f),
                        (0.78f, -0.22f),
                        (0.46f, -0.22f),
                        (0.42f, -0.12f),
                    ],
                    0.2f,
                    Frame,
                    0.02f
                );
                m.Sphere(0.15f, PlayerShot).Glow(1.2f).At(0, 0.03f, 0.62f);
                // Opposite tilts about the sphere's centre make the two rings cross. The cast
                // gives the collection expression a type, without which foreach can't take it.
                foreach (var tilt in (float[])[-38, 38])
                    m.Torus(0.235f, 0.024f, Gold).Gloss().Turn(tilt).At(0, 0.03f, 0.62f);

                m.Cylinder(0.17f, 0.16f, White, 8, 0.03f).AlongZ().Gloss().At(0, 0, 0.94f);
                m.Profile(
                        [(0.88f, 0.1f), (1.2f, 0.07f), (1.68f, 0.08f), (1.4f, 0.21f), (0.98f, 0.27f)],
                        0.24f,
                        Indigo,
                        0.035f
                    )
                    .Gloss();
                // The upper prong with its heights negated: change both outlines together. Their
                // inner edges come closest at depth 1.2, 0.07 either side of the bore, and the lit
                // cone's widest radius, 0.065, fits between them.
                m.Profile(
                        [(0.88f, -0.1f), (1.2f, -0.07f), (1.68f, -0.08f), (1.4f, -0.21f), (0.98f, -0.27f)],
                        0.24f,
                        Indigo,
                        0.035f
                    )
                    .Gloss();
                m.Beam(new(0, 0.17f, 1.05f), new(0, 0.14f, 1.4f), 0.255f, 0.04f, Gold, bevel: 0);
                m.Beam(new(0, -0.17f, 1.05f), new(0, -0.14f, 1.4f), 0.255f, 0.04f, Gold, bevel: 0);
                // Laid along the upper prong's sloping top edge, which falls from 0.27 to 0.21
                // between depths 0.98 and 1.4, so about half of the strip's 0.02 thickness shows.
                m.Beam(new(0, 0.265f, 1.02f), new(0, 0.215f, 1.36f), 0.07f, 0.02f, PlayerShot, bevel: 0).Glow();
                m.Cone(0.065f, 0.56f, PlayerShot, topRadius: 0.02f, sides: 6).AlongZ().Glow(1.2f).At(0, 0, 1.28f);
            }
        );
}
