/*
 * Builds the rig of Stingwyn for one look, bare-headed or with a head item. Look takes the shared
 * skeleton from RobotBody, dresses its bones with the shape methods below, adds bones for feelers,
 * wings and tail, and then lays on the armour of the higher looks. Each shape method draws in the
 * space of its own bone, so its numbers are offsets from that joint. RobotClips moves the feelers,
 * wings and tail by bone name, so a renamed bone would lose its motion.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>Stingwyn: a quick, narrow-waisted wasp in white and yellow. Each look adds missiles, wings and armour.</summary>
public static partial class StingwynModel
{
    /// <summary>
    /// Must stay above Fit, whose initialiser reads it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Livery Paint = Stingwyn;

    /// <summary>The radius of the abdomen along its length. Every other band is dark.</summary>
    private static readonly (float Radius, float Along)[] Abdomen =
    [
        (0.12f, 0),
        (0.33f, 0.22f),
        (0.39f, 0.4f),
        (0.38f, 0.62f),
        (0.31f, 0.8f),
        (0.1f, 1.04f),
    ];

    /// <summary>A round head whose face comes to a prow.</summary>
    private static readonly HeadFit Fit = new(
        Paint,
        Head,
        HalfWidth: 0.52f,
        Top: 0.84f,
        Face: 0.5f,
        Back: 0.51f,
        EyeHeight: 0.37f,
        Neck: 0.15f,
        Round: true,
        FaceCurve: 1.2f
    );

    /// <param name="look">From 0, the bare robot, to 2, the queen.</param>
    /// <param name="helm">A head item worn in place of the feelers and the crown.</param>
    public static Rig Look(int look, HeadItem? helm = null)
    {
        var rig = RobotBody.Skeleton("Stingwyn", look, helm);

        // The feelers keep their bones, so that every rig of the robot fits the same skeleton.
        if (helm is null)
            rig.Dress("Head", Head).Dress("Eyes", Eyes).Pair("Feeler", "Head", new(0.17f, 0.74f, 0.2f), Feeler);
        else
            rig.Dress("Head", m => helm(m, Fit)).Pair("Feeler", "Head", new(0.17f, 0.74f, 0.2f));

        // Dressing the chest twice adds the pods to the torso. The tail is drawn upright and then
        // pitched back 108 degrees, so it points behind the robot and 18 degrees below level.
        rig.Dress("Chest", Chest)
            .Dress(
                "Chest",
                m => m.Group(pod => Pod(pod, rows: look + 1)).Turn(-22, 6, -14).At(0.74f, 1, -0.42f).Mirror()
            )
            .Pair("Wing", "Chest", new(0.14f, 0.5f, -0.52f), m => Wings(m, look))
            .Dress("Hips", Hips)
            .Bone("Tail", "Hips", new(0, 0.05f, -0.2f), m => m.Group(Tail).Turn(-108))
            .Dress("Arm", Arm)
            .Dress("Forearm", Forearm)
            .Dress("Hand", m => RobotLimbs.Fist(m, Paint))
            .Dress("Thigh", m => RobotLimbs.Thigh(m, Paint with { Shell = Paint.Accent }, girth: 0.32f))
            .Dress("Shin", Shin)
            .Dress("Foot", Claw);

        // The steps add up: look 0 gets neither, look 1 the carapace, look 2 both. A head item
        // takes the crown's place, but the rest of the regalia stays.
        if (look >= 1)
            AddCarapace(rig);
        if (look >= 2)
            AddRegalia(rig, isHelmed: helm is not null);

        return rig;
    }

    private static void Head(MeshBuilder m)
    {
        m.Cylinder(0.15f, 0.24f, Paint.Frame, sides: 8, bevel: 0);
        // Fit repeats this sphere's measures for the head items: half width 0.5 * 1.04 = 0.52, top
        // 0.43 + 0.5 * 0.82 = 0.84, back 0.02 + 0.5 * 0.98 = 0.51. Change them together, or
        // helmets will no longer fit.
        m.Sphere(0.5f, Paint.Shell, sides: 14).Scale(1.04f, 0.82f, 0.98f).At(0, 0.43f, -0.02f).Gloss();
        // Warped before it is placed, because Swept measures from X = 0 and adds to the plate's
        // own depth.
        m.Plate(
                [(-0.46f, 0.2f), (0.46f, 0.2f), (0.42f, -0.06f), (0, -0.34f), (-0.42f, -0.06f)],
                0.34f,
                Ink,
                bevel: 0.05f
            )
            .Warp(Swept)
            .At(0, 0.39f, 0.34f)
            .Gloss();

        // The hood comes to a point between the eyes, and is banded like the tail.
        m.Plate(
                [(-0.5f, 0.2f), (-0.3f, 0.28f), (0.3f, 0.28f), (0.5f, 0.2f), (0.47f, 0.1f), (0, -0.1f), (-0.47f, 0.1f)],
                0.5f,
                Paint.Accent,
                bevel: 0.05f
            )
            .Warp(Swept)
            .At(0, 0.53f, 0.32f)
            .Gloss();
        m.Profile([(-0.62f, -0.1f), (0.3f, 0), (0.16f, 0.17f), (-0.3f, 0.2f), (-0.72f, 0.1f)], 0.36f, Paint.Accent)
            .At(0, 0.72f, 0)
            .Gloss();
        // Two bands, at Z -0.04 and -0.26. They are 0.39 wide against the crest's 0.36, so they
        // stand out 0.015 on either side.
        m.Box(0.39f, 0.2f, 0.1f, Ink, bevel: 0).At(0, 0.825f, -0.04f).Repeat(2, 0, 0.005f, -0.22f);

        m.Plate(
                [(0.4f, 0.22f), (0.3f, -0.04f), (0.06f, -0.14f), (0.2f, 0.02f), (0.26f, 0.14f)],
                0.16f,
                Paint.Trim,
                bevel: 0.02f
            )
            .At(0, 0.13f, 0.42f)
            .Gloss()
            .Mirror();
        m.Cylinder(0.17f, 0.12f, Paint.Accent, sides: 6).AlongX().At(0.52f, 0.38f, -0.06f).Gloss().Mirror();
    }

    /// <summary>
    /// Takes the same sweep as the face plate, so the eyes lie along the prow: at X 0.37 both are
    /// 0.059 further back than at the middle. The face's front is at 0.34 + 0.17 = 0.51, and the
    /// eyes reach 0.535, just proud of it. They are drawn around their bone's own height, because
    /// the blink in RobotClips squeezes that bone upright.
    /// </summary>
    private static void Eyes(MeshBuilder m) =>
        m.Plate(
                [(0.08f, 0.02f), (0.37f, 0.16f), (0.35f, 0), (0.24f, -0.1f), (0.11f, -0.08f)],
                0.04f,
                Paint.Light,
                bevel: 0
            )
            .Warp(Swept)
            .At(0, 0, 0.515f)
            .Glow(1.4f)
            .Mirror();

    /// <summary>Folds a flat plate back from its middle, to make a prow of it.</summary>
    private static Vector3 Swept(Vector3 point) => point with { Z = point.Z - 0.16f * MathF.Abs(point.X) };

    private static void Feeler(MeshBuilder m)
    {
        // Shared by the pipe's end and the glowing bead, so that they cannot come apart.
        Vector3 tip = new(0.3f, 0.42f, 0.26f);
        m.Pipe([Vector3.Zero, new(0.05f, 0.26f, -0.02f), new(0.16f, 0.42f, 0.08f), tip], 0.03f, Paint.Frame, sides: 5);
        m.Sphere(0.075f, Paint.Light, sides: 6).At(tip.X, tip.Y, tip.Z).Glow(1.4f);
    }

    private static void Chest(MeshBuilder m)
    {
        m.Cylinder(0.19f, 0.4f, Paint.Frame, sides: 8, bevel: 0).At(0, 0.08f, 0);
        m.Cylinder(0.23f, 0.07f, Paint.Accent, sides: 8, bevel: 0).At(0, 0.08f, 0);
        // The taper makes the narrow waist: 0.56 wide at the bottom and about 1 at the shoulders.
        m.Box(0.56f, 0.6f, 0.5f, Paint.Shell, bevel: 0.13f).Taper(1.8f, 1.4f).At(0, 0.49f, 0).Gloss();
        Chevron(0.56f, 0.36f, Paint.Accent, 0.33f);
        Chevron(0.42f, 0.28f, Ink, 0.3f);
        m.Cylinder(0.1f, 0.08f, Paint.Light, sides: 6, bevel: 0).AlongZ().At(0, 0.62f, 0.35f).Glow(1.4f);
        m.Box(0.5f, 0.46f, 0.24f, Paint.Frame, bevel: 0.07f).At(0, 0.52f, -0.42f);
        // The strut ends beside the pod that Look places at (0.74, 1, -0.42), so move the two
        // together.
        m.Beam(new Vector3(0.2f, 0.6f, -0.44f), new Vector3(0.76f, 1.06f, -0.44f), 0.14f, 0.14f, Paint.Frame, bevel: 0)
            .Mirror();

        // A V with its point down, 0.18 lower in the middle than at the ends. It is tilted before
        // it is placed, so the tilt does not shift it.
        void Chevron(float y, float reach, Color color, float z) =>
            m.Plate(
                    [(-reach, 0.14f), (0, -0.04f), (reach, 0.14f), (reach, 0), (0, -0.18f), (-reach, 0)],
                    0.12f,
                    color,
                    bevel: 0.02f
                )
                .Turn(9)
                .At(0, y, z)
                .Gloss();
    }

    /// <summary>A launcher with two missiles in each row.</summary>
    private static void Pod(MeshBuilder m, int rows)
    {
        const float Pitch = 0.19f;
        // Leaves a margin of 0.06 above and below the rows. Three rows give 3 * 0.19 + 0.12 =
        // 0.69, with missiles at 0.155, 0.345 and 0.535.
        var height = rows * Pitch + 0.12f;
        m.Box(0.48f, height, 0.62f, Paint.Accent, bevel: 0.06f).Standing().Gloss();
        m.Box(0.5f, height + 0.02f, 0.12f, Ink, bevel: 0.03f).At(0, height / 2, -0.08f);
        m.Box(0.39f, height - 0.09f, 0.04f, Ink, bevel: 0).At(0, height / 2, 0.31f);
        // Placed half a pitch from the middle, so that the mirrored column is a full pitch away.
        // These tips are only part of the model; the number fired comes from the player table.
        m.Cone(0.085f, 0.22f, Paint.Shell, sides: 6)
            .AlongZ()
            .At(0.095f, 0.155f, 0.43f)
            .Repeat(rows, 0, Pitch, 0)
            .Mirror();
    }

    private static void Wings(MeshBuilder m, int look)
    {
        // Look 0 has one blade of scale 1.35. Look 2 has three, of about 1.59, 1.34 and 1.08,
        // rolled to 20, -7 and -34 degrees, so they fan out downwards as they shrink.
        var length = 1.35f + 0.12f * look;
        for (var blade = 0; blade <= look; blade++)
            m.Group(Blade).Scale(length * (1 - 0.16f * blade)).Turn(30, 14, 20 - 27 * blade);

        static void Blade(MeshBuilder wing)
        {
            (float, float)[] outline = [(0, 0), (0.55f, 0.14f), (1.1f, 0.1f), (0.88f, -0.14f), (0.5f, -0.16f)];
            wing.Plate(outline, 0.02f, Paint.Light.Lighter(0.35f), bevel: 0).Glow(0.55f);
            // The spar is thicker than the membrane, 0.05 against 0.02, so it shows on both faces.
            wing.Plate(
                [(0, -0.03f), (0.55f, 0.1f), (1.14f, 0.1f), (0.55f, 0.18f), (0, 0.04f)],
                0.05f,
                Paint.Shell,
                bevel: 0
            );
        }
    }

    private static void Hips(MeshBuilder m)
    {
        m.Box(0.6f, 0.22f, 0.4f, Paint.Frame, bevel: 0.07f);
        m.Plate([(-0.2f, 0.12f), (0.2f, 0.12f), (0, -0.26f)], 0.14f, Paint.Shell).At(0, 0, 0.19f).Gloss();
    }

    private static void Tail(MeshBuilder m)
    {
        // Starts at 1 because a band joins two neighbouring rings, so six rings make five bands.
        // They share their edges and leave no gaps; bands 1, 3 and 5 are in the accent colour, 2
        // and 4 dark.
        for (var band = 1; band < Abdomen.Length; band++)
            m.Lathe([Abdomen[band - 1], Abdomen[band]], band % 2 == 0 ? Ink : Paint.Accent, sides: 12).Gloss();

        // Its base matches the last ring's radius of 0.1 and starts at 1.03, just inside the
        // abdomen's end at 1.04.
        m.Cone(0.1f, 0.4f, Paint.Light, sides: 6).At(0, 1.23f, 0).Glow();
    }

    private static void Arm(MeshBuilder m)
    {
        RobotLimbs.UpperArm(m, Paint, radius: 0.09f);
        // Covers the joint, so the shoulder stays closed as the arm turns.
        m.Sphere(0.23f, Paint.Shell).At(0.01f, 0.02f, 0).Gloss();
    }

    private static void Forearm(MeshBuilder m)
    {
        m.Cone(0.2f, 0.42f, Paint.Shell, topRadius: 0.12f, sides: 8).At(0, -0.23f, 0).Gloss();
        m.Cylinder(0.21f, 0.11f, Paint.Accent, sides: 8).At(0, -0.4f, 0).Gloss();
    }

    private static void Shin(MeshBuilder m)
    {
        m.Cone(0.22f, 0.44f, Paint.Shell, topRadius: 0.14f, sides: 8).At(0, -0.2f, 0).Gloss();
        // Follows the slope of the shin about 0.008 outside it: at its lower edge the shin's
        // radius is 0.197 and the band's 0.205.
        m.Cone(0.205f, 0.07f, Ink, topRadius: 0.193f, sides: 8).At(0, -0.26f, 0);
        m.Profile([(0, -0.14f), (0.1f, -0.04f), (0.12f, 0.2f), (0, 0.06f)], 0.18f, Paint.Shell).At(0, 0, 0.12f).Gloss();
    }

    private static void Claw(MeshBuilder m)
    {
        // Mirrored about the foot's own middle, which gives each foot two toes. The sole is at
        // -0.21 because the foot's joint stands 1.05 - 0.08 - 0.38 - 0.38 = 0.21 above the floor.
        m.Profile([(-0.1f, 0), (0.5f, 0), (0.24f, 0.17f), (-0.1f, 0.24f)], 0.19f, Paint.Accent)
            .Turn(0, 8)
            .At(0.1f, -0.21f, 0)
            .Gloss()
            .Mirror();
        m.Profile([(-0.36f, 0), (0, 0), (0, 0.22f), (-0.16f, 0.2f)], 0.24f, Paint.Frame).At(0, -0.21f, 0);
    }
}
