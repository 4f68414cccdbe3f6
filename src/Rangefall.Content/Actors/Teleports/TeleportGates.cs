/*
 * Builds the template for two linked teleport pads from meshes made in code, particles and a
 * trigger capsule. BuildPair calls BuildGate twice, hangs the second gate under the first and
 * points each at the other, so one template yields a whole pair. The meshes, animation graph and
 * hum layers are static and serve both gates, while each gate gets its own objects, animator and
 * flash.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Teleports;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Teleports;

/// <summary>A pair of teleport pads. The robot lands in front of a pad, on its +z side.</summary>
public static class TeleportGates
{
    private const float PadRadius = 1.3f;
    /// <summary>
    /// Smaller than PadRadius, so that the trigger covers the middle of the pad and not its rim.
    /// </summary>
    private const float TriggerRadius = 0.7f;

    private static readonly Color Warp = RobotEffects.Warp;

    private static readonly Mesh Pad = new(
        "Pad",
        m =>
        {
            m.Lathe([(1.5f, 0), (PadRadius + 0.06f, 0.14f), (1.1f, 0.14f), (1.06f, 0.08f)], Gunmetal, sides: 16)
                .Gloss();
            // The base's inner lip ends at radius 1.06 and height 0.08. The disc lies at that
            // height and reaches 1.08, so no gap shows between them.
            m.Disc(1.08f, Warp, sides: 16, edge: Violet.Darker(0.65f)).At(0, 0.08f, 0).Glow(0.35f);
            m.Group(Pylon).At(0, 0, PadRadius).Around(4);
        }
    );

    private static readonly Mesh Swirl = new(
        "Swirl",
        m =>
        {
            // Three arcs of 80 degrees, one every 120, leave gaps of 40. An unbroken ring would
            // not be seen to spin.
            m.Ring(0.84f, 0.95f, Color.White, degrees: 80).Around(3);
            m.Ring(0.5f, 0.6f, Color.White, degrees: 110).Turn(0, 40).Around(2);
        }
    );

    private static readonly Mesh Shaft = new(
        "Shaft",
        m =>
            m.Lathe([(1.02f, 0.1f), (0.9f, 2.6f)], Warp.WithAlpha(0.22f), sides: 16)
                .FadeTo(Warp.WithAlpha(0))
                .TwoSided()
    );

    /// <summary>
    /// The names must match those of the Swirl and Shaft meshes. A full 360 degrees to each loop
    /// lets it restart without a jump.
    /// </summary>
    private static readonly AnimationGraph Turning = AnimationGraph.Of(
        Clip.Loop(2.4f).Spin("Swirl", yaw: 360).Squash("Shaft", (0.5f, 1.12f))
    );

    // Without the aura's haze, which would wash the pad out.
    private static readonly ParticleLayer[] Hum = Fx.Aura(Warp, 1.2f)[1..].Raised(0.15f);

    /// <summary>The level item: its root is one pad, and the room moves the other to its place.</summary>
    public static Template Pair { get; } = new("Teleport Gate", BuildPair);

    private static SceneObject BuildPair()
    {
        var (near, far) = (BuildGate("Gate"), BuildGate("Partner"));
        // AddChild returns the child, so this both parents the far gate and links to it. Moving
        // the near gate therefore carries the far one along.
        near.targetTelepoint = near.Owner.AddChild(far.Owner);
        far.targetTelepoint = near.Owner;
        return near.Owner;
    }

    private static TeleportGateBehavior BuildGate(string name)
    {
        var root = new SceneObject(name) { Layer = GameLayers.Gate };
        root.Add(CapsuleShape.Standing(TriggerRadius, 3, isTrigger: true));

        var looks = root.AddChild("Looks");
        // The four pylons stand on the axes of the mesh, so an eighth of a turn puts them on the
        // diagonals and leaves the +z side open for the landing.
        looks.AddMesh(Pad).Owner.LocalAngles = new Vector3(0, 45, 0);
        looks.AddMesh(Swirl, Vector3.Up * 0.12f, Surface.Transparent).Alpha = 0.8f;
        looks.AddMesh(Shaft, surface: Surface.Additive);
        looks.AddParticles("Hum", Hum, playsWhenEnabled: true);
        looks.Add(new Animator(Turning));

        var figures = PlayerTable.Shipped.Teleport;
        return root.Add(
            new TeleportGateBehavior
            {
                distance = figures.LandingDistance,
                cooldownTime = figures.CoolDown,
                rangeRadius = figures.PointedOutWithin,
                flash = root.AddParticles("Flash", RobotEffects.Teleport),
            }
        );
    }

    private static void Pylon(MeshBuilder m)
    {
        m.Profile([(-0.2f, 0), (0.36f, 0), (0.22f, 0.55f), (-0.1f, 0.8f), (-0.16f, 0.5f)], 0.4f, White).Gloss();
        m.Crystal(0.13f, 0.5f, Warp.Lighter(0.2f)).Turn(-24).At(0, 0.62f, 0.04f).Glow(1.2f);
    }
}
