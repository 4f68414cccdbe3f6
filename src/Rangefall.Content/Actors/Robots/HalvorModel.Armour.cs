/*
 * Draws the extra armour of the higher looks onto a rig that Look has already dressed. AddPlating
 * comes first and serves both armoured looks, with the trim colour telling them apart; AddRegalia
 * then adds the champion's pieces. Each builder method works in the space of the bone it is handed
 * to, so its numbers depend on the body parts drawn for that bone. Pieces on the head, chest and
 * hips are centred or mirrored here, while limb pieces are drawn once, without a mirror.
 */
using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

public static partial class HalvorModel
{
    /// <summary>Pauldrons, cheek guards, a skirt, bracers and knee spikes, edged in <paramref name="trim"/>.</summary>
    /// <param name="isHelmed">A head item takes the place of the cheek guards.</param>
    private static void AddPlating(Rig rig, Color trim, bool isHelmed)
    {
        // The group lets the three parts of the pauldron tilt and move as one.
        rig.Dress("Arm", m => m.Group(g => Pauldron(g, trim)).Turn(0, 0, -18).At(0.14f, 0.1f, 0))
            .Dress("Hips", m => Skirt(m, trim))
            .Dress("Forearm", Bracer)
            .Dress("Shin", m => KneeSpike(m, trim));
        // The guards and horns have fixed positions that suit Halvor's own head, not the varying
        // outline of a head item.
        if (!isHelmed)
            rig.Dress("Head", m => Helm(m, trim));
    }

    /// <summary>A golden plume, unless a head item is on, a shield on each shoulder and a pair of jets.</summary>
    private static Rig AddRegalia(Rig rig, bool isHelmed) =>
        (isHelmed ? rig : rig.Dress("Head", Plume)).Dress("Chest", Jets).Dress("Arm", ShoulderGuard);

    private static void Pauldron(MeshBuilder m, Color trim)
    {
        m.Box(0.6f, 0.38f, 0.66f, Paint.Accent, bevel: 0.12f).Taper(0.82f).At(0, 0.05f, 0).Gloss();
        // The band is 0.06 wider and deeper than the shell, so it forms a rim 0.03 proud around
        // its lower edge.
        m.Box(0.66f, 0.12f, 0.72f, trim, bevel: 0.04f).At(0.01f, -0.15f, 0).Gloss();
        m.Box(0.26f, 0.06f, 0.62f, Paint.Light, bevel: 0).At(0, 0.03f, 0).Glow();
    }

    private static void Helm(MeshBuilder m, Color trim)
    {
        m.Profile([(-0.2f, 0.18f), (0.3f, 0.2f), (0.52f, 0.06f), (0.5f, -0.06f), (-0.1f, -0.04f)], 0.16f, Paint.Accent)
            .Turn(0, -8)
            .At(0.43f, 0.06f, 0.02f)
            .Gloss()
            .Mirror();
        m.Profile([(-0.16f, -0.1f), (0.16f, 0), (-0.1f, 0.3f), (-0.5f, 0.46f)], 0.1f, trim)
            .Turn(0, 0, -16)
            .At(0.54f, 0.54f, -0.02f)
            .Gloss()
            .Mirror();
    }

    private static void Skirt(MeshBuilder m, Color trim)
    {
        m.Box(0.12f, 0.4f, 0.5f, Paint.Accent, bevel: 0.04f).Turn(0, 0, 24).At(0.5f, -0.1f, 0).Gloss().Mirror();
        m.Box(0.26f, 0.16f, 0.08f, trim, bevel: 0.03f).At(0, 0.06f, 0.29f).Gloss();
    }

    /// <summary>
    /// The inner edge lies at x 0.16, inside the forearm's half width of 0.19, so the plate seems
    /// to grow out of it.
    /// </summary>
    private static void Bracer(MeshBuilder m) =>
        m.Plate([(0, -0.44f), (0.12f, -0.4f), (0.14f, -0.1f), (0.1f, 0.14f), (0, -0.04f)], 0.3f, Paint.Accent)
            .At(0.16f, 0, 0)
            .Gloss();

    /// <summary>
    /// The back edge, at z 0.2, is sunk in the knee pad, whose front is at 0.26.
    /// </summary>
    private static void KneeSpike(MeshBuilder m, Color trim) =>
        m.Profile([(0, -0.2f), (0.1f, -0.12f), (0.17f, 0.22f), (0, 0.08f)], 0.28f, trim).At(0, -0.04f, 0.2f).Gloss();

    private static void Plume(MeshBuilder m)
    {
        // The foot of the plume starts between 0.66 and 0.76, inside the head's crest, which peaks
        // at 0.93; the plume itself rises to 1.3.
        m.Profile(
                [(-0.5f, 0), (0.52f, -0.1f), (0.46f, 0.3f), (0.1f, 0.52f), (-0.4f, 0.54f), (-0.78f, 0.36f)],
                0.14f,
                Gold
            )
            .At(0, 0.76f, 0)
            .Gloss();
        m.Box(0.92f, 0.07f, 0.14f, Gold, bevel: 0.02f).At(0, 0.72f, 0.42f).Gloss();
        m.Cylinder(0.13f, 0.1f, Gold, sides: 6).AlongZ().At(0, 0.74f, 0.55f).Gloss();
        m.Cylinder(0.08f, 0.06f, Paint.Light, sides: 6, bevel: 0).AlongZ().At(0, 0.74f, 0.59f).Glow(1.4f);
    }

    private static void Jets(MeshBuilder m)
    {
        m.Group(Jet).Turn(-10, 0, -18).At(0.66f, 0.92f, -0.6f).Mirror();

        // Drawn upright about the middle of its tube, which runs from -0.45 to 0.45: the dome
        // starts at the upper end, the nozzle fills -0.65 to -0.45 and the flame hangs from there.
        static void Jet(MeshBuilder jet)
        {
            jet.Cylinder(0.23f, 0.9f, Paint.Shell, bevel: 0).Gloss();
            jet.Dome(0.23f, Paint.Accent).Scale(1, 1.5f, 1).At(0, 0.45f, 0).Gloss();
            jet.Cylinder(0.25f, 0.1f, Gold, bevel: 0).At(0, 0.42f, 0).Gloss();
            jet.Cone(0.28f, 0.2f, Paint.Frame, topRadius: 0.2f).At(0, -0.55f, 0);
            jet.Cone(0.19f, 0.5f, Paint.Light, sides: 7).Turn(180).At(0, -0.9f, 0).Glow(1.4f);
        }
    }

    private static void ShoulderGuard(MeshBuilder m) =>
        m.Box(0.14f, 0.5f, 0.42f, Paint.Shell, bevel: 0.05f).Taper(1, 1.4f).Turn(0, 0, 8).At(0.4f, -0.34f, 0).Gloss();
}
