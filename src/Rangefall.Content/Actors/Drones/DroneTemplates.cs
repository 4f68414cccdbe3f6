/*
 * Builds the medic drone: a hull with a ducted rotor on either side, a looping hover and a
 * behaviour that takes its figures from the player table. The rig and the animation graph are made
 * once and shared, while BuildMedic makes a new object from them. Hover finds the bones by name,
 * with R and L added for the two halves of a pair.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Supports;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Drones;

/// <summary>The drones that fly beside the robot.</summary>
public static class DroneTemplates
{
    /// <summary>A drone's place is given from the robot's feet, so its body rides this far above its own origin.</summary>
    private const float FlyingHeight = 2.4f;

    /// <summary>
    /// Copies the Halvor livery with two colours changed, and leaves Halvor itself as it was.
    /// </summary>
    private static readonly Livery Paint = Halvor with { Accent = Color.Hex(0x2FC86A), Light = Healing };

    /// <summary>
    /// The rotors hang from the ducts, so they tilt with them as they spin. A blade reaches 0.19
    /// from the hub, which clears the duct's inner radius of 0.21.
    /// </summary>
    private static readonly Rig Medic = new Rig("Medic")
        .Bone("Hull", null, new(0, FlyingHeight, 0), Hull)
        .Pair("Duct", "Hull", new(0.56f, 0.12f, 0), Duct)
        .Pair("Rotor", "Duct", Vector3.Zero, m => m.Box(0.38f, 0.02f, 0.08f, Paint.Trim, bevel: 0).Around(3));

    /// <summary>
    /// The lags make the hull and then the ducts trail behind the bob. The rotors turn opposite
    /// ways, and 1800 degrees is five whole turns, so there is no jump where the loop starts over.
    /// </summary>
    private static readonly AnimationGraph Hover = AnimationGraph.Of(
        Clip.Loop(2)
            .Bob("Hull", 0.16f)
            .Swing("Hull", pitch: 4, roll: 6, lag: 0.2f)
            .Swing("DuctR", pitch: 12, lag: 0.35f)
            .Swing("DuctL", pitch: 12, lag: 0.35f)
            .Spin("RotorR", yaw: 1800)
            .Spin("RotorL", yaw: -1800)
    );

    public static Template NanoMedic { get; } = new("Nano Medic Drone", BuildMedic);

    private static SceneObject BuildMedic()
    {
        var figures = PlayerTable.Shipped.Drone;
        var root = Medic.Build().Owner.Inked();
        root.Add(new Animator(Hover));
        // The offsets add to FlyingHeight: 0.2 here puts the hull 2.6 above the robot's feet, and
        // 0.3 in the menu puts it at 2.7.
        root.Add(
            new NanoMedicDroneBehavior
            {
                supportType = SupportType.NanoMedicDrone,
                coolDownTime = figures.CoolDown,
                followSpeed = figures.FollowSpeed,
                rotationSpeed = figures.RotationSpeed,

                // Clear of the widest shoulders, the health bar and the raised gun.
                offset = new Vector3(-2.1f, 0.2f, -0.7f),
                menuOffset = new Vector3(-0.95f, 0.3f, -1.2f),
            }
        );
        return root;
    }

    private static void Hull(MeshBuilder m)
    {
        m.Box(0.62f, 0.5f, 0.62f, Paint.Shell, bevel: 0.16f).Gloss();
        m.Box(0.44f, 0.24f, 0.12f, Ink, bevel: 0.05f).At(0, 0, 0.28f).Gloss();
        m.Box(0.07f, 0.12f, 0.02f, Paint.Light, bevel: 0).At(0.1f, 0, 0.345f).Glow(1.4f).Mirror();
        // Lies across the hull's middle, so the quarter turns of this one bar form a glowing cross
        // on top.
        m.Box(0.36f, 0.05f, 0.12f, Paint.Light, bevel: 0).At(0, 0.26f, 0).Glow(0.7f).Around(4);
        m.Cylinder(0.13f, 0.16f, Paint.Accent, sides: 8).At(0, -0.3f, 0).Gloss();
        m.Cone(0.07f, 0.2f, Paint.Light, sides: 6).Turn(180).At(0, -0.47f, 0).Glow();
    }

    private static void Duct(MeshBuilder m)
    {
        m.Tube(0.21f, 0.27f, 0.13f, Paint.Accent, sides: 12).Gloss();
        // The strut starts at -0.3, inside the hull, whose side is 0.25 away from the duct's
        // centre, and ends just under the rotor's hub.
        m.Rod(new Vector3(-0.3f, -0.08f, 0), new Vector3(0, -0.06f, 0), 0.04f, Paint.Frame, sides: 5);
    }
}
