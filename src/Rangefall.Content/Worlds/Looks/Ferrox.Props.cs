/*
 * Lists the scenery of one world and builds its meshes, from a smelter down to loose boulders.
 * Props() pairs a named builder with its numbers and, for some entries, with something that
 * enlivens it: particles given off at a point, or a second mesh that turns. Those points are
 * written by hand to suit the mesh, so moving a chimney or a well means moving its point as well.
 * Random sizes and shades come from dice with fixed seeds, which makes a mesh come out the same on
 * each build.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Looks;

// What stands beyond the walls.
public static partial class Ferrox
{
    /// <summary>
    /// The two whole numbers agree with a footprint in steps of 2 units: the smelter's 7.7 by 5.7
    /// base fits 4 by 3, or 8 by 6, and the 5.8 by 1.6 casting line fits 3 by 1. Smoke leaves the
    /// smelter at 4.6, just over its 4.55 stack, and the vent at 1.8, over its 1.6 rim.
    /// </summary>
    private static Prop[] Props()
    {
        var smoke = Fx.Fumes(0.9f, Worn.Darker(0.15f), rate: 3);
        return
        [
            new(new("Smelter", Smelter), 4, 3, 0.11f) { Enliven = Prop.Giving(smoke, new(2.2f, 4.6f, 0.6f)) },
            new(new("Lava Pool", LavaPool), 3, 3, 0.08f)
            {
                IsWild = true,
                Enliven = Prop.Giving(Embers(), Vector3.Zero),
            },
            new(new("Gear Well", GearWell), 2, 2, 0.06f)
            {
                Enliven = Prop.Turning(new("Gear", Gear), new(0, 0.8f, 0), seconds: 10),
            },
            new(new("Vent", Vent), 2, 2, 0.045f)
            {
                IsWild = true,
                Enliven = Prop.Giving(smoke.Scaled(0.7f), new(0, 1.8f, 0)),
            },
            new(new("Casting Line", CastingLine), 3, 1, 0.045f),
            new(new("Basalt", Basalt), 2, 2, 0.16f) { IsWild = true },
            new(new("Spare Boiler", Boiler), 2, 1, 0.02f),
            new(new("Spare Wagon", OreWagon), 2, 1, 0.02f),
            new(
                new("Crystals", m => m.Crystals(2, Amethyst.Darker(0.35f), Amethyst.Lighter(0.4f), glow: 0.35f)),
                1,
                1,
                0.045f
            )
            {
                IsWild = true,
            },
            new(new("Low Basalt", m => m.Group(Basalt).Scale(0.5f)), 1, 1, 0.05f) { IsWild = true },
            new(new("Boulders", m => m.Stones(0.65f, Rust, seed: 51)), 1, 1, 0.07f) { IsWild = true },
            new(new("Spare Ingots", m => m.Group(Ingots).Scale(0.7f)), 1, 1, 0.015f) { IsWild = true },
        ];
    }

    private static void Smelter(MeshBuilder m)
    {
        m.Block(7.7f, 0.2f, 5.7f, Iron.Darker(0.15f));
        m.Box(7, 2.1f, 4.6f, Rust.Lighter(0.1f)).Standing().Shade(0.4f);
        m.Box(7.3f, 0.35f, 4.9f, Iron).At(0, 2.15f, 0);
        m.Profile([(-0.95f, 0), (-0.6f, 0.75f), (0.95f, 0)], 3.8f, Worn.Darker(0.15f), bevel: 0.05f)
            .At(-1.3f, 2.3f, -1.05f)
            .Repeat(2, 0, 0, 2.1f);
        // The windows lie on the steep side of the saw-tooth roof, which leans 0.35 over a rise of
        // 0.75, or 25 degrees. Four steps of 0.87 centre them on the roof's x of -1.3, and the
        // second repeat uses the same 2.1 as the roof.
        m.Box(0.65f, 0.45f, 0.05f, Heat, bevel: 0)
            .Glow(0.6f)
            .Turn(25)
            .At(-2.6f, 2.68f, -1.85f)
            .Repeat(4, 0.87f, 0, 0)
            .Repeat(2, 0, 0, 2.1f);
        m.Lathe(
                [(1.05f, 2.3f), (0.72f, 4.2f), (0.88f, 4.25f), (0.88f, 4.55f), (0.6f, 4.55f), (0.55f, 4.3f)],
                Worn.Darker(0.15f),
                sides: 10
            )
            .Shade(0.4f)
            .At(2.2f, 0, 0.6f);
        // At this height the stack is about 0.57 wide inside, so a radius of 0.6 buries the disc's
        // edge in the wall and leaves no gap.
        m.Disc(0.6f, Heat, sides: 10, edge: Molten).Glow().At(2.2f, 4.38f, 0.6f);
        // Starts inside the stack and ends below the top of the roof slab at 2.325, which hides
        // both open ends.
        m.Pipe(
                [new(2.2f, 3.1f, 0), new(2.2f, 3.1f, -1.2f), new(2.2f, 2.8f, -1.6f), new(2.2f, 2.2f, -1.6f)],
                0.26f,
                Copper
            )
            .Gloss();
        m.Grille(2.4f, 1.2f, 6, Charcoal, Molten, glow: 0.9f).Turn(-90).At(1.6f, 1, -2.32f).Mirror().MirrorZ();
    }

    private static void LavaPool(MeshBuilder m)
    {
        m.Disc(2.3f, Heat, sides: 11, edge: Molten.Darker(0.15f)).Glow(0.5f).At(0, 0.08f, 0);
        m.Rock(0.5f, Charcoal, seed: 3).Scale(1.2f, 0.4f, 1).At(0.7f, 0.1f, 0.4f);
        // The rolls are drawn in a fixed order, size before shade, so adding or swapping one
        // changes the stones after it.
        var dice = new Dice(5);
        // The float 360f matters: with whole numbers the angles would be cut short and the ring
        // would not close evenly. Stones stand 27.7 degrees apart, about 1.1 units, so even the
        // smallest, 0.55 in radius, roughly touch.
        for (var stone = 0; stone < 13; stone++)
            m.Rock(dice.Range(0.55f, 0.8f), Iron.Darker(dice.Range(0.05f, 0.3f)), seed: stone)
                .Scale(1, 0.65f, 1)
                .At(Quaternion.FromYaw(stone * 360f / 13) * new Vector3(0, 0.1f, 2.3f));
    }

    private static void GearWell(MeshBuilder m)
    {
        m.Box(3.7f, 0.5f, 3.7f, Iron).Standing().Shade();
        m.Disc(1.1f, Molten, sides: 12).Glow(0.25f).At(0, 0.515f, 0);
        m.Drum(0.17f, 0.15f, Worn, sides: 6).At(1.48f, 0.5f, 1.48f).Around(4);
    }

    private static void Gear(MeshBuilder m)
    {
        m.Tube(1.05f, 1.5f, 0.42f, Copper, sides: 12);
        // Twelve teeth match the tube's twelve sides. They reach in to 1.395, inside the rim's
        // 1.5, so no gap shows at the root.
        m.Box(0.42f, 0.4f, 0.45f, Copper, bevel: 0).TaperFront(0.65f, 1).At(0, 0, 1.62f).Around(12);
        m.Box(0.32f, 0.28f, 1, Copper.Darker(0.15f), bevel: 0).At(0, 0, 0.65f).Around(5);
        m.Cylinder(0.45f, 0.7f, Worn, sides: 6);
    }

    private static void Vent(MeshBuilder m)
    {
        m.Lathe([(1.9f, 0), (1.2f, 0.6f), (0.8f, 1.6f), (0.58f, 1.6f), (0.5f, 1.35f)], Rust, sides: 8)
            .Shade(0.4f)
            .Speckle(0.1f);
        m.Disc(0.56f, Heat, sides: 8, edge: Molten).Glow().At(0, 1.45f, 0);
    }

    private static void CastingLine(MeshBuilder m)
    {
        m.Box(5.8f, 0.8f, 1.6f, Iron).Standing().Shade(0.35f);
        m.Block(5.8f, 0.22f, 0.2f, Worn).At(0, 0.78f, 0.66f).MirrorZ();
        for (var ingot = 0; ingot < 6; ingot++)
        {
            // Runs from 0 to 1 along the line; the float divisor keeps it from dropping to 0 for
            // the first five. Ingot 3 gives 0.6, so it glows at 0.4 and sits at x 0.46.
            var cooled = ingot / 5f;
            m.Block(0.6f, 0.3f, 0.95f, Color.Lerp(Heat, Molten.Darker(0.4f), cooled))
                .Taper(0.75f, 0.85f)
                .Glow(1 - cooled)
                .At(ingot * 0.92f - 2.3f, 0.8f, 0);
        }
    }

    private static void Basalt(MeshBuilder m)
    {
        var dice = new Dice(9);
        m.Cylinder(0.74f, 2.9f, Iron, sides: 6).Standing().Shade(0.45f);
        // Six columns 1.24 from the centre are also 1.24 from their neighbours, close to the 1.21
        // width of a hexagon of radius 0.7, so they stand packed together.
        for (var column = 0; column < 6; column++)
            m.Cylinder(0.7f, dice.Range(0.6f, 2.3f), Iron.Darker(dice.Range(0, 0.25f)), sides: 6)
                .Standing()
                .Shade(0.45f)
                .At(Quaternion.FromYaw(column * 60) * new Vector3(0, 0, 1.24f));
    }
}
