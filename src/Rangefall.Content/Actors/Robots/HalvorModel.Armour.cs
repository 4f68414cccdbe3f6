using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

public static partial class HalvorModel
{
    /// <summary>Pauldrons, cheek guards, a skirt, bracers and knee spikes, edged in <paramref name="trim"/>.</summary>
    private static void AddPlating(Rig rig, Color trim) =>
        rig.Dress("Arm", m => m.Group(g => Pauldron(g, trim)).Turn(0, 0, -18).At(0.14f, 0.1f, 0))
            .Dress("Head", m => Helm(m, trim))
            .Dress("Hips", m => Skirt(m, trim))
            .Dress("Forearm", Bracer)
            .Dress("Shin", m => KneeSpike(m, trim));

    /// <summary>A golden crest, a shield on each shoulder and a pair of jets.</summary>
    private static Rig AddRegalia(Rig rig) => rig.Dress("Head", Horns).Dress("Chest", Jets).Dress("Arm", ShoulderFin);

    private static void Pauldron(MeshBuilder m, Color trim)
    {
        m.Box(0.6f, 0.38f, 0.66f, Paint.Accent, bevel: 0.12f).Taper(0.82f).At(0, 0.05f, 0).Gloss();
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
        m.Profile([(-0.1f, 0), (0.08f, 0), (-0.2f, 0.62f), (-0.28f, 0.58f)], 0.07f, trim, bevel: 0)
            .Turn(0, 0, -8)
            .At(0.56f, 0.5f, -0.04f)
            .Gloss()
            .Mirror();
    }

    private static void Skirt(MeshBuilder m, Color trim)
    {
        m.Box(0.12f, 0.4f, 0.5f, Paint.Accent, bevel: 0.04f).Turn(0, 0, 24).At(0.5f, -0.1f, 0).Gloss().Mirror();
        m.Box(0.26f, 0.16f, 0.08f, trim, bevel: 0.03f).At(0, 0.06f, 0.29f).Gloss();
    }

    private static void Bracer(MeshBuilder m) =>
        m.Plate([(0, -0.44f), (0.12f, -0.4f), (0.14f, -0.1f), (0.1f, 0.14f), (0, -0.04f)], 0.3f, Paint.Accent)
            .At(0.16f, 0, 0)
            .Gloss();

    private static void KneeSpike(MeshBuilder m, Color trim) =>
        m.Profile([(0, -0.2f), (0.1f, -0.12f), (0.17f, 0.22f), (0, 0.08f)], 0.28f, trim).At(0, -0.04f, 0.2f).Gloss();

    private static void Horns(MeshBuilder m)
    {
        m.Plate([(0, -0.06f), (0.26f, 0.1f), (0.5f, 0.56f), (0.17f, 0.22f), (0, 0.12f)], 0.08f, Gold, bevel: 0.02f)
            .Turn(-10)
            .At(0, 0.68f, 0.56f)
            .Gloss()
            .Mirror();
        m.Cylinder(0.085f, 0.08f, Paint.Light, sides: 4, bevel: 0).AlongZ().At(0, 0.72f, 0.6f).Glow(1.4f);
    }

    private static void Jets(MeshBuilder m)
    {
        m.Group(Jet).Turn(-14, 0, -34).At(0.56f, 0.9f, -0.62f).Mirror();

        static void Jet(MeshBuilder jet)
        {
            jet.Box(0.3f, 0.9f, 0.3f, Paint.Shell, bevel: 0.08f).Gloss();
            jet.Plate([(-0.15f, 0), (0.15f, 0), (0.15f, 0.3f), (-0.06f, 0.85f)], 0.16f, Paint.Accent)
                .At(0, 0.42f, 0)
                .Gloss();
            jet.Plate([(0, -0.2f), (0.3f, 0.1f), (0.3f, 0.62f), (0, 0.3f)], 0.06f, Paint.Light, bevel: 0)
                .At(0.15f, 0, 0)
                .Glow();
            jet.Box(0.34f, 0.1f, 0.34f, Gold, bevel: 0).At(0, 0.38f, 0).Gloss();
        }
    }

    private static void ShoulderFin(MeshBuilder m) =>
        m.Plate([(-0.14f, 0), (0.24f, -0.14f), (0.52f, 0.2f), (0.02f, 0.16f)], 0.26f, Paint.Shell)
            .At(0.22f, 0.28f, 0)
            .Gloss();
}
