/*
 * Lists the scenery of one world and builds the larger pieces: a habitat, a greenhouse, a turning
 * dish, solar panels, a rover and a mast. Props() also reuses cover, such as the fuel tank and a
 * cargo pod at 0.7 of its size. Compound pieces are built upright around their own origin inside a
 * group and then tilted or moved as one, so their inner coordinates ignore the final pose. Beacon
 * is not in the list, though it is built in the same way.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Looks;

// What stands beyond the walls.
public static partial class Moon
{
    /// <summary>
    /// The dish is a mesh of its own because it turns while its mount stands still; its height of 2
    /// is the top of the mount's cone, 0.3 plus 1.7. The whole numbers fit the meshes in steps of 2
    /// units: the habitat spans 7.7 and takes 4.
    /// </summary>
    private static Prop[] Props() =>
        [
            new(new("Habitat", Habitat), 4, 3, 0.11f),
            new(new("Greenhouse", Greenhouse), 2, 2, 0.03f),
            new(new("Great Crater", m => Crater(m, 3, Slate)), 3, 3, 0.1f) { IsWild = true },
            new(new("Dish Mount", DishMount), 2, 2, 0.05f)
            {
                Enliven = Prop.Turning(new("Dish", Dish), new(0, 2, 0), seconds: 14),
            },
            new(new("Solar Array", SolarArray), 3, 2, 0.1f),
            new(new("Rover", Rover), 2, 2, 0.02f) { IsWild = true },
            new(new("Crag", m => m.Stones(1.4f, Dust, seed: 41)), 2, 2, 0.08f) { IsWild = true },
            new(new("Spare Tank", FuelTank), 2, 1, 0.02f),
            new(new("Crater", m => Crater(m, 1.1f, Slate)), 1, 1, 0.05f) { IsWild = true },
            new(new("Boulders", m => m.Stones(0.6f, Dust, seed: 44)), 1, 1, 0.08f) { IsWild = true },
            new(new("Ice Shards", m => m.Crystals(1.8f, Ice, Cyan.Lighter(0.3f), glow: 0.45f)), 1, 1, 0.035f)
            {
                IsWild = true,
            },
            new(new("Spare Cargo", m => m.Group(CargoPod).Scale(0.7f)), 1, 1, 0.015f) { IsWild = true },
            new(new("Mast", Mast), 1, 1, 0.012f),
        ];

    private static void Habitat(MeshBuilder m)
    {
        m.Group(dome =>
            {
                dome.Drum(2.8f, 0.4f, Trim, sides: 16);
                dome.Lathe([(2.56f, 0.4f), (2.56f, 1)], Deck, sides: 16);
                dome.Dome(2.55f, Hull, sides: 16).Speckle(0.025f).Scale(1, 0.85f, 1).At(0, 1, 0);
                // The dome is flattened to 0.85, and at this height its surface leans back by
                // about 27 degrees, so the windows are tilted by 28 to lie along it. Eight copies
                // stand 45 degrees apart.
                dome.Box(0.75f, 0.5f, 0.2f, Cyan, bevel: 0).Glow(0.6f).Turn(-28).At(0, 1.85f, 2.28f).Around(8);
                dome.Cylinder(0.85f, 0.3f, Trim, sides: 12).At(0, 3.1f, 0);
                dome.Dome(0.6f, Solar.Lighter(0.3f), sides: 10).Gloss().At(0, 3.2f, 0);
            })
            .At(-1.05f, 0, 0);
        m.Drum(0.95f, 2.2f, Hull.Darker(0.1f)).AlongX().At(1.2f, 0.7f, 0);
        // The two collars, at 1.75 and 2.25, fall in the stretch of tunnel between the dome's wall
        // at 1.51 and the block that starts at 2.65.
        m.Drum(1.05f, 0.2f, Trim).AlongX().At(1.75f, 0.7f, 0).Repeat(2, 0.5f, 0, 0);
        m.Box(1.2f, 2, 2.3f, Hull, bevel: 0.28f).Standing().Shade().At(3.25f, 0, 0);
        m.Block(0.5f, 0.06f, 1.3f, Foil).At(3.25f, 2, 0);
    }

    private static void Greenhouse(MeshBuilder m)
    {
        m.Cylinder(1.9f, 0.6f, Hull, sides: 12).Standing().Shade();
        m.Dome(1.6f, Mint, sides: 12).Speckle(0.08f).Glow(0.2f).Gloss().At(0, 0.6f, 0);
        // A rib is a half hoop stood upright, so it crosses the whole dome. Three of them 120
        // degrees apart therefore give six legs, 60 degrees apart. Their radii, 1.56 to 1.68,
        // straddle the glass at 1.6.
        m.Group(rib => rib.Tube(1.56f, 1.68f, 0.14f, Hull, sides: 8, degrees: 180).Turn(-90)).At(0, 0.6f, 0).Around(3);
        m.Drum(0.35f, 0.2f, Trim, sides: 6).At(0, 2.2f, 0);
    }

    private static void DishMount(MeshBuilder m)
    {
        m.Cylinder(1.25f, 0.4f, Trim, sides: 6).Standing();
        m.Cone(0.85f, 1.7f, Hull, topRadius: 0.38f, sides: 6).Standing().Shade().At(0, 0.3f, 0);
    }

    private static void Dish(MeshBuilder m)
    {
        m.Sphere(0.5f, Trim, sides: 7);
        // Bowl, rods and receiver share one tilt of 32 degrees. Turned singly after being placed,
        // they would need their positions worked out again.
        m.Group(dish =>
            {
                // The outline runs up the underside to the lip and back along the inside, which
                // gives the bowl its thickness.
                dish.Lathe([(0, 0), (1, 0.2f), (1.8f, 0.7f), (1.75f, 0.8f), (1, 0.36f), (0, 0.2f)], Hull, sides: 14);
                dish.Disc(0.55f, Deck, sides: 14).At(0, 0.31f, 0);
                dish.Rod(new(0, 0.6f, 1.45f), new(0, 1.7f, 0), 0.05f, Trim, sides: 4).Around(3);
                dish.Sphere(0.2f, Cyan, sides: 7).Glow().At(0, 1.7f, 0);
            })
            .Turn(32)
            .At(0, 0.25f, 0.2f);
    }

    private static void SolarArray(MeshBuilder m)
    {
        m.Block(5.4f, 0.3f, 0.5f, Trim);
        m.Drum(0.16f, 1.2f, Hull, sides: 6).At(1.45f, 0, 0).Mirror();
        m.Group(panel =>
            {
                panel.Box(2.7f, 0.14f, 3.3f, Hull, bevel: 0);
                // Painting comes before the cell is moved, so the gradient uses the cell's own
                // coordinates and is the same in all twelve. X and Z add up to 0.73 at most either
                // way, so the lightening runs from about 0.04 to 0.24.
                panel
                    .Quad(0.76f, 0.7f, Solar)
                    .Paint(point => Solar.Lighter(0.14f + (point.X + point.Z) * 0.14f))
                    .Gloss()
                    .At(-0.84f, 0.085f, -1.17f)
                    .Repeat(3, 0.84f, 0, 0)
                    .Repeat(4, 0, 0, 0.78f);
            })
            .Turn(-20)
            .At(-1.45f, 1.3f, 0)
            .Repeat(2, 2.9f, 0, 0);
    }

    private static void Rover(MeshBuilder m)
    {
        m.Box(1.6f, 0.7f, 2.9f, Hull, bevel: 0.2f).At(0, 0.85f, 0);
        m.Box(1.3f, 0.6f, 1.1f, Solar.Lighter(0.2f), bevel: 0.2f).Taper(0.8f).Gloss().At(0, 1.4f, 0.6f);
        m.Box(1.1f, 0.45f, 1, Foil).At(0, 1.35f, -0.75f);
        // The height equals the radius, so the wheels touch the ground. Three along z, mirrored,
        // make six.
        m.Drum(0.44f, 0.42f, Trim.Darker(0.2f), sides: 8).AlongX().At(0.75f, 0.44f, -1).Repeat(3, 0, 0, 1).Mirror();
        m.Block(0.3f, 0.16f, 0.06f, Cyan).Glow().At(0.42f, 0.8f, 1.45f).Mirror();
    }

    private static void Mast(MeshBuilder m)
    {
        // Three legs lean in from 0.7 to meet at 2.6, above the foot of the pole at 2.4, so the
        // joint is covered.
        m.Rod(new(0, 0, 0.7f), new(0, 2.6f, 0), 0.07f, Hull, sides: 4).Around(3);
        m.Drum(0.07f, 1.6f, Hull, sides: 4).At(0, 2.4f, 0);
        m.Block(1, 0.08f, 0.08f, Hull).At(0, 2.9f, 0).Repeat(2, 0, 0.45f, 0);
        m.Sphere(0.17f, Foil, sides: 7).Glow().At(0, 4, 0);
    }

    private static void Beacon(MeshBuilder m)
    {
        m.Cone(0.5f, 1.1f, Hull, topRadius: 0.3f, sides: 6).Standing().Shade().At(0.3f, 0, 0);
        // The capsule reaches down to 0.9, inside the cone that ends at 1.1, so it looks set into
        // it.
        m.Capsule(0.24f, 0.8f, Cyan).Glow().At(0.3f, 1.3f, 0);
    }
}
