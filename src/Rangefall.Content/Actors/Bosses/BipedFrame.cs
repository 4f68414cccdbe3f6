using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>The bones that all walking bosses have, so that one set of clips moves them, and the legs they stand on.</summary>
/// <param name="Neck">Like the shoulder and the launcher's mount, from the waist.</param>
/// <param name="Muzzle">From the launcher's mount.</param>
public sealed record BipedFrame(Vector3 Neck, Vector3 Shoulder, Vector3 Mount, Vector3 Muzzle)
{
    /// <summary>Armour that no clip moves, and that bursts off when the boss dies.</summary>
    public static readonly Limb[] Limbs =
    [
        new("Plate", new(1.5f, 0.7f, 1.5f)),
        new("Crest", new(1, 0.5f, 1.3f)),
        new("Launcher", new(1.3f, 1.9f, 1.3f), new(0, 0.9f, 0.2f)),
    ];

    public Rig Build(string name, Livery paint) =>
        new Rig(name)
            .Bone("Hips", null, new(0, 2.2f, 0), m => m.Box(1.7f, 0.8f, 1.3f, paint.Frame))
            .Bone("Chest", "Hips", new(0, 0.3f, 0))
            .Bone("Back", "Chest", new(0, 1.4f, -1))
            .Bone("Head", "Chest", Neck)
            .Bone("Jaw", "Head", new(0, 0, -0.3f))
            .Bone("Crest", "Head", new(0, 0.7f, 0))
            .Bone("Mount", "Chest", Mount)
            .Bone("Launcher", "Mount", Vector3.Zero)
            .Bone("Muzzle", "Launcher", Muzzle)
            .Pair("Arm", "Chest", Shoulder, m => m.Rod(Vector3.Zero, new(0.3f, -1.2f, 0), 0.36f, paint.Frame))
            .Pair("Plate", "Arm", new(0.1f, 0.1f, 0))
            .Pair("Forearm", "Arm", new(0.3f, -1.15f, 0))
            .Pair(
                "Leg",
                "Hips",
                new(0.95f, -0.1f, 0),
                m => m.Capsule(0.48f, 1.5f, paint.Frame, sides: 7).At(0.08f, -0.45f, 0)
            )
            .Pair("Shin", "Leg", new(0.15f, -0.95f, 0), m => Shin(m, paint))
            .Pair("Foot", "Shin", new(0, -0.75f, 0), m => Foot(m, paint));

    private static void Shin(MeshBuilder m, Livery paint)
    {
        m.Box(1.15f, 1, 1.15f, paint.Shell, bevel: 0.16f).Taper(0.8f).At(0, -0.35f, 0).Gloss();
        m.Box(0.75f, 0.65f, 0.35f, paint.Accent).Turn(-12).At(0, 0, 0.55f).Gloss();
    }

    private static void Foot(MeshBuilder m, Livery paint)
    {
        m.Profile([(-0.7f, -0.4f), (1, -0.4f), (0.95f, -0.05f), (0.4f, 0.22f), (-0.65f, 0.22f)], 1.3f, paint.Accent)
            .Gloss();
        m.Box(0.32f, 0.34f, 0.55f, paint.Trim, bevel: 0)
            .TaperFront(0.5f, 0.4f)
            .At(-0.42f, -0.24f, 1.15f)
            .Repeat(3, 0.42f, 0, 0);
    }
}
