/*
 * Builds the walls, posts, cover, gate, entrance and pedestal of one world from simple solids. A
 * method adds its pieces to the MeshBuilder it is given and returns nothing, so variants start by
 * calling a shared body: both wall spans draw Rampart first and then add to its top. Calls on a
 * piece apply in order, so shaping and turning come before At, and Mirror or Around come after it
 * to copy the piece in its final place. Flat details float 0.01 to 0.03 off the surface behind
 * them, which keeps the two from flickering.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Worlds.Scenery.Fixtures;

namespace Quenta.Rangefall.Content.Worlds.Looks;

// Walls, cover, the gates and the pedestal.
public static partial class Ferrox
{
    /// <summary>
    /// The shared body of PipedWall and GratedWall, whose additions rely on its top at 1.35: the
    /// pipes sink 0.13 into it and the grate lies 0.015 above it. Change the height here and both
    /// must follow.
    /// </summary>
    private static void Rampart(MeshBuilder m)
    {
        m.Box(2.02f, 1.35f, 1.7f, Iron.Lighter(0.06f), bevel: 0.1f).Taper(1, 0.85f).Standing().Shade(0.35f);
        m.Block(0.3f, 1.45f, 1.92f, Worn.Darker(0.12f)).Taper(1, 0.82f).Shade(0.35f).At(0.85f, 0, 0).Mirror();
        // The side has tapered to about 0.8 at this height, so the strip stands half out of it.
        m.Block(0.9f, 0.12f, 0.06f, Ember).Glow(0.7f).At(0, 0.55f, 0.8f).MirrorZ();
    }

    private static void PipedWall(MeshBuilder m)
    {
        Rampart(m);
        m.Cylinder(0.2f, 2, Patina, sides: 7, bevel: 0).AlongX().Gloss().At(0, 1.42f, 0.26f).MirrorZ();
    }

    private static void GratedWall(MeshBuilder m)
    {
        Rampart(m);
        m.Grille(1.3f, 1, 4, Charcoal, Ember, glow: 0.5f).At(0, 1.365f, 0);
    }

    private static void Post(MeshBuilder m)
    {
        m.Box(2.04f, 1.6f, 2.04f, Iron.Lighter(0.06f), bevel: 0.14f).Taper(0.85f).Standing().Shade(0.35f);
        m.Box(1.9f, 0.36f, 1.9f, Worn.Darker(0.1f)).At(0, 1.68f, 0);
        m.Drum(0.13f, 0.1f, Silver, sides: 6).At(0.64f, 1.85f, 0.64f).Around(4);
        m.Tube(0.3f, 0.48f, 0.2f, Charcoal, sides: 6).At(0, 1.92f, 0);
        // The disc is a little wider than the tube's 0.3 hole, so its edge is hidden in the tube.
        m.Disc(0.32f, Molten, sides: 6, edge: Ember).Glow(0.6f).At(0, 1.93f, 0);
    }

    private static void Ingots(MeshBuilder m)
    {
        m.Block(1.86f, 0.25f, 1.86f, Iron);
        // Layers rise by 0.44 although an ingot is 0.45 high, so they sink slightly into each
        // other. Layer 1 is darkened by 0.08, turned 90 degrees and set at 0.69.
        for (var layer = 0; layer < 3; layer++)
        {
            // The group lets the three ingots turn as one row about the centre of the stack.
            m.Group(row =>
                    row.Box(0.58f, 0.45f, 1.8f, Silver.Darker(0.16f - layer * 0.08f), bevel: 0.05f)
                        .Taper(0.74f, 0.92f)
                        .Standing()
                        .Shade()
                        .Gloss()
                        .At(-0.6f, 0, 0)
                        .Repeat(3, 0.6f, 0, 0)
                )
                .Turn(0, layer * 90)
                .At(0, 0.25f + layer * 0.44f, 0);
        }
    }

    private static void Forge(MeshBuilder m)
    {
        m.Box(1.85f, 1.55f, 1.85f, Patina, bevel: 0.18f).Taper(0.9f).Standing().Shade(0.45f);
        m.Block(1.9f, 0.28f, 1.9f, Iron);
        m.Grille(1.1f, 1.1f, 3, Charcoal, Ember, glow: 0.6f).At(0, 1.565f, 0);
        // Turned 87 degrees, not 90, to follow the body's side, which its taper leans by about 3
        // degrees.
        m.Grille(1.1f, 0.7f, 4, Charcoal, Ember, glow: 0.7f).Turn(-87).At(0, 0.8f, -0.9f);
    }

    private static void Crucible(MeshBuilder m)
    {
        // The outline climbs the outside, crosses the rim at 1.6 and comes back down inside to
        // 1.4, which leaves a hollow for the molten disc at 1.46.
        m.Lathe(
                [
                    (0.85f, 0),
                    (0.62f, 0.3f),
                    (0.9f, 0.9f),
                    (0.88f, 1.35f),
                    (0.98f, 1.4f),
                    (0.98f, 1.6f),
                    (0.7f, 1.6f),
                    (0.66f, 1.4f),
                ],
                Worn.Darker(0.1f)
            )
            .Shade(0.45f);
        m.Lathe([(0.93f, 0.85f), (0.93f, 1.08f)], Patina);
        m.Disc(0.7f, Molten, sides: 12, edge: Ember).Glow(0.35f).At(0, 1.46f, 0);
    }

    private static void GearStack(MeshBuilder m)
    {
        m.Slab(MeshBuilder.Star(8, 0.76f, 0.98f, 0.35f), 0.6f, Worn.Darker(0.25f), bevel: 0).Standing();
        // Eight teeth are 45 degrees apart, so a turn of 22 sets them about halfway between those
        // of the gear below.
        m.Slab(MeshBuilder.Star(8, 0.72f, 0.94f, 0.35f), 0.45f, Patina, bevel: 0).Turn(0, 22).At(0, 0.85f, 0);
        m.Slab(MeshBuilder.Star(7, 0.56f, 0.78f, 0.35f), 0.45f, Silver, bevel: 0).At(0, 1.3f, 0);
        m.Cylinder(0.28f, 1.75f, Iron, sides: 6).Standing();
    }

    private static void OreWagon(MeshBuilder m)
    {
        m.Box(3.4f, 1.1f, 1.5f, Patina).Taper(1.1f, 1.16f).Standing().Shade(0.35f).At(0, 0.3f, 0);
        m.Box(3.86f, 0.22f, 1.86f, Worn).At(0, 1.4f, 0);
        m.Quad(3.2f, 1.2f, Molten).Glow(0.2f).At(0, 1.52f, 0);
        m.Drum(0.42f, 0.18f, Iron, sides: 8).AlongZ().At(1.1f, 0.42f, 0.76f).Mirror().MirrorZ();
        // The index spreads the ore without dice: x runs from -1.33 to 1.33, z alternates between
        // two rows and the shade cycles through three. Lump 5 lands at x 0.57, z 0.32, darkened by
        // 0.24.
        for (var lump = 0; lump < 8; lump++)
            m.Rock(0.48f, Iron.Darker(lump % 3 * 0.12f), seed: lump)
                .Scale(1, 0.7f, 0.9f)
                .At(lump * 0.38f - 1.33f, 1.55f, lump % 2 * 0.64f - 0.32f);
    }

    private static void Boiler(MeshBuilder m)
    {
        m.Box(3.8f, 0.45f, 1.8f, Iron).Standing();
        m.Cylinder(0.78f, 3.6f, Worn, sides: 12, bevel: 0.25f).AlongX().Shade(0.35f).Gloss(0.6f).At(0, 1, 0);
        m.Cylinder(0.84f, 0.24f, Patina, sides: 12, bevel: 0).AlongX().At(1.15f, 1, 0).Mirror();
        m.Block(1.5f, 0.2f, 0.7f, Iron).At(0, 1.62f, 0);
        m.Grille(1.4f, 0.6f, 5, Charcoal, Ember, glow: 0.7f).At(0, 1.835f, 0);
    }

    private static void GateFrame(MeshBuilder m)
    {
        // Pillars and lintel are placed by the constants from Fixtures, so the frame and the door
        // keep to the same opening. One pillar is built at PillarX and mirrored.
        m.Box(1.45f, 0.7f, 2.25f, Iron).Taper(0.9f).Standing().At(PillarX, 0, 0).Mirror();
        m.Box(1.2f, PillarHeight - 0.2f, 1.9f, Worn.Darker(0.15f)).Standing().Shade(0.4f).At(PillarX, 0, 0).Mirror();
        m.Box(1.4f, 0.45f, 2.1f, Patina).At(PillarX, PillarHeight - 0.22f, 0).Mirror();
        m.Block(0.56f, 1.6f, 0.06f, Charcoal).At(PillarX, 0.95f, -0.96f).Mirror();
        m.Box(GateOpening + 0.2f, 0.45f, 0.8f, Worn.Darker(0.15f)).At(0, PillarHeight - 0.25f, 0.3f);
        m.Plate(MeshBuilder.Star(9, 0.52f, 0.72f, 0.35f), 0.95f, Copper, bevel: 0).At(0, PillarHeight + 0.1f, 0.3f);
        m.Drum(0.28f, 0.1f, Heat, sides: 8).AlongZ().Glow().At(0, PillarHeight + 0.1f, -0.26f);
        m.Quad(GateOpening, 0.6f, Charcoal).At(0, 0.04f, 0.2f);
    }

    private static void GateDoor(MeshBuilder m)
    {
        m.Block(GateOpening, 2.85f, 0.16f, Charcoal);
        // Six bars 0.62 apart run from -1.55 to 1.55. Their front is at -0.2, so the stripes at
        // -0.22 lie just before it.
        m.Box(0.5f, 2.85f, 0.4f, Worn).Standing().Shade(0.35f).At(-1.55f, 0, 0).Repeat(6, 0.62f, 0, 0);
        m.Stripes(GateOpening - 0.1f, 0.55f, Heat, Charcoal).Turn(-90).At(0, 0.5f, -0.22f);
    }

    /// <summary>
    /// Passes Post to Barrier as a builder, so the entrance is flanked by the same posts as the
    /// walls.
    /// </summary>
    private static void Entrance(MeshBuilder m) =>
        Barrier(m, Post, sill: Decking.Darker(0.2f), bar: Worn.Darker(0.15f), stripes: (Heat.Darker(0.15f), Charcoal));

    private static void Pedestal(MeshBuilder m)
    {
        // The top is at height 0 and the rest hangs below it. The slab ends at -0.26, where the
        // glowing drum begins, and the drum ends at -0.46 on the cone. The 14 blocks match the 14
        // points of the slab.
        m.Slab(MeshBuilder.Star(14, 1.62f, 1.9f, 0.4f), 0.26f, Worn, bevel: 0.04f).At(0, -0.13f, 0);
        m.Ring(1.22f, 1.36f, Molten).Glow().At(0, 0.01f, 0);
        m.Drum(1.48f, 0.2f, Molten, sides: 24).FadeTo(Heat).Glow().At(0, -0.46f, 0);
        m.Block(0.2f, 0.24f, 0.2f, Iron).At(0, -0.48f, 1.48f).Around(14);
        m.Cone(1.4f, 0.24f, Copper, topRadius: 1.72f, sides: 24).Shade(0.4f).Gloss().At(0, -0.58f, 0);
    }
}
