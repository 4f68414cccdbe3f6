/*
 * Adds the armour that sets Stingwyn's higher looks apart, over the shapes that Look has already
 * put on the bones. Look calls AddCarapace from look 1 and AddRegalia as well at look 2, so the
 * last look wears both. Shapes for paired bones, such as the arm and the shin, are drawn for the
 * right side only, while those on the hips, head and chest mirror their own side pieces.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

public static partial class StingwynModel
{
    /// <summary>Banded shoulder plates, a blade on each arm, and guards on the hips.</summary>
    private static void AddCarapace(Rig rig) =>
        rig.Dress("Arm", m => m.Group(ShoulderPlate).Turn(0, 0, -20).At(0.04f, 0.06f, 0))
            .Dress("Forearm", ArmBlade)
            .Dress("Hips", HipGuards);

    /// <summary>A crown, unless a head item is on, a high collar, and stings on the shoulders and the knees.</summary>
    private static void AddRegalia(Rig rig, bool isHelmed) =>
        (isHelmed ? rig : rig.Dress("Head", Crown))
            .Dress("Chest", Collar)
            .Dress("Arm", ShoulderSting)
            .Dress("Shin", KneeSting);

    private static void ShoulderPlate(MeshBuilder m)
    {
        m.Plate([(-0.2f, 0), (0.5f, -0.06f), (0.2f, 0.2f), (-0.14f, 0.22f)], 0.54f, Paint.Accent, bevel: 0.06f).Gloss();
        // The dark band is 0.56 deep against the plate's 0.54, and its outline runs just past the
        // plate's edges, so it shows on all sides and does not flicker against the surface.
        m.Plate([(0.02f, -0.02f), (0.13f, -0.03f), (0.13f, 0.22f), (0.02f, 0.23f)], 0.56f, Ink, bevel: 0);
    }

    private static void ArmBlade(MeshBuilder m) =>
        m.Plate([(0, -0.4f), (0.14f, -0.3f), (0.24f, 0.2f), (0, -0.1f)], 0.08f, Paint.Accent, bevel: 0.02f)
            .At(0.14f, 0, 0)
            .Gloss();

    private static void HipGuards(MeshBuilder m) =>
        m.Plate([(0, 0.14f), (0.2f, 0.06f), (0.36f, -0.4f), (0.1f, -0.14f)], 0.42f, Paint.Shell)
            .At(0.28f, 0, 0)
            .Gloss()
            .Mirror();

    private static void Crown(MeshBuilder m)
    {
        // The crystal stands on the middle line and needs no mirror; the horns below are placed
        // first and mirrored last, which puts the second one on the other side.
        m.Crystal(0.08f, 0.5f, Paint.Light).Turn(-8).At(0, 0.76f, 0.42f).Glow();
        m.Plate([(0, 0), (0.18f, -0.1f), (0.42f, 0.5f), (0.1f, 0.2f)], 0.1f, Paint.Accent, bevel: 0.02f)
            .Turn(-24)
            .At(0.4f, 0.56f, 0.02f)
            .Gloss()
            .Mirror();
    }

    private static void Collar(MeshBuilder m) =>
        m.Plate([(0.02f, -0.06f), (0.48f, 0.06f), (0.56f, 0.28f), (0.3f, 0.1f)], 0.5f, Paint.Accent)
            .At(0, 0.72f, 0.1f)
            .Gloss()
            .Mirror();

    private static void ShoulderSting(MeshBuilder m) =>
        m.Crystal(0.08f, 0.46f, Paint.Light).Turn(0, 0, -58).At(0.26f, 0.1f, 0).Glow();

    private static void KneeSting(MeshBuilder m) =>
        m.Plate([(0, -0.36f), (0.12f, -0.26f), (0.2f, 0.16f), (0, -0.1f)], 0.2f, Paint.Accent, bevel: 0.02f)
            .At(0.15f, 0, 0)
            .Gloss();
}
