/*
 * Assembles the player's object that moves, gets hit and senses enemies, with no robot model in
 * it. Player runs Build, which hangs the collider, floor markings, detector, health bar and
 * emitters on one root and hands the references to a single CharacterBehaviour. AddDetector and
 * AddAimRing each add a child to that root and return the component that CharacterBehaviour keeps.
 * The target ring is not in this tree: it is passed along as a template.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>The player's robot without a model: its collider, its senses, its bar and its rings on the floor.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Goes to the navigation agent only; the collider uses HitRadius, so the robot is hit 0.1
    /// closer in than the room it takes up when navigating.
    /// </summary>
    private const float Radius = 0.7f;
    private const float HitRadius = 0.6f;
    private const float Height = 2.8f;

    /// <summary>Above the floor's own paint and plates.</summary>
    private const float MarkingHeight = 0.08f;

    private static readonly Mesh Reticle = new(
        "Reticle",
        m =>
        {
            m.Ring(0.94f, 1, Color.White.WithAlpha(0.45f), sides: 32).At(0, MarkingHeight, 0);
            // Four arcs of 50 degrees cover 200 of the 360, which leaves a gap of 40 between
            // neighbours.
            m.Ring(0.91f, 1.03f, Color.White, sides: 6, degrees: 50).Turn(0, 45).At(0, MarkingHeight, 0).Around(4);
            // The apex at 1.02 is nearer the centre than the base at 1.24, so the four arrowheads
            // point inwards.
            m.Polygon([(0, 1.02f), (-0.13f, 1.24f), (0.13f, 1.24f)], Color.White).At(0, MarkingHeight, 0).Around(4);
        }
    );

    private static readonly Mesh HealingCircle = new(
        "Healing Circle",
        m =>
        {
            var green = ActorPalette.Healing;
            // Clear at the centre and half opaque at 0.9, where the solid ring takes over. Unlike
            // the reticle, the mesh lies at height 0, because Build lifts the whole object by
            // MarkingHeight.
            m.Disc(0.9f, green.WithAlpha(0), sides: 32, edge: green.WithAlpha(0.5f));
            m.Ring(0.9f, 1, green.Lighter(0.3f), sides: 32);
        }
    );

    private static readonly Template TargetRing = new("Target Ring", () => Reticle.ToObject(Surface.Transparent));

    public static Template Player { get; } = new("Player", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Player") { Layer = GameLayers.Player, Tag = PhysicsHelper.TAG_PLAYER };
        root.Add(CapsuleShape.Standing(HitRadius, Height, isTrigger: false));

        var healingCircle = root.AddMesh(HealingCircle, Vector3.Up * MarkingHeight, Surface.Transparent).Owner;
        // At zero scale the circle is there but cannot be seen until something scales it up.
        healingCircle.LocalScale = Vector3.Zero;

        // The initialiser runs before the outer Add, so the agent, detector, bar and rings are
        // already on the root when CharacterBehaviour joins it.
        root.Add(
            new CharacterBehaviour
            {
                agent = root.Add(
                    new NavAgent
                    {
                        Role = AgentRole.Driven,
                        Radius = Radius,
                        Enabled = false,
                    }
                ),
                EnemyDetector = AddDetector(root),
                healthbarBehaviour = HealthBars.OverRobot(root),
                aimRingBehavior = AddAimRing(root),
                targetRingPrefab = TargetRing,
                // Red on the floor means danger and nothing else.
                targetRingActiveColor = ActorPalette.PlayerShot.Lighter(0.35f),
                targetRingSpecialColor = ActorPalette.Gold,
                targetRingDisabledColor = ActorPalette.Steel.WithAlpha(0.4f),
                healingParticle = root.AddParticles("Healing", RobotEffects.Healing),
                healingCircleObj = healingCircle,
                supportHolder = root.AddChild("Support Holder"),
                lowHealthThreshold = PlayerTable.Shipped.LowHealthThreshold,
            }
        );
        root.Add(new RobotFlourishes(root.AddParticles("Dust", RobotEffects.Footfall)));
        return root;
    }

    private static EnemyDetector AddDetector(SceneObject root)
    {
        // The detector has a child of its own because its layer differs from the root's. One
        // sphere serves both as the child's trigger and as detectorCollider; its radius is not set
        // here.
        var detector = root.AddChild("Detector", Vector3.Up);
        detector.Layer = GameLayers.Detector;
        return detector.Add(
            new EnemyDetector { detectorCollider = detector.Add(new SphereShape { IsTrigger = true }) }
        );
    }

    private static AimRingBehavior AddAimRing(SceneObject root)
    {
        var ring = root.AddChild("Aim Ring");
        var stripes = new MeshView { Surface = Surface.Transparent, Tint = Color.White.WithAlpha(0.26f) };
        return ring.Add(
            new AimRingBehavior
            {
                meshRenderer = ring.AddChild("Stripes", Vector3.Up * MarkingHeight).Add(stripes),
                width = 0.1f,
                detalisation = 240,
                stripeLength = 0.9f,
                gapLength = 0.6f,
                rotationSpeed = 6,
            }
        );
    }
}
