/*
 * Builds sample geometry in code: a list of mesh recipes, two ready-made meshes and a factory for
 * a jointed robot. A recipe is an action that receives a MeshBuilder and adds primitives to it, so
 * a shape is only code until a Mesh is made from it. Robot strings bones together and gives each
 * one a private method that draws that part around its own joint, with the livery carried in by
 * closure. The offsets in Robot and the measurements in those methods depend on each other and
 * have to change together.
 */
using Quenta.Rangefall.Content.Actors;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Models that are no part of the game, but between them use everything the mesh builder can do.</summary>
public static class SampleModels
{
    private static readonly Color Sand = Color.Hex(0xD8C9A3);
    private static readonly Color Leaf = Color.Hex(0x4E9A55);

    /// <summary>
    /// The place in this list is the place in the picture: SceneryShots sets the shapes out by
    /// index, three to a row.
    /// </summary>
    public static Action<MeshBuilder>[] Shapes { get; } =
    [
        m => m.Box(2, 2, 2, Sand).Standing().Shade(),
        m => m.Box(2, 2, 2, Blue).Taper(0.6f).Lean(0.3f, 0).Standing().Gloss(),
        m => m.Cylinder(1, 2, Red, sides: 14).Standing().Gloss(),
        m => m.Cylinder(1.1f, 1.2f, Steel, sides: 6).Standing(),
        m => m.Cone(1, 2.2f, Orange, sides: 12).Standing(),
        m => m.Sphere(1.1f, White, sides: 16).Standing().Gloss(),
        m => m.Capsule(0.7f, 2.6f, Yellow, sides: 12).AlongX().Standing().Gloss(),
        m => m.Torus(0.9f, 0.55f, Violet, sides: 16, degrees: 280).Standing().Gloss(),
        m => m.Tube(0.7f, 1.1f, 1.2f, Gunmetal, sides: 16).Standing(),
        m => m.Slab(MeshBuilder.Star(8, 0.9f, 1.25f, bluntness: 0.3f), 0.5f, Gold, bevel: 0.06f).Standing().Gloss(),
        m => m.Profile([(-1, 0), (1, 0), (1, 0.5f), (0, 0.8f), (-0.2f, 1.8f), (-1, 1.8f)], 1.2f, Blue).Turn(0, 70),
        m => m.Plate(MeshBuilder.Star(5, 0.6f, 1.2f), 0.5f, Yellow).Standing().Turn(-20),
        m => m.Rock(1.1f, Steel, seed: 3).Standing().Shade(),
        m =>
        {
            m.Rod(Vector3.Zero, new Vector3(0.1f, 1.6f, 0), 0.22f, Color.Hex(0x8A6242));
            m.Rock(1.2f, Leaf, seed: 5, roughness: 0.1f, fine: true).Shade(0.35f).At(0, 2.2f, 0);
        },
        m =>
        {
            m.Crystal(0.45f, 2.2f, Fire).FadeTo(Yellow).Glow(0.6f);
            // Around comes last, so it copies a crystal that is already tilted and moved 0.3 off
            // the axis. Without that shift the four would all grow from one point.
            m.Crystal(0.3f, 1.3f, Fire).Glow(0.5f).Turn(32).At(0, 0, 0.3f).Around(4);
        },
        m =>
            m.Pipe(
                [new(-1, 0, 0), new(-1, 1, 0), new(-0.6f, 1.4f, 0), new(0.6f, 1.4f, 0), new(1, 1, 0), new(1, 0, 0)],
                0.3f,
                Orange,
                sides: 9
            ),
        m =>
        {
            m.Lathe([(1.2f, 0), (1.1f, 0.4f), (0.8f, 0.5f), (0, 0.5f)], Gunmetal, sides: 16);
            m.Dome(0.7f, PlayerShot).Glow().At(0, 0.5f, 0);
        },
        m =>
        {
            m.Beam(new Vector3(0, 2, 0), new Vector3(0, 0, 1.1f), 0.25f, 0.25f, Steel).Around(3);
            m.Box(0.7f, 0.7f, 0.7f, EnemyShot).Glow(1.5f).At(0, 2.1f, 0);
        },
    ];

    public static Mesh Bolt { get; } = new("Bolt", m => m.Capsule(0.16f, 0.9f, PlayerShot, sides: 7).AlongZ().Glow(2));

    /// <summary>
    /// The step of 2 equals the block's width, so three blocks meet without a gap in a wall 6 long.
    /// The taper's first factor of 1 keeps the ends upright, so the tops meet too.
    /// </summary>
    public static Mesh Barrier { get; } =
        new("Barrier", m => m.Box(2, 1.6f, 1.4f, Sand).Taper(1, 0.7f).Standing().Shade().Repeat(3, 2, 0, 0));

