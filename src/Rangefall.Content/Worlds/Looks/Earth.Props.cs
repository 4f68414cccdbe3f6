/*
 * Lists the props of this world and models them out of simple solids. Each entry of Props pairs a
 * name with a method that adds its parts to a MeshBuilder; a lambda stands in where the method
 * also wants a colour or a size. Crates, drums and containers reuse the models made for cover, so
 * a change to those shows here too. Moving parts and fumes are set by Enliven at positions written
 * by hand, which must follow the model they belong to.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Looks;

// What stands beyond the walls.
public static partial class Earth
{
    private static Prop[] Props() =>
        [
            new(new("Shed", Shed), 4, 3, 0.1f)
            {
                // The fan turns at X 1.9 and height 3.5, right above the vent that Shed puts at
                // the same X. Move both together.
                Enliven = Prop.Turning(new("Fan", Fan), new(1.9f, 3.5f, 0), seconds: 1.6f),
            },
            new(new("Silo", Silo), 2, 2, 0.035f),
            new(new("Container Stack", ContainerStack), 3, 3, 0.07f),
            new(new("Container", m => Container(m, 5.6f, 1.9f, 1.85f, Brick)), 3, 1, 0.025f),
            new(new("Pipes", Pipes), 3, 1, 0.025f)
            {
                Enliven = Prop.Giving(Fx.Fumes(0.5f, Color.Hex(0xEEF2F0), rate: 2.5f), new(0.9f, 2, 0)),
            },
            new(new("Oak", m => Oak(m, Leaf)), 2, 2, 0.17f) { IsWild = true },
            new(new("Lime", m => Oak(m, Color.Hex(0x8DB84E))), 2, 2, 0.1f) { IsWild = true },
            new(new("Pine", Pine), 1, 1, 0.09f) { IsWild = true },
            new(new("Bush", Bush), 1, 1, 0.11f) { IsWild = true },
            new(new("Boulders", m => m.Stones(0.7f, Stone, seed: 4)), 1, 1, 0.035f) { IsWild = true },
            new(new("Old Crate", m => m.Group(crate => Crate(crate, Timber.Darker(0.08f))).Scale(0.72f)), 1, 1, 0.02f)
            {
                IsWild = true,
            },
            new(new("Old Drums", m => m.Group(drums => Drums(drums, Brick)).Scale(0.85f)), 1, 1, 0.015f)
            {
                IsWild = true,
            },
        ];

    private static void Shed(MeshBuilder m)
    {
        m.Block(7.7f, 0.15f, 5.7f, Concrete.Darker(0.1f));
        m.Box(6.8f, 2.3f, 4.4f, Sand).Standing().Shade(0.3f);
        // The roof's outline is given as depth and height, rising from 2.2 at the eaves to a flat
        // ridge at 3.1. The ribs on the next line trace it slightly further out, so they stand
        // proud.
        m.Profile([(-2.5f, 2.2f), (-0.7f, 3.1f), (0.7f, 3.1f), (2.5f, 2.2f)], 7.1f, Teal);
        m.Profile([(-2.56f, 2.26f), (-0.72f, 3.2f), (0.72f, 3.2f), (2.56f, 2.26f)], 0.18f, Teal.Lighter(0.2f), bevel: 0)
            .At(-3.4f, 0, 0)
            .Repeat(6, 1.36f, 0, 0);
        // Ribs stand every 1.36 from -3.4 to 3.4. Starting at -2.72, half a step on, puts the
        // three panes midway between ribs and leaves the right end free for the vent.
        m.Block(0.9f, 0.14f, 1, Color.Hex(0xBFE6F0)).Gloss().At(-2.72f, 3.08f, 0).Repeat(3, 1.36f, 0, 0);
        m.Tube(0.55f, 0.7f, 0.5f, Steel.Lighter(0.2f)).At(1.9f, 3.35f, 0);
        m.Disc(0.56f, Steel.Darker(0.4f), sides: 10).At(1.9f, 3.3f, 0);
        // Turned before it is moved, as turning afterwards would swing it about the origin. At
        // -2.22 it sits just in front of the wall, whose face is at 2.2.
        m.Grille(1.7f, 2.6f, 5, Steel.Lighter(0.3f), Steel).Turn(0, 90).Turn(-90).At(-1.4f, 1, -2.22f).MirrorZ();
        m.Block(0.8f, 0.6f, 0.06f, Amber.Lighter(0.4f)).Glow(0.4f).At(1.1f, 1, -2.2f).Repeat(2, 1.2f, 0, 0).MirrorZ();
    }

    /// <summary>
    /// Modelled around the origin, because that is the axis it spins on: one tilted blade set 0.26
    /// out, copied to four.
    /// </summary>
    private static void Fan(MeshBuilder m) =>
        m.Box(0.3f, 0.05f, 0.5f, Concrete, bevel: 0).Turn(0, 0, 20).At(0, 0, 0.26f).Around(4);

    private static void Silo(MeshBuilder m)
    {
        m.Drum(1.9f, 0.25f, Stone, sides: 14);
        // The points are radius and height; the last has radius 0, which closes the roof.
        m.Lathe([(1.6f, 0), (1.6f, 2.8f), (1.1f, 3.3f), (0, 3.5f)], Concrete.Lighter(0.35f), sides: 14)
            .Shade(0.3f)
            .Gloss(0.5f);
        m.Lathe([(1.64f, 1.9f), (1.64f, 2.4f)], Amber, sides: 14);
        m.Cylinder(0.5f, 0.3f, Teal).At(0, 3.5f, 0);
        // The pipe comes down at 1.28 both ways, about 1.81 from the axis, and so clears the amber
        // band at 1.64.
        m.Pipe(
            [new(0, 3.5f, 0), new(0.9f, 3.5f, -0.9f), new(1.28f, 2.9f, -1.28f), new(1.28f, 0, -1.28f)],
            0.16f,
            Steel
        );
    }

    private static void ContainerStack(MeshBuilder m)
    {
        m.Block(5.9f, 0.12f, 5.7f, Concrete.Darker(0.1f));
        m.Group(box => Container(box, 5.2f, 1.9f, 2.2f, Blue)).At(-0.15f, 0.1f, -1.3f);
        m.Group(box => Container(box, 5.2f, 1.9f, 2.2f, Teal)).At(0.15f, 0.1f, 1.3f);
        // The lower boxes start at 0.1 and are 1.9 high, so this one rests on them at 2.
        m.Group(box => Container(box, 4.8f, 1.8f, 2.1f, Amber.Darker(0.08f))).Turn(0, 12).At(0, 2, 0.75f);
    }

    private static void Pipes(MeshBuilder m)
    {
        Vector3[] arch =
        [
            new(-2.6f, 0, 0),
            new(-2.6f, 0.7f, 0),
            new(-2.2f, 1.1f, 0),
            new(2.2f, 1.1f, 0),
            new(2.6f, 0.7f, 0),
            new(2.6f, 0, 0),
        ];
        m.Pipe(arch, 0.36f, Concrete.Lighter(0.2f), sides: 8).Gloss(0.6f);
        // Reuses the arch, squashed to 0.6 of its height: its top runs at 0.66, low in front of
        // the thick pipe.
        m.Pipe(arch, 0.2f, Teal).Scale(0.9f, 0.6f, 1).At(0, 0, -0.68f);
        m.Drum(0.46f, 0.22f, Steel, sides: 8).AlongX().At(-1.6f, 1.1f, 0).Repeat(3, 1.5f, 0, 0);
        // The stack ends at 1.9, just under the point where Props lets the fumes out, at X 0.9 and
        // height 2.
        m.Drum(0.2f, 0.6f, Steel, sides: 7).At(0.9f, 1.3f, 0);
        m.Torus(0.32f, 0.12f, Brick, sides: 8).At(-0.8f, 1.6f, 0);
    }

    private static void Oak(MeshBuilder m, Color leaf)
    {
        m.Cone(0.4f, 2, Color.Hex(0x80603F), topRadius: 0.25f, sides: 6).Standing();
        // The fixed seeds keep the crown's shape, so the two trees made from this differ only in
        // leaf colour.
        m.Rock(1.55f, leaf, seed: 11, roughness: 0.1f, fine: true).Shade(0.35f).Scale(1, 0.85f, 1).At(0, 2.8f, 0);
        m.Rock(1.05f, leaf.Darker(0.08f), seed: 12, roughness: 0.12f).Shade(0.3f).At(1.05f, 2.1f, 0.2f).Around(3);
        m.Rock(0.8f, leaf.Lighter(0.14f), seed: 13, roughness: 0.1f).At(-0.4f, 3.6f, -0.3f);
    }

    private static void Pine(MeshBuilder m)
    {
        m.Drum(0.2f, 0.8f, Color.Hex(0x80603F), sides: 5);
        // The cones are 1.6 high and set by their middles, 0.8 apart, so each covers the upper
        // half of the one below: 0.6 to 2.2, 1.4 to 3, 2.2 to 3.8. The turn keeps the edges of
        // neighbouring tiers from lining up.
        for (var tier = 0; tier < 3; tier++)
            m.Cone(1.2f - tier * 0.3f, 1.6f, Color.Hex(0x3D8259).Lighter(tier * 0.07f), sides: 7)
                .Shade()
                .Faceted()
                .Turn(0, tier * 25)
                .At(0, 1.4f + tier * 0.8f, 0);
    }

    /// <summary>
    /// Pedestal plants shrunken copies of this bush, so its shape matters there as well.
    /// </summary>
    private static void Bush(MeshBuilder m)
    {
        m.Rock(0.8f, Leaf.Lighter(0.08f), seed: 21, roughness: 0.12f).Shade().At(0, 0.4f, 0);
        m.Rock(0.55f, Leaf.Darker(0.06f), seed: 22, roughness: 0.12f).At(0.65f, 0.25f, -0.3f);
        m.Rock(0.45f, Leaf.Lighter(0.2f), seed: 23, roughness: 0.12f).At(-0.5f, 0.2f, -0.55f);
    }

    private static void Lamp(MeshBuilder m)
    {
        m.Box(0.7f, 0.4f, 0.7f, Stone).Standing();
        m.Drum(0.11f, 3, Steel, sides: 6);
        m.Box(1.4f, 0.2f, 0.45f, Teal).At(0.5f, 3.05f, 0);
        // Its top, at 3.02, is sunk into the arm, which starts at 2.95, so only the lower part
        // shows.
        m.Block(0.65f, 0.16f, 0.52f, Amber.Lighter(0.4f)).Glow().At(0.8f, 2.86f, 0);
    }
}
