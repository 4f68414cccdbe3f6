/*
 * Builds the objects that a world's look only supplies meshes for: the exit gate, with its
 * trigger, obstacles and two sets of lamps, and the menu pedestal. ExitGate and Pedestal return
 * templates whose lambdas do the building. BuildGate starts with the gate shut and gives
 * GateExitPointBehaviour the door and both signs. Barrier only models a shut entrance and adds no
 * colliders. The gate's constants tie meshes and colliders together, so a change to one moves
 * lamps, door and pillars alike.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI.LevelMap;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>The exit gate and the menu pedestal, which work alike in every world.</summary>
public static class Fixtures
{
    /// <summary>The width between a gate's pillars.</summary>
    public const float GateOpening = 3.8f;

    /// <summary>The height of a gate's pillars, which carry its lamps.</summary>
    public const float PillarHeight = 3.3f;

    /// <summary>From the middle of a gate to that of each pillar.</summary>
    public const float PillarX = 2.5f;

    /// <summary>
    /// The door stands a little behind the gate's middle, and the trigger is centred on it.
    /// </summary>
    private const float DoorZ = 0.2f;

    internal static readonly Color Stop = Color.Hex(0xFF3B4E);
    private static readonly Color Go = Color.Hex(0x4DFF88);

    private const float SignHeight = 1.6f;

    /// <summary>The red lamps, and the sign on the shut door, which go out together as the gate opens.</summary>
    private static readonly Mesh ShutLamps = new(
        "Shut",
        model =>
        {
            Lamps(model, Stop);
            // The door's obstacle is 0.4 deep and reaches from 0 to 0.4 along Z, so the sign, at
            // -0.04, hangs just in front of it.
            model.NoEntrySign().At(0, SignHeight, DoorZ - 0.24f);
        }
    );

    private static readonly Mesh OpenLamps = new(
        "Open",
        model =>
        {
            Lamps(model, Go);
            // Three chevrons 1.2 apart, at -1.7, -0.5 and 0.7, lead through the opening. They lie
            // 0.01 above the Welcome sheet.
            model.Polygon(Shapes.Chevron, Go).Glow(1.1f).Scale(1.3f, 1, 1).At(0, 0.07f, -1.7f).Repeat(3, 0, 0, 1.2f);
        }
    );

    /// <summary>
    /// Two divisions along Z put a row of points at exactly 0, the only row with any opacity, so
    /// the glow fades out towards both ends. An odd number would leave no such row, and nothing
    /// would show.
    /// </summary>
    private static readonly Mesh Welcome = new(
        "Welcome",
        model =>
            model.Grid(GateOpening, 5, 1, 2, Go).Paint(point => Go.WithAlpha(point.Z == 0 ? 0.4f : 0)).At(0, 0.06f, 0)
    );

    public static Template ExitGate(WorldLook look) => new($"{look.World} Gate", () => BuildGate(look));

    public static Template Pedestal(WorldLook look) =>
        new(
            $"{look.World} Pedestal",
            () =>
            {
                var pedestal = look.Pedestal.ToObject().Inked();
                return pedestal.Add(new PedestalBehavior { playerPosition = pedestal }).Owner;
            }
        );

    /// <summary>Models the way into a room, shut: a striped bar on a sill, between two of the world's posts.</summary>
    internal static void Barrier(
        MeshBuilder model,
        Action<MeshBuilder> post,
        Color sill,
        Color bar,
        (Color Bright, Color Dark) stripes
    )
    {
        model.Group(post).Scale(0.62f, 1, 1).At(2.4f, 0, 0).Mirror();
        model.Quad(GateOpening, 2, sill).At(0, 0.02f, 0);
        model.Box(GateOpening, 1.1f, 0.9f, bar).Taper(1, 0.75f).Standing().Shade().At(0, 0, 0.4f);
        // Lies 0.015 above the top of the bar, which is 1.1 high, so that the two surfaces do not
        // coincide.
        model.Stripes(GateOpening - 0.6f, 0.42f, stripes.Bright, stripes.Dark).At(0, 1.115f, 0.4f);
    }

    private static SceneObject BuildGate(WorldLook look)
    {
        var gate = look.GateFrame.ToObject();
        gate.Layer = GameLayers.Gate;
        gate.Add(
            new BoxShape
            {
                Size = new(GateOpening, 4, 1.6f),
                Centre = new(0, 2, DoorZ),
                IsTrigger = true,
            }
        );

        // The door's obstacle is a child of the door and goes where it goes, while those of the
        // pillars belong to the gate.
        var door = gate.AddMesh(look.GateDoor, new Vector3(0, 0, DoorZ)).Owner;
        AddObstacle(door, 0, GateOpening, 0.4f);
        // Each pillar is 2 * 2.5 - 3.8 = 1.2 wide, from 1.9 to 3.1 off the middle, so it meets the
        // door's obstacle without a gap.
        AddObstacle(gate, -PillarX, PillarX * 2 - GateOpening, 2);
        AddObstacle(gate, PillarX, PillarX * 2 - GateOpening, 2);

        var open = gate.AddMesh(OpenLamps).Owner;
        // A child of the open sign, so that the one Active switch governs both.
        open.AddMesh(Welcome, surface: Surface.Additive);
        open.Active = false;
        return gate.Add(
            new GateExitPointBehaviour
            {
                exitDoor = door,
                shutSign = gate.AddMesh(ShutLamps).Owner,
                openSign = open,
            }
        ).Owner;
    }

    /// <summary>
    /// A child object of its own, because the gate's own layer is taken by the trigger. Raised by
    /// half its height, it stands on the floor.
    /// </summary>
    private static void AddObstacle(SceneObject parent, float x, float width, float depth)
    {
        const float Height = SceneryCatalogue.ObstacleHeight;
        var obstacle = parent.AddChild("Obstacle", new Vector3(x, Height / 2, 0));
        obstacle.Layer = GameLayers.Obstacle;
        obstacle.Add(new BoxShape { Size = new(width, Height, depth) });
    }

    private static void Lamps(MeshBuilder model, Color color)
    {
        model.Dome(0.4f, color, sides: 10).Glow(1.2f).At(PillarX, PillarHeight, 0).Mirror();
        // On the front of the pillars, whose obstacles reach to -1.
        model.Block(0.3f, 1.3f, 0.1f, color).Glow().At(PillarX, 1.1f, -0.98f).Mirror();
    }
}
