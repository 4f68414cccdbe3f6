/*
 * Builds the striders as rigs of named bones, with meshes painted from a Livery. Light lays out
 * the skeleton, parents before children, and gives the bones methods that draw their parts around
 * the bone's own origin. Heavy starts from Light and dresses more meshes onto the same bones, so a
 * change to Light shows in both. AimHeight and Crouch decide where the gun hangs, and StriderClips
 * lowers the body by that same Crouch.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>The sniper bosses: one-eyed striders on four stilts, with a rail gun slung between them.</summary>
public static class StriderModel
{
    /// <summary>Of the gun's axis above the floor, when the boss has crouched to aim.</summary>
    public const float AimHeight = 1.3f;

    /// <summary>How far the body sinks for that.</summary>
    public const float Crouch = 0.7f;

    /// <summary>
    /// Boxes under the bone and pair names used in Light, as a size and an offset from the bone. A
    /// leg's box is 3.4 tall and centred 1.1 below the hip, so it runs from 0.6 above the hip to
    /// 2.8 below.
    /// </summary>
    public static readonly Limb[] Limbs =
    [
        new("Body", new(2.2f, 1, 3)),
        new("Head", new(1.8f), new(0, 0.5f, 0)),
        new("Gun", new(0.9f, 0.8f, 5), new(0, 0, 1.7f)),
        new("Wing", new(0.7f, 0.5f, 2), new(0.2f, 0.5f, -1)),
        new("Foreleg", new(1.2f, 3.4f, 0.7f), new(1.2f, -1.1f, 0.8f)),
        new("Hindleg", new(1.2f, 3.4f, 0.7f), new(1.2f, -1.1f, -0.8f)),
    ];

    /// <summary>
    /// Matched to the legs: the hips sit 0.1 lower, at 3.1, and the tip of a foot is 3.075 below
    /// its hip, which leaves it 0.025 off the floor. If Leg changes length, this must follow.
    /// </summary>
    private const float BodyHeight = 3.2f;

    /// <summary>
    /// The gun hangs at 1.3 + 0.7 - 3.2 = -1.2 from the body, so its axis is 2 above the floor when
    /// the boss stands and 1.3 once it has crouched. The legs are modelled straight out to the
    /// side, and their turns of -32 and 36 degrees splay them fore and aft.
    /// </summary>
    public static Rig Light(string name, Livery paint) =>
        new Rig(name)
            .Bone("Body", null, new(0, BodyHeight, 0), m => Body(m, paint))
            .Bone("Head", "Body", new(0, 0.75f, 0.55f), m => Head(m, paint))
            .Bone("Gun", "Body", new(0, AimHeight + Crouch - BodyHeight, 0), m => Gun(m, paint))
            .Bone("Muzzle", "Gun", new(0, 0, 4.3f))
            .Pair("Wing", "Body", new(0.55f, 0.6f, -0.7f), m => Blade(m, paint, yaw: -18, length: 1))
            .Pair("Foreleg", "Body", new(0.9f, -0.1f, 0.55f), m => m.Group(leg => Leg(leg, paint)).Turn(0, -32))
            .Pair("Hindleg", "Body", new(0.9f, -0.1f, -0.75f), m => m.Group(leg => Leg(leg, paint)).Turn(0, 36));

    /// <summary>Adds a fan of blades, a crown, two more eyes and armoured knees.</summary>
    public static Rig Heavy(string name, Livery paint) =>
        Light(name, paint)
            .Dress("Wing", m => Blade(m, paint, yaw: 6, length: 1.3f))
            .Dress("Wing", m => Blade(m, paint, yaw: -42, length: 0.85f))
            .Dress("Head", m => Crown(m, paint))
            .Dress(
                "Gun",
                m => m.Box(0.3f, 0.3f, 1.1f, paint.Accent).TaperFront(0.3f, 0.3f).At(0.52f, 0, 4.1f).Gloss().Mirror()
            );

    private static void Body(MeshBuilder m, Livery paint)
    {
        (float, float)[] hull =
        [
            (-0.6f, 1.4f),
            (0.6f, 1.4f),
            (1.2f, 0.5f),
            (1.1f, -0.9f),
            (0.4f, -1.9f),
            (-0.4f, -1.9f),
            (-1.1f, -0.9f),
            (-1.2f, 0.5f),
        ];
        m.Slab(hull, 1, paint.Shell, bevel: 0.2f).Shade().Gloss();
        m.Box(0.7f, 0.3f, 1.4f, paint.Accent).At(0, 0.55f, -1).Gloss();
        // Three lamps at z -1.45, -1.13 and -0.81, standing just proud of the accent ridge, whose
        // top is at 0.7.
        m.Box(0.4f, 0.08f, 0.16f, paint.Light, bevel: 0).At(0, 0.72f, -1.45f).Glow().Repeat(3, 0, 0, 0.32f);
        // A post from inside the hull down to 1.15 below its middle, where it meets the gun's
        // housing.
        m.Cylinder(0.45f, 0.9f, paint.Frame, sides: 8, bevel: 0).At(0, -0.7f, 0);
    }

    private static void Head(MeshBuilder m, Livery paint)
    {
        m.Sphere(0.95f, paint.Shell, sides: 12).At(0, 0.5f, 0).Gloss();
        m.Dome(1.05f, paint.Accent).Turn(-42).At(0, 0.55f, -0.05f).Gloss();
        // The eye is modelled looking straight up, then tipped 68 degrees forwards in one piece,
        // which leaves it gazing 22 degrees above level.
        m.Group(eye =>
            {
                eye.Tube(0.46f, 0.66f, 0.6f, paint.Trim).At(0, 0.85f, 0).Gloss();
                eye.Disc(0.48f, ActorPalette.White, sides: 12, edge: paint.Light).At(0, 1.08f, 0).Glow(1.6f);
                eye.Box(0.12f, 0.05f, 0.6f, ActorPalette.Ink, bevel: 0).At(0, 1.1f, 0);
            })
            .Turn(68)
            .At(0, 0.42f, 0);
    }

    private static void Crown(MeshBuilder m, Livery paint)
    {
        m.Crystal(0.2f, 1.3f, paint.Trim).Turn(-22).At(0, 1.4f, -0.2f).Gloss();
        m.Crystal(0.17f, 1, paint.Trim).Turn(-20, 0, -32).At(0.5f, 1.25f, -0.2f).Gloss().Mirror();
        m.Sphere(0.22f, paint.Light, sides: 7).At(0.74f, 0.45f, 0.6f).Glow(1.5f).Mirror();
    }

    private static void Gun(MeshBuilder m, Livery paint)
    {
        m.Box(1, 0.9f, 2.6f, paint.Frame, bevel: 0.16f).At(0, 0, 0.4f);
        m.Box(1.15f, 0.5f, 1, paint.Accent).At(0, 0.26f, 1.5f).Gloss();
        // The rails run from 1.5 to 4.3, so their tips end where Light puts the Muzzle bone.
        m.Box(0.2f, 0.4f, 2.8f, paint.Trim).At(0.27f, 0, 2.9f).Gloss().Mirror();
        m.Box(0.2f, 0.2f, 2.4f, paint.Light, bevel: 0).At(0, 0, 2.8f).Glow(1.4f);
        m.Box(0.9f, 0.56f, 0.22f, paint.Shell).At(0, 0, 2.5f).Gloss().Repeat(3, 0, 0, 0.65f);
    }

    /// <summary>
    /// Scaling comes before turning, and both work about the group's origin, so the blade's root
    /// stays on the bone whatever its length. Heavy's yaws of 6 and -42 lie 24 degrees either side
    /// of Light's -18, which spreads the fan evenly.
    /// </summary>
    private static void Blade(MeshBuilder m, Livery paint, float yaw, float length) =>
        m.Group(blade =>
            {
                blade
                    .Slab([(0, 0), (0.34f, -0.9f), (0, -2.5f), (-0.3f, -0.9f)], 0.16f, paint.Accent, bevel: 0.04f)
                    .Gloss();
                blade
                    .Slab([(0, -0.7f), (0.13f, -1.05f), (0, -2), (-0.13f, -1.05f)], 0.2f, paint.Light, bevel: 0)
                    .Glow();
            })
            .Scale(length)
            .Turn(32, yaw);

    private static void Leg(MeshBuilder m, Livery paint)
    {
        var (knee, ankle) = (new Vector3(1.35f, 0.6f, 0), new Vector3(1.95f, -1.7f, 0));
        m.Sphere(0.42f, paint.Frame, sides: 7);
        m.Beam(Vector3.Zero, knee, 0.4f, 0.4f, paint.Trim).Gloss();
        m.Sphere(0.46f, paint.Accent, sides: 8).At(knee).Gloss();
        m.Sphere(0.2f, paint.Light, sides: 6).At(knee + new Vector3(0.08f, 0.36f, 0)).Glow();
        m.Beam(knee, ankle, 0.62f, 0.62f, paint.Shell).Gloss();
        m.Cone(0.06f, 1.45f, paint.Accent, topRadius: 0.36f, sides: 6).At(ankle + new Vector3(0, -0.65f, 0)).Gloss();
    }
}
