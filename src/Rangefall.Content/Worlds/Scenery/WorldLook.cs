using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>All that makes a room's map look like one world. Where there are several meshes, each place gets one of them.</summary>
public sealed class WorldLook
{
    /// <summary>From the left, so that the faces turned to the camera differ from the tops and shadows fall clear.</summary>
    public static readonly Vector3 Sun = new(0.6f, -0.76f, 0.2f);

    public required WorldType World { get; init; }
    public required Atmosphere Light { get; init; }
    public required GroundLook Ground { get; init; }

    /// <summary>One cell of a wall that runs along x.</summary>
    public required Mesh[] WallSpans { get; init; }

    /// <summary>One cell where a wall ends, turns or branches.</summary>
    public required Mesh[] WallPosts { get; init; }

    /// <summary>Cover fills its cells, rises above the muzzles and stays below a robot's head.</summary>
    public required Mesh[] SquareCover { get; init; }

    public required Mesh[] RoundCover { get; init; }

    /// <summary>Two cells along x.</summary>
    public required Mesh[] LongCover { get; init; }

    /// <summary>Three cells along x, with an opening of <see cref="Fixtures.GateOpening"/>.</summary>
    public required Mesh GateFrame { get; init; }

    public required Mesh GateDoor { get; init; }

    /// <summary>Three cells of the south wall: the way in, shut, and low enough to hide nobody.</summary>
    public required Mesh Entrance { get; init; }

    /// <summary>Its top is at the origin.</summary>
    public required Mesh Pedestal { get; init; }

    /// <summary>Lines the road to and from the room, which lies to its +x.</summary>
    public required Mesh RoadLamp { get; init; }

    /// <summary>What stands beyond the walls, placed in this order: list the large before the small.</summary>
    public required Prop[] Props { get; init; }

    /// <summary>Rises from the pits here and there.</summary>
    public required ParticleLayer[] PitHaze { get; init; }
}
