using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>The body that the walking enemies share. Each kind adds its head, its weapon and what it wears.</summary>
public static class Biped
{
    /// <summary>From the shoulder to the elbow, and from there to the middle of the fist.</summary>
    public const float ArmBone = 0.45f;

    public static readonly Limb[] Limbs =
    [
        new("Hips", new(0.7f, 0.35f, 0.45f)),
        new("Chest", new(1, 0.75f, 0.8f), new(0, 0.35f, 0)),
        new("Head", new(0.75f, 0.65f, 0.75f), new(0, 0.3f, 0)),
        new("Arm", new(0.45f, 0.6f, 0.5f), new(0, -0.1f, 0)),
        new("Fore", new(0.35f, 0.7f, 0.35f), new(0, -0.3f, 0)),
        new("Leg", new(0.38f, 0.8f, 0.45f), new(0, -0.4f, 0)),
    ];

    /// <summary>A model in both liveries; the elite also gets spiked shoulders and a golden collar.</summary>
    public static EnemyModel Model(Func<Livery, Rig> rig, Livery livery, AnimationGraph graph) =>
        new(rig(livery), WithEliteArmour(rig(ActorPalette.Elite)), graph) { Limbs = Limbs };

    /// <param name="girth">Widens the chest and the stance: 1 is a plain soldier.</param>
    public static Rig Body(string name, Livery c, float girth = 1) =>
        new Rig(name)
            .Bone("Hips", null, new(0, 0.85f, 0), m => Hips(m, c, girth))
            .Pair(
                "Leg",
                "Hips",
                new(0.29f * girth, -0.05f, 0),
                m => m.Box(0.24f, 0.44f, 0.26f, c.Frame, 0).At(0, -0.2f, 0)
            )
            .Pair("Shin", "Leg", new(0, -0.36f, 0), m => Boot(m, c))
            .Bone("Chest", "Hips", new(0, 0.15f, 0), m => Chest(m, c, girth))
            .Bone("Head", "Chest", new(0, 0.72f, 0.04f))
            .Pair(
                "Arm",
                "Chest",
                new(0.14f + 0.5f * girth, 0.5f, 0),
                m => m.Box(0.2f, ArmBone, 0.2f, c.Frame, 0).At(0, -0.24f, 0)
            )
            .Pair(
                "Fore",
                "Arm",
                new(0, -ArmBone, 0),
                m => m.Box(0.33f, 0.4f, 0.33f, c.Shell).Taper(0.8f).At(0, -0.14f, 0)
            )
            .Pair("Hand", "Fore", new(0, -ArmBone, 0), m => m.Box(0.24f, 0.24f, 0.26f, c.Trim, 0));

    /// <summary>The shoulders are what the play camera sees most of, so they carry the side's colour.</summary>
    public static Rig RoundShoulders(this Rig rig, Livery c, float radius = 0.31f) =>
        rig.Dress("Arm", m => m.Sphere(radius, c.Accent, sides: 8).Scale(1, 0.85f, 1.1f).At(0.05f, 0.04f, 0).Gloss());

    public static Rig SquareShoulders(this Rig rig, Livery c, float size = 1) =>
        rig.Dress(
            "Arm",
            m =>
                m.Group(g =>
                    {
                        g.Box(0.52f, 0.36f, 0.64f, c.Accent, 0.09f).Taper(0.85f).Gloss();
                        g.Box(0.1f, 0.38f, 0.58f, c.Trim, 0).Taper(1, 0.8f).At(0.06f, 0.01f, 0);
                    })
                    .Scale(size)
                    .Turn(0, 0, -14)
                    .At(0.09f, 0.08f, 0)
        );

    /// <summary>A speck of light in the muzzle, which the shot's wind-up blows up into a warning glow.</summary>
    public static Rig Muzzle(this Rig rig, string name, string parent, Vector3 at) =>
        rig.Bone(name, parent, at)
            .Bone(
                $"{name}Glow",
                name,
                default,
                m => m.Sphere(EnemyClips.SpeckRadius, ActorPalette.EnemyShot, sides: 8).Glow(2.2f)
            );

    /// <summary>Shapes modelled along +z, laid so that they point where the forearm does.</summary>
    public static Shape InFist(this MeshBuilder m, Action<MeshBuilder> shapes) => m.Group(shapes).Turn(90);

    /// <summary>A place on what <see cref="InFist"/> holds: so far ahead of the fist, and so far above it.</summary>
    public static Vector3 FromFist(float ahead, float above) => new(0, -ahead, above);

    private static Rig WithEliteArmour(Rig rig)
    {
        var gold = ActorPalette.Gold;
        return rig.Dress("Arm", m => m.Cone(0.13f, 0.5f, gold, sides: 4).Standing().Turn(0, 0, -38).At(0.2f, 0.18f, 0))
            .Dress("Shin", m => m.Box(0.3f, 0.26f, 0.1f, gold, 0).Taper(0.5f, 1).At(0, 0.02f, 0.21f))
            .Dress(
                "Chest",
                m =>
                    m.Plate([(0, 0), (0.42f, 0.1f), (0.72f, 0.85f), (0.36f, 0.55f), (0.24f, 0.72f)], 0.09f, gold, 0)
                        .Turn(-24)
                        .At(0.12f, 0.6f, -0.36f)
                        .Mirror()
                        .Gloss()
            );
    }

    private static void Hips(MeshBuilder m, Livery c, float girth)
    {
        m.Box(0.66f * girth, 0.3f, 0.44f, c.Frame, 0);
        m.Box(0.24f, 0.26f, 0.5f, c.Accent, 0).Taper(1.4f, 1).At(0, -0.04f, 0);
    }

    private static void Boot(MeshBuilder m, Livery c)
    {
        m.Box(0.38f, 0.44f, 0.42f, c.Shell).Taper(0.82f).At(0, -0.16f, 0);
        m.Profile([(-0.24f, 0), (0.42f, 0), (0.4f, 0.1f), (0.2f, 0.2f), (-0.24f, 0.16f)], 0.4f, c.Accent, 0)
            .At(0, -0.44f, 0);
    }

    private static void Chest(MeshBuilder m, Livery c, float girth)
    {
        m.Box(0.76f * girth, 0.72f, 0.6f, c.Shell, 0.11f).Taper(1.36f, 1.25f).Standing().Gloss(0.6f);
        m.Box(0.44f * girth, 0.36f, 0.12f, c.Accent, 0).Taper(1.5f, 1).Turn(6).At(0, 0.43f, 0.34f);
        m.Cylinder(0.1f, 0.06f, c.Light, sides: 6, bevel: 0).AlongZ().At(0, 0.44f, 0.41f).Glow();
        m.Box(0.4f * girth, 0.07f, 0.06f, c.Light, 0).At(0, 0.3f, -0.35f).Repeat(2, 0, 0.15f, -0.015f).Glow(0.7f);
    }
}
