/*
 * Builds Halvor as a rig whose bones are dressed with meshes drawn in code. Look makes the
 * skeleton, dresses the head or the head item, then the body, and finally adds what the chosen
 * look calls for. Dressing a bone again adds to it, which is how the armour goes over the plain
 * parts. Several calls drop the rig that Dress returns, so the code relies on Dress changing the
 * rig in place. Fit repeats the measurements of the drawn head for the head items, and the two
 * must be kept in step.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>Halvor: broad, square and steady, in white and blue. Each look bolts more armour onto the one before.</summary>
public static partial class HalvorModel
{
    /// <summary>
    /// Static initialisers run in textual order and Fit reads this one, so it has to stay above
    /// Fit.
    /// </summary>
    private static readonly Livery Paint = Halvor;

    /// <summary>A square head, with its visor flat across the front.</summary>
    private static readonly HeadFit Fit = new(
        Paint,
        Head,
        HalfWidth: 0.5f,
        Top: 0.78f,
        Face: 0.48f,
        Back: 0.45f,
        EyeHeight: 0.37f,
        Neck: 0.2f,
        Round: false,
        FaceCurve: 3
    );

    /// <param name="look">From 0, the bare robot, to 2, the champion.</param>
    /// <param name="helm">A head item worn in place of the head's own plating and crest.</param>
    public static Rig Look(int look, HeadItem? helm = null)
    {
        var rig = RobotBody.Skeleton("Halvor", look, helm);
        // Head and eyes are separate so that an item can show the one without the other:
        // CyberneticVisor draws the head through Fit.Bare and covers the eyes, while PlasmaHelm
        // draws neither.
        if (helm is null)
            rig.Dress("Head", Head).Dress("Eyes", Eyes);
        else
            rig.Dress("Head", m => helm(m, Fit));

        rig.Dress("Chest", Chest)
            .Dress("Chest", PowerPack)
            .Dress("Hips", Hips)
            .Dress("Arm", Arm)
            .Dress("Forearm", Forearm)
            .Dress("Hand", m => RobotLimbs.Fist(m, Paint))
            .Dress("Thigh", m => RobotLimbs.Thigh(m, Paint, girth: 0.36f))
            .Dress("Shin", Shin)
            .Dress("Foot", Boot);

        // The cap belongs to the bare look alone; the armoured looks put a pauldron on the same
        // bone, so this returns before they are reached.
        if (look == 0)
            return rig.Dress("Arm", ShoulderCap);

        // Look 1 is trimmed in the shell colour. Any value here other than 0 or 1 takes the
        // champion's path, with gold trim and regalia.
        AddPlating(rig, trim: look == 1 ? Paint.Shell : Gold, isHelmed: helm is not null);
        return look == 1 ? rig : AddRegalia(rig, isHelmed: helm is not null);
    }

    private static void Head(MeshBuilder m)
    {
        m.Cylinder(0.2f, 0.2f, Paint.Frame, sides: 8, bevel: 0);
        // Standing on y 0.02, the skull reaches 0.02 + 0.76 = 0.78, which is Fit.Top; half its
        // width and depth give HalfWidth 0.5 and Back 0.45. Resize it and Fit must follow.
        m.Box(1, 0.76f, 0.9f, Paint.Shell, bevel: 0.2f).Standing().At(0, 0.02f, 0).Gloss();
        // Its front, at 0.38 + 0.1 = 0.48, is Fit.Face.
        m.Plate(
                [(-0.41f, 0.17f), (0.41f, 0.17f), (0.39f, -0.1f), (0.22f, -0.2f), (-0.22f, -0.2f), (-0.39f, -0.1f)],
                0.2f,
                Ink
            )
            .At(0, 0.39f, 0.38f)
            .Gloss();

        // The peak over the visor, the chin guard and the crest.
        m.Slab([(-0.44f, -0.2f), (0.44f, -0.2f), (0.42f, 0.1f), (0, 0.2f), (-0.42f, 0.1f)], 0.13f, Paint.Accent)
            .Turn(8)
            .At(0, 0.63f, 0.38f)
            .Gloss();
        m.Box(0.4f, 0.15f, 0.2f, Paint.Trim, bevel: 0.04f).Taper(1.25f, 1).At(0, 0.1f, 0.39f).Gloss();
        // Three slots at x -0.09, 0 and 0.09: the repeat count includes the first, so they are
        // centred without a mirror.
        m.Box(0.03f, 0.08f, 0.02f, Paint.Frame, bevel: 0).At(-0.09f, 0.1f, 0.49f).Repeat(3, 0.09f, 0, 0);
        m.Profile([(-0.52f, -0.3f), (0.5f, 0), (0.34f, 0.2f), (-0.46f, 0.27f)], 0.22f, Paint.Accent)
            .At(0, 0.66f, 0)
            .Gloss();

        // The disc spans x 0.47 to 0.61, sinking 0.03 into the side of the skull.
        m.Cylinder(0.23f, 0.14f, Paint.Accent, sides: 12).AlongX().At(0.54f, 0.38f, -0.02f).Gloss().Mirror();
        m.Cylinder(0.11f, 0.04f, Paint.Light, sides: 8, bevel: 0).AlongX().At(0.62f, 0.38f, -0.02f).Glow().Mirror();
    }

    /// <summary>
    /// Drawn about y 0, not at eye height, because the eyes hang on a bone of their own.
    /// </summary>
    private static void Eyes(MeshBuilder m) =>
        m.Plate(
                [(0.09f, 0.08f), (0.29f, 0.13f), (0.29f, -0.05f), (0.24f, -0.09f), (0.09f, -0.09f)],
                0.04f,
                Paint.Light,
                bevel: 0
            )
            .At(0, 0, 0.475f)
            .Glow(1.4f)
            .Mirror();

    private static void Chest(MeshBuilder m)
    {
        // The waist reaches up to 0.23 and the torso starts at 0.15, so the joint stays covered.
        m.Cylinder(0.29f, 0.3f, Paint.Frame, bevel: 0).At(0, 0.08f, 0);
        m.Box(0.76f, 0.64f, 0.62f, Paint.Shell, bevel: 0.14f).Taper(1.42f, 1.22f).At(0, 0.47f, 0).Gloss();
        m.Plate([(-0.42f, 0.2f), (0.42f, 0.2f), (0.36f, -0.04f), (0, -0.3f), (-0.36f, -0.04f)], 0.16f, Paint.Accent)
            .Turn(6)
            .At(0, 0.48f, 0.33f)
            .Gloss();
        m.Cylinder(0.17f, 0.08f, Paint.Trim, sides: 6).AlongZ().At(0, 0.47f, 0.42f).Gloss();
        m.Cylinder(0.11f, 0.06f, Paint.Light, sides: 6, bevel: 0).AlongZ().At(0, 0.47f, 0.45f).Glow(1.4f);
    }

    /// <summary>The player sees Halvor mostly from behind, where its two cells glow.</summary>
    private static void PowerPack(MeshBuilder m)
    {
        m.Box(0.72f, 0.6f, 0.3f, Paint.Accent, bevel: 0.08f).At(0, 0.46f, -0.48f).Gloss();
        // Centred almost on the pack's back face at z -0.63, each cell shows about half its round.
        m.Cylinder(0.11f, 0.36f, Paint.Light, sides: 7, bevel: 0).At(0.19f, 0.47f, -0.64f).Glow().Mirror();
        // The caps sit at y 0.25 and 0.69, just over the ends of a cell that runs from 0.29 to
        // 0.65.
        m.Cylinder(0.14f, 0.1f, Paint.Trim, sides: 7, bevel: 0)
            .At(0.19f, 0.25f, -0.64f)
            .Repeat(2, 0, 0.44f, 0)
            .Mirror();
    }

    private static void Hips(MeshBuilder m)
    {
        m.Box(0.68f, 0.26f, 0.48f, Paint.Frame, bevel: 0.07f);
        m.Box(0.24f, 0.3f, 0.56f, Paint.Accent, bevel: 0.06f).Taper(1.4f, 1).At(0, -0.04f, 0).Gloss();
    }

    private static void Arm(MeshBuilder m) => RobotLimbs.UpperArm(m, Paint, radius: 0.12f);

    private static void ShoulderCap(MeshBuilder m) =>
        m.Box(0.46f, 0.36f, 0.52f, Paint.Accent, bevel: 0.13f).Taper(0.85f).Turn(0, 0, -16).At(0.08f, 0.06f, 0).Gloss();

    private static void Forearm(MeshBuilder m)
    {
        m.Box(0.38f, 0.4f, 0.38f, Paint.Shell, bevel: 0.09f).Taper(0.8f).At(0, -0.22f, 0).Gloss();
        // The cuff is 0.03 wider than the forearm and reaches 0.02 below it, hiding its lower
        // edge.
        m.Box(0.41f, 0.1f, 0.41f, Paint.Accent, bevel: 0.03f).At(0, -0.39f, 0).Gloss();
    }

    private static void Shin(MeshBuilder m)
    {
        m.Box(0.46f, 0.42f, 0.46f, Paint.Shell, bevel: 0.1f).Taper(0.8f).At(0, -0.2f, 0).Gloss();
        m.Box(0.24f, 0.22f, 0.14f, Paint.Accent, bevel: 0.05f).At(0, -0.02f, 0.19f).Gloss();
    }

    private static void Boot(MeshBuilder m)
    {
        m.Profile([(-0.27f, 0), (0.45f, 0), (0.42f, 0.12f), (0.16f, 0.23f), (-0.25f, 0.23f)], 0.48f, Paint.Accent)
            .At(0, -0.15f, 0)
            .Gloss();
        // The sole overlaps the boot by 0.02 in height and sticks out 0.02 at heel and toe. Its
        // underside, at y -0.21, is the lowest point of the foot.
        m.Box(0.5f, 0.08f, 0.76f, Paint.Frame, bevel: 0.02f).At(0, -0.17f, 0.09f);
    }
}
