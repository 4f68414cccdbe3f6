/*
 * Builds the walls, posts, cover, gate, entrance and pedestal of one world. Walls come in two
 * kinds: Wall and SolarWall start from Bulkhead, and MastWall starts from Wall, while the others
 * draw a body of their own on the same 2 by 1.9 footing. Pieces are shaped at the origin, then
 * placed, then mirrored or repeated, and that order matters because each call acts on the result
 * of the last. The gate takes its main measures from Fixtures, and the entrance hands Post to the
 * shared Barrier.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Worlds.Scenery.Fixtures;

namespace Quenta.Rangefall.Content.Worlds.Looks;

// Walls, cover, the gates and the pedestal.
public static partial class Moon
{
    /// <summary>
    /// A change here reaches Wall, SolarWall and, through Wall, MastWall. They count on the flat
    /// top at 1.45, which runs from -0.5 to 0.5 in depth.
    /// </summary>
    private static void Bulkhead(MeshBuilder m)
    {
        m.Block(2, 0.35f, 1.9f, Trim);
        m.Profile(
                [(-0.85f, 0.2f), (-0.85f, 0.9f), (-0.5f, 1.45f), (0.5f, 1.45f), (0.85f, 0.9f), (0.85f, 0.2f)],
                1.98f,
                Hull,
                bevel: 0.08f
            )
            .Shade();
        m.Block(1.1f, 0.12f, 0.05f, Cyan).Glow(0.7f).At(0, 0.6f, 0.85f).MirrorZ();
    }

    private static void Wall(MeshBuilder m)
    {
        Bulkhead(m);
        m.Block(2, 0.1f, 0.36f, Deck).At(0, 1.42f, 0);
    }

    private static void SolarWall(MeshBuilder m)
    {
        Bulkhead(m);
        // At 0.84 deep the panel fits the bulkhead's flat top, and it lies 0.02 above it.
        m.Grille(1.6f, 0.84f, 4, Solar, Solar.Lighter(0.22f)).At(0, 1.47f, 0);
    }

    // The crew's quarters: a rounded roof over a row of lit ports.
    private static void PortholeWall(MeshBuilder m)
    {
        m.Block(2, 0.35f, 1.9f, Trim);
        m.Box(2, 1.05f, 1.72f, Hull, bevel: 0.08f).Standing().Shade();
        // Laid along x before it is scaled, so the 0.62 flattens its round section, not its
        // length. The radius of 0.86 becomes about 0.53 in height; the lower half is hidden in the
        // box and the roof peaks near 1.58.
        m.Cylinder(0.86f, 2, Hull.Lighter(0.06f), sides: 14, bevel: 0.06f)
            .AlongX()
            .Scale(1, 0.62f, 1)
            .Shade()
            .At(0, 1.05f, 0);
        // One cylinder passes through the whole wall and stands 0.04 out of both faces, so it
        // frames a port on either side. The lit one inside it is 0.04 longer, so its ends show in
        // front of the frame.
        m.Cylinder(0.26f, 1.8f, Trim, sides: 10, bevel: 0).AlongZ().At(0.52f, 0.72f, 0).Mirror();
        m.Cylinder(0.18f, 1.84f, Cyan, sides: 10, bevel: 0).AlongZ().Glow(0.8f).At(0.52f, 0.72f, 0).Mirror();
        m.Block(2, 0.08f, 0.3f, Deck).At(0, 1.55f, 0);
    }

    // Low, with conduits along its top, bound in foil.
    private static void ConduitWall(MeshBuilder m)
    {
        m.Block(2, 0.35f, 1.9f, Trim);
        m.Box(2, 1.1f, 1.7f, Hull, bevel: 0.1f).Taper(1, 0.86f).Standing().Shade();
        m.Cylinder(0.22f, 2, Deck.Lighter(0.25f), sides: 8, bevel: 0).AlongX().At(0, 1.3f, 0.34f).MirrorZ().Gloss();
        // The middle pipe sits higher and rests almost against the two outer ones: their centres
        // are 0.39 apart and their radii add up to 0.38.
        m.Cylinder(0.16f, 2, Trim.Lighter(0.35f), sides: 8, bevel: 0).AlongX().At(0, 1.5f, 0).Gloss();
        m.Cylinder(0.27f, 0.2f, Foil, sides: 8, bevel: 0).AlongX().At(0.55f, 1.3f, 0.34f).Mirror().MirrorZ();
        m.Block(0.9f, 0.1f, 0.05f, Cyan).Glow(0.7f).At(0, 0.5f, 0.86f).MirrorZ();
    }

    // A bulkhead that carries a small dish on a mast, with a beacon at its tip.
    private static void MastWall(MeshBuilder m)
    {
        Wall(m);
        m.Drum(0.3f, 0.16f, Trim, sides: 8).At(-0.45f, 1.47f, 0);
        m.Rod(new(-0.45f, 1.5f, 0), new(-0.45f, 2.45f, 0), 0.07f, Trim.Lighter(0.3f), sides: 6);
        // Tilted about its own centre and then lifted to the mast. With At first, the turn would
        // swing it away from the mast.
        m.Lathe([(0.06f, 0), (0.44f, 0.14f), (0.5f, 0.21f)], Hull.Lighter(0.1f), sides: 12)
            .Turn(-40, 30)
            .At(-0.45f, 2.1f, 0)
            .Shade();
        // Centred 0.05 above the end of the rod with a radius of 0.09, so it covers the tip.
        m.Rock(0.09f, Cyan, roughness: 0).Glow(1.1f).At(-0.45f, 2.5f, 0);
        m.Block(0.5f, 0.3f, 0.05f, Solar.Lighter(0.2f)).At(0.45f, 0.8f, 0.86f).MirrorZ();
    }

    private static void Post(MeshBuilder m)
    {
        m.Block(2.04f, 0.4f, 2.04f, Trim);
        m.Box(1.96f, 1.8f, 1.96f, Hull, bevel: 0.32f).Standing().Shade();
        m.Drum(0.6f, 0.14f, Trim, sides: 8).At(0, 1.8f, 0);
        // The drum below ends at 1.94, so the lit ring clears it by 0.015.
        m.Ring(0.26f, 0.42f, Cyan, sides: 8).Glow(0.8f).At(0, 1.955f, 0);
        m.Block(0.8f, 0.5f, 0.05f, Deck).At(0, 0.7f, 0.98f).Around(4);
    }

    // A round pylon under a glass cap, where the base's corridors meet.
    private static void DomePost(MeshBuilder m)
    {
        m.Block(2.04f, 0.4f, 2.04f, Trim);
        m.Lathe([(0.98f, 0), (0.98f, 1.3f), (0.86f, 1.55f), (0.6f, 1.62f)], Hull, sides: 12).Shade();
        // The cap starts slightly below and outside the body's rim, which closes the seam, and
        // runs in to a radius of 0 so that its top is shut.
        m.Lathe([(0.62f, 1.6f), (0.55f, 1.85f), (0.32f, 2.02f), (0, 2.07f)], Ice.Lighter(0.2f), sides: 12)
            .Glow(0.35f)
            .Gloss();
        m.Lathe([(1, 0.62f), (1, 0.78f)], Cyan, sides: 12).Glow(0.7f);
        m.Block(0.5f, 0.7f, 0.05f, Deck).At(0, 0.35f, 0.99f).Around(4);
    }

    private static void CargoPod(MeshBuilder m)
    {
        m.Box(1.75f, 1.55f, 1.75f, Mint.Darker(0.12f), bevel: 0.2f).Standing().Shade(0.3f).Gloss();
        // The corner posts reach 0.93 from the centre and stand 1.66 high, so they show beyond the
        // pod's sides at 0.875 and its top at 1.55. One post is built and turned into the other
        // three.
        m.Box(0.5f, 1.66f, 0.5f, Hull).Standing().Shade().At(0.68f, 0, 0.68f).Around(4);
        m.Block(1.8f, 0.22f, 1.8f, Trim).At(0, 0.65f, 0);
        m.Drum(0.42f, 0.1f, Trim, sides: 6).At(0, 1.54f, 0);
        m.Disc(0.2f, Cyan, sides: 6).Glow(0.7f).At(0, 1.655f, 0);
    }

    private static void Battery(MeshBuilder m)
    {
        m.Box(1.84f, 1.5f, 1.84f, Solar.Lighter(0.25f), bevel: 0.18f).Standing().Shade(0.35f);
        m.Box(1.9f, 0.34f, 1.9f, Hull).At(0, 1.4f, 0);
        m.Grille(1.3f, 1.3f, 4, Trim, Cyan.Darker(0.1f), glow: 0.4f).At(0, 1.585f, 0);
        // The lamps sit on the face at z -0.92 without being mirrored, so the battery has a front.
        // Repeating from -0.38 puts them at -0.38, 0 and 0.38.
        m.Block(0.22f, 0.45f, 0.05f, Cyan).Glow(0.6f).At(-0.38f, 0.5f, -0.92f).Repeat(3, 0.38f, 0, 0);
    }

    private static void AirTank(MeshBuilder m)
    {
        m.Drum(0.96f, 0.35f, Trim, sides: 12);
        m.Lathe([(0.85f, 0.3f), (0.85f, 1.2f), (0.72f, 1.55f), (0.42f, 1.78f), (0, 1.85f)], Hull).Shade().Gloss();
        // A band without thickness, 0.03 wider than the tank so that it shows outside it.
        m.Lathe([(0.88f, 0.8f), (0.88f, 1.05f)], Cyan).Glow(0.5f);
        m.Cylinder(0.28f, 0.22f, Foil, sides: 8).At(0, 1.88f, 0);
    }

    private static void Outcrop(MeshBuilder m)
    {
        // The rock is centred at 0.5 with a radius near 0.95, so its lower part is under the
        // ground. The crystals start at 0.95, inside the rock, and so seem to grow out of it.
        m.Rock(0.95f, Hull.Darker(0.06f), seed: 31, roughness: 0.1f, fine: true).Shade(0.35f).At(0, 0.5f, 0);
        m.Crystals(1.4f, Ice.Darker(0.15f), Cyan, glow: 0.35f).At(0, 0.95f, 0);
    }

    private static void FuelTank(MeshBuilder m)
    {
        m.Box(3.8f, 0.4f, 1.8f, Trim).Standing();
        // The capsule's underside is at 0.2, below the top of the base at 0.4, so the tank rests
        // in it instead of touching along a line.
        m.Capsule(0.8f, 3.8f, Hull, sides: 12).AlongX().Shade().Gloss().At(0, 1, 0);
        m.Cylinder(0.86f, 0.3f, Solar.Lighter(0.2f), sides: 12).AlongX().At(0.95f, 1, 0).Mirror();
        m.Drum(0.3f, 0.2f, Foil, sides: 8).At(0, 1.72f, 0);
    }

    private static void ComputerBank(MeshBuilder m)
    {
        m.Box(3.85f, 0.4f, 1.85f, Trim).Standing();
        // Three cabinets 1.22 wide at steps of 1.26 leave gaps of 0.04. The grilles and screens
        // below repeat with the same start and step, so the three lines must change together.
        m.Box(1.22f, 1.6f, 1.7f, Hull, bevel: 0.16f).Standing().Shade().At(-1.26f, 0, 0).Repeat(3, 1.26f, 0, 0);
        m.Grille(1.15f, 0.75f, 4, Deck, Trim).Turn(0, 90).At(-1.26f, 1.615f, 0).Repeat(3, 1.26f, 0, 0);
        m.Block(0.72f, 0.42f, 0.05f, Cyan).Glow(0.5f).At(-1.26f, 0.8f, 0.85f).Repeat(3, 1.26f, 0, 0).MirrorZ();
    }

    private static void GateFrame(MeshBuilder m)
    {
        m.Box(1.4f, 0.6f, 2.2f, Trim).Standing().At(PillarX, 0, 0).Mirror();
        m.Box(1.25f, PillarHeight, 1.9f, Hull, bevel: 0.26f).Standing().Shade().At(PillarX, 0, 0).Mirror();
        m.Drum(0.5f, 0.1f, Trim).At(PillarX, PillarHeight - 0.04f, 0).Mirror();
        m.Block(0.56f, 1.6f, 0.06f, Trim).At(PillarX, 0.95f, -0.96f).Mirror();
        // The arch is drawn in absolute heights, so unlike the pillars it does not follow PillarX
        // or PillarHeight. Its underside at 2.95 is level with the top of the door, and the light
        // strip sits on its top at 3.6.
        m.Plate(
                [
                    (-2, 2.2f),
                    (-2, 3.2f),
                    (-1.3f, 3.6f),
                    (1.3f, 3.6f),
                    (2, 3.2f),
                    (2, 2.2f),
                    (1.3f, 2.95f),
                    (-1.3f, 2.95f),
                ],
                0.9f,
                Hull,
                bevel: 0.1f
            )
            .At(0, 0, 0.3f);
        m.Block(2.1f, 0.06f, 0.24f, Cyan).Glow(0.8f).At(0, 3.59f, 0.3f);
        m.Quad(GateOpening, 0.6f, Trim.Darker(0.3f)).At(0, 0.04f, 0.2f);
    }

    private static void GateDoor(MeshBuilder m)
    {
        m.Block(GateOpening, 2.95f, 0.3f, Trim);
        // The leaf spans 0.055 to 1.805, so the mirrored pair leaves a seam of 0.11 in the middle.
        // Its front is at -0.22, just behind the stripes.
        m.Box(1.75f, 2.7f, 0.44f, Deck.Lighter(0.25f)).Standing().At(0.93f, 0.12f, 0).Mirror();
        m.Stripes(GateOpening - 0.5f, 0.45f, Foil, Trim).Turn(-90).At(0, 0.52f, -0.235f);
    }

    private static void Entrance(MeshBuilder m) =>
        Barrier(m, Post, sill: Deck.Darker(0.12f), bar: Deck.Lighter(0.25f), stripes: (Foil, Trim));

    private static void Pedestal(MeshBuilder m)
    {
        // The top lies at height 0, with the ring 0.01 above it and the body hanging below.
        m.Cylinder(1.6f, 0.16f, Deck, sides: 24).At(0, -0.08f, 0);
        m.Ring(1.28f, 1.4f, Cyan).Glow(0.8f).At(0, 0.01f, 0);
        m.Lathe([(1.35f, -0.58f), (1.88f, -0.4f), (1.88f, -0.24f), (1.68f, -0.1f), (0, -0.1f)], Hull, sides: 24)
            .Shade(0.3f)
            .Gloss();
        // Six arcs of 36 degrees leave gaps of 24 between them.
        m.Tube(1.8f, 1.9f, 0.08f, Cyan, sides: 4, degrees: 36).Glow().At(0, -0.32f, 0).Around(6);
        // The group turns the ring of six clamps as a whole by 30 degrees, half of their 60 degree
        // spacing.
        m.Group(clamps => clamps.Box(0.34f, 0.46f, 0.4f, Trim).At(0, -0.3f, 1.72f).Around(6)).Turn(0, 30);
        m.Cone(0.9f, 0.14f, Cyan, topRadius: 1.25f, sides: 16).Glow().At(0, -0.63f, 0);
    }
}