    /// <summary>
    /// Offsets are relative to the parent: the chest stands at 0.95 + 0.12 = 1.07 and the head at
    /// 1.07 + 0.8 = 1.87. Pair makes a right and a left bone, which are looked up as "ArmR" and
    /// "ArmL".
    /// </summary>
    public static Rig Robot(Livery paint) =>
        new Rig("Robot")
            .Bone("Hips", null, new(0, 0.95f, 0), m => m.Box(0.62f, 0.32f, 0.46f, paint.Frame))
            .Bone("Chest", "Hips", new(0, 0.12f, 0), m => Chest(m, paint))
            .Bone("Head", "Chest", new(0, 0.8f, 0), m => Head(m, paint))
            .Pair("Arm", "Chest", new(0.66f, 0.6f, 0), m => Arm(m, paint))
            .Pair("Forearm", "Arm", new(0.08f, -0.42f, 0), m => Forearm(m, paint))
            .Pair("Leg", "Hips", new(0.27f, -0.08f, 0), m => Leg(m, paint));

    private static void Chest(MeshBuilder m, Livery paint)
    {
        m.Box(0.78f, 0.74f, 0.62f, paint.Shell, bevel: 0.15f).Taper(1.35f, 1.2f).Standing().Gloss();
        // The shell deepens upwards, from 0.31 in front of the centre to 0.37, so its face is near
        // 0.34 at height 0.4. The plate is placed there and tilted to follow the slope.
        m.Plate([(-0.36f, 0.2f), (0.36f, 0.2f), (0.2f, -0.22f), (-0.2f, -0.22f)], 0.16f, paint.Accent)
            .Turn(6)
            .At(0, 0.4f, 0.34f)
            .Gloss();
        m.Cylinder(0.11f, 0.08f, paint.Light, bevel: 0).AlongZ().At(0, 0.42f, 0.42f).Glow();
        m.Box(0.66f, 0.56f, 0.3f, paint.Frame).At(0, 0.42f, -0.46f);
        m.Cylinder(0.09f, 0.1f, paint.Light, sides: 7, bevel: 0).At(0.17f, 0.72f, -0.48f).Glow().Mirror();
    }

    private static void Head(MeshBuilder m, Livery paint)
    {
        m.Box(0.98f, 0.76f, 0.86f, paint.Shell, bevel: 0.17f).Standing().Gloss();
        m.Box(0.72f, 0.38f, 0.2f, Ink, bevel: 0.06f).At(0, 0.38f, 0.38f).Gloss();
        // The visor's front is at 0.38 + 0.1 = 0.48 and the eyes reach 0.47 + 0.03 = 0.5, so they
        // stand just proud of it. A smaller Z would bury them.
        m.Box(0.13f, 0.2f, 0.06f, paint.Light).At(0.16f, 0.38f, 0.47f).Glow().Mirror();
        m.Profile([(-0.48f, 0), (0.42f, 0), (0.3f, 0.2f), (-0.42f, 0.3f)], 0.24f, paint.Accent).At(0, 0.64f, 0).Gloss();
        m.Cylinder(0.2f, 0.14f, paint.Accent).AlongX().At(0.52f, 0.36f, 0).Gloss().Mirror();
    }

    private static void Arm(MeshBuilder m, Livery paint)
    {
        m.Dome(0.3f, paint.Accent).Turn(0, 0, -22).At(0.03f, -0.06f, 0).Gloss();
        // The rod ends at the elbow. Robot hangs the forearm at (0.08, -0.42), just inside this
        // end, so both must move together.
        m.Rod(Vector3.Zero, new Vector3(0.08f, -0.45f, 0), 0.11f, paint.Frame);
    }

    private static void Forearm(MeshBuilder m, Livery paint)
    {
        m.Box(0.34f, 0.4f, 0.34f, paint.Shell).Taper(0.8f).At(0, -0.16f, 0).Gloss();
        m.Box(0.24f, 0.22f, 0.26f, paint.Frame).At(0, -0.44f, 0);
    }

    private static void Leg(MeshBuilder m, Livery paint)
    {
        m.Rod(Vector3.Zero, new Vector3(0.03f, -0.4f, 0), 0.12f, paint.Frame);
        m.Box(0.42f, 0.44f, 0.44f, paint.Shell).Taper(0.8f).At(0.04f, -0.48f, 0).Gloss();
        // The sole rests on the ground: hips at 0.95, less 0.08 to the leg's joint, less 0.87
        // here, gives 0. A change to any of the three lifts or sinks the robot.
        m.Profile([(-0.26f, 0), (0.42f, 0), (0.38f, 0.16f), (0.1f, 0.28f), (-0.24f, 0.28f)], 0.46f, paint.Accent)
            .At(0.04f, -0.87f, 0);
    }
}
