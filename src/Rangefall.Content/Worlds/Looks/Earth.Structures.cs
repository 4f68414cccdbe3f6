/*
 * Models the walls, cover, gate and pedestal by adding coloured solids to a MeshBuilder. Calls
 * chained to a solid work in the order written and about the origin, so a part is shaped and
 * turned first, then moved, and only then repeated, mirrored or copied around. Box and Cylinder
 * are measured from their middle and need Standing to rest on the ground, while Block and Drum
 * start at their base. Parts that would share a surface are set a few hundredths apart, so that
 * neither hides the other.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Worlds.Scenery.Fixtures;

namespace Quenta.Rangefall.Content.Worlds.Looks;

// Walls, cover, the gates and the pedestal.
public static partial class Earth
{
    private static void Wall(MeshBuilder m)
    {
        m.Block(2, 0.35f, 1.9f, Stone);
        // At 2.04 it passes the 2 wide base by 0.02 at each end, so walls set 2 apart overlap
        // instead of showing a seam. The taper narrows only the depth.
        m.Box(2.04f, 1.45f, 1.7f, Sand, bevel: 0.12f).Taper(1, 0.82f).Standing().Shade(0.3f);
        m.Block(1.5f, 0.08f, 0.7f, Sand.Darker(0.1f)).At(0, 1.45f, 0);
    }

    private static void IviedWall(MeshBuilder m)
    {
        Wall(m);
        m.Rock(0.55f, Leaf, seed: 3).Scale(1, 0.55f, 1).At(0.3f, 1.45f, -0.35f);
        m.Rock(0.42f, Leaf.Lighter(0.14f), seed: 4).Scale(1, 0.6f, 1).At(-0.3f, 1.48f, 0.3f);
        // The leaning face is about 0.75 from the middle at this height: 0.85 less the share of
        // the taper at 0.95 of 1.45. A new taper in Wall would bury the ivy or leave it floating.
        m.Rock(0.4f, Leaf.Darker(0.1f), seed: 5).Scale(1, 1.3f, 0.6f).At(0.1f, 0.95f, 0.75f).MirrorZ();
    }

    private static void VentedWall(MeshBuilder m)
    {
        Wall(m);
        // The cap of Wall ends at 1.53, so the grille lies just above it.
        m.Grille(1.3f, 0.56f, 5, Steel.Lighter(0.25f), Steel.Darker(0.3f)).At(0, 1.545f, 0);
    }

    private static void Post(MeshBuilder m)
    {
        m.Block(2.04f, 0.4f, 2.04f, Stone);
        m.Box(1.96f, 1.8f, 1.96f, Sand.Lighter(0.1f), bevel: 0.16f).Taper(0.9f).Standing().Shade(0.3f);
        // The tapered post is about 1.84 wide here, so a band of 1.88 stands out by 0.02 on each
        // side.
        m.Block(1.88f, 0.2f, 1.88f, Amber).At(0, 1.15f, 0);
        m.Box(1.15f, 0.3f, 1.15f, Teal).Taper(0.85f).At(0, 1.87f, 0);
        m.Drum(0.24f, 0.14f, Amber, sides: 8).Glow(0.7f).At(0, 2, 0);
    }

    private static void Crate(MeshBuilder m, Color wood)
    {
        m.Block(1.66f, 1.5f, 1.66f, wood.Darker(0.16f)).Shade();
        // Repeat comes before Around, so the lower and upper rail are both copied to the four
        // sides. Half of 0.26 is 0.13, which puts the lower one on the ground.
        m.Box(1.84f, 0.26f, 0.26f, wood, bevel: 0).At(0, 0.13f, 0.79f).Repeat(2, 0, 1.35f, 0).Around(4);
        m.Box(0.3f, 1.65f, 0.3f, wood.Lighter(0.12f)).Standing().At(0.79f, 0, 0.79f).Around(4);
        m.Box(1.9f, 0.22f, 0.1f, wood, bevel: 0).Turn(0, 0, 40).At(0, 0.8f, 0.85f).Around(4);
        m.Block(0.36f, 0.06f, 1.4f, wood.Lighter(0.05f)).At(-0.43f, 1.5f, 0).Repeat(3, 0.43f, 0, 0);
    }

    private static void Strongbox(MeshBuilder m)
    {
        var paint = Color.Hex(0x7C93A6);
        m.Box(1.75f, 1.3f, 1.75f, paint).Standing().Shade(0.3f);
        m.Box(1.86f, 0.36f, 1.86f, paint.Lighter(0.18f)).At(0, 1.4f, 0);
        // The straps reach 1.62, over the lid's top at 1.58. The stripes at 1.595 lie between the
        // two heights and, being 0.42 wide, fit between the straps.
        m.Block(0.2f, 1.62f, 1.9f, Steel).At(0.58f, 0, 0).Mirror();
        m.Block(0.45f, 0.3f, 0.1f, Amber).At(0, 0.95f, -0.9f);
        m.Stripes(1.3f, 0.42f, Amber, Steel).Turn(0, 90).At(0, 1.595f, 0);
    }

    /// <summary>
    /// Grouping lets the parts of a drum move as one. Set 0.53 out, three drums stand about 0.92
    /// apart: the bodies, 0.9 wide, just clear each other, while the 0.94 bands meet.
    /// </summary>
    private static void Drums(MeshBuilder m, Color paint) =>
        m.Group(drum =>
            {
                drum.Cylinder(0.45f, 1.5f, paint, bevel: 0.05f).Standing().Shade(0.3f).Gloss(0.5f);
                drum.Lathe([(0.47f, 0.6f), (0.47f, 0.9f)], Sand.Lighter(0.3f), sides: 10);
                drum.Disc(0.33f, paint.Darker(0.2f), sides: 10).At(0, 1.512f, 0);
                drum.Drum(0.08f, 0.06f, Sand, sides: 5).At(0.14f, 1.5f, 0.1f);
            })
            .At(0, 0, 0.53f)
            .Around(3);

    private static void Planter(MeshBuilder m)
    {
        // The outline climbs the outside, turns in over the rim and dips to 0.8 at the centre,
        // which leaves a shallow bowl under the plant.
        m.Lathe([(0.8f, 0), (0.88f, 0.7f), (0.96f, 0.7f), (0.96f, 0.95f), (0.76f, 0.95f), (0, 0.8f)], Sand).Shade(0.3f);
        m.Rock(0.72f, Leaf, seed: 8, roughness: 0.12f, fine: true).Shade(0.3f).At(0, 1.25f, 0);
        m.Rock(0.13f, Color.Hex(0xFFE9A8), seed: 2).At(0.4f, 1.78f, -0.15f).Around(3);
    }

    private static void Container(MeshBuilder m, float length, float height, float depth, Color paint)
    {
        // The cast rounds down, and one rib is left out to make room for the end frames. A length
        // of 5.6 gives 11 - 1 = 10 ribs, running from -2.25 to 2.25 in steps of 0.5. A length
        // below 1 would leave none.
        var ribs = (int)(length / 0.5f) - 1;
        m.Block(length - 0.12f, height - 0.08f, depth - 0.14f, paint.Darker(0.1f)).Shade(0.3f);
        m.Block(0.22f, height - 0.02f, depth - 0.02f, paint)
            .Shade(0.3f)
            .At(-0.25f * (ribs - 1), 0, 0)
            .Repeat(ribs, 0.5f, 0, 0);
        m.Box(0.28f, height + 0.06f, depth + 0.04f, paint.Lighter(0.22f))
            .Standing()
            .Shade(0.3f)
            .At(length / 2 - 0.14f, 0, 0)
            .Mirror();
        m.Block(length - 0.2f, 0.16f, 0.16f, paint.Lighter(0.22f)).At(0, height - 0.14f, depth / 2 - 0.07f).MirrorZ();
        // Placed by shares of length and height, so the plate keeps its place on a box of any
        // size. It is on the front only.
        m.Block(0.9f, 0.42f, 0.04f, Sand.Lighter(0.4f)).At(-length / 5, height * 0.42f, -depth / 2);
    }

    /// <summary>
    /// The pillars and the lintel are placed from the shared gate measures, so they move together
    /// when those change.
    /// </summary>
    private static void GateFrame(MeshBuilder m)
    {
        m.Box(1.4f, 0.6f, 2.2f, Stone).Standing().At(PillarX, 0, 0).Mirror();
        m.Box(1.2f, PillarHeight - 0.2f, 1.9f, Sand.Lighter(0.1f)).Standing().Shade(0.3f).At(PillarX, 0, 0).Mirror();
        m.Box(1.4f, 0.45f, 2.1f, Teal).At(PillarX, PillarHeight - 0.22f, 0).Mirror();
        m.Block(0.56f, 1.6f, 0.06f, Steel.Darker(0.3f)).At(PillarX, 0.95f, -0.96f).Mirror();
        // The extra 0.2 runs 0.1 past the opening on each side, into the pillars.
        m.Box(GateOpening + 0.2f, 0.45f, 0.8f, Steel).At(0, PillarHeight - 0.25f, 0.3f);
        m.Stripes(GateOpening - 0.3f, 0.5f, Amber, Steel.Darker(0.3f)).At(0, PillarHeight - 0.01f, 0.3f);
        m.Quad(GateOpening, 0.6f, Steel.Darker(0.3f)).At(0, 0.04f, 0.2f);
    }

    private static void GateDoor(MeshBuilder m)
    {
        m.Block(GateOpening, 2.85f, 0.3f, Steel);
        // The step equals the panel's height, so the four close up without gaps, from 0.79 to
        // 2.87. The stripes below them end at 0.72.
        m.Box(GateOpening - 0.2f, 0.52f, 0.44f, Teal.Lighter(0.1f)).At(0, 1.05f, 0).Repeat(4, 0, 0.52f, 0);
        m.Stripes(GateOpening - 0.2f, 0.6f, Amber, Steel.Darker(0.3f)).Turn(-90).At(0, 0.42f, -0.17f);
    }

    private static void Entrance(MeshBuilder m) =>
        Barrier(m, Post, sill: Concrete.Darker(0.12f), bar: Steel, stripes: (Amber, Steel.Darker(0.3f)));

    private static void Pedestal(MeshBuilder m)
    {
        // Half its height below zero, so its top is at 0 and what is shown on it can stand at the
        // origin. Raising this would sink that into the slab.
        m.Cylinder(1.62f, 0.2f, Concrete.Lighter(0.15f), sides: 24).At(0, -0.1f, 0);
        m.Ring(1.25f, 1.4f, Amber).At(0, 0.01f, 0);
        m.Drum(1.66f, 0.07f, Amber, sides: 24).Glow().At(0, -0.22f, 0);
        m.Lathe([(1.5f, -0.7f), (1.85f, -0.5f), (1.85f, -0.3f), (1.75f, -0.22f), (0, -0.22f)], Sand, sides: 24)
            .Shade(0.4f);
        m.Box(0.42f, 0.42f, 0.3f, Teal).At(0, -0.38f, 1.76f).Around(8);
        // The teal blocks end at 1.91 and these lights at 1.92, so they show by 0.01. Both are
        // copied to eight, which keeps each light on its block.
        m.Block(0.2f, 0.08f, 0.04f, Amber).Glow().At(0, -0.42f, 1.9f).Around(8);
        m.Group(Bush).Scale(0.3f).At(1.5f, -0.15f, -0.65f);
        m.Group(Bush).Scale(0.22f).Turn(0, 120).At(-1.62f, -0.18f, 0.45f);
    }
}
