namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>
/// Keeps its object on the <see cref="NavMap"/> and apart from other agents. A position that a script writes is taken
/// as a walk, and slides along walls; only <see cref="Warp"/> jumps. A disabled agent does nothing at all.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>An agent that is further from the walkable floor stays off the map.</summary>
    private const float SnapReach = 3;

    private NavMap? map;
    private Spot spot;

    public AgentRole Role { get; set; }

    /// <summary>The room that the agent takes among others; at 0 they walk through it.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>Enabled, and on the walkable floor or near enough to have been put there.</summary>
    public bool IsOnMap => IsLive && (map == NavMap.Current || Place());

    internal static Roster<NavAgent> Live { get; } = new();

    internal Vector2 Point => spot.Point;

    /// <summary>How far scripts have moved the agent in this frame.</summary>
    internal Vector2 ScriptedMove { get; set; }

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private Vector3 plannedFor;
    private float planAge;
    private Vector2 heading;
    private float pace;
    private Vector2 swerve;
    private Vector2 stepStart;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units per second squared.</summary>
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees per second at which the object turns to face the way that it walks.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How far before the end of its way the agent stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent brakes, and keeps its destination for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>
    /// Where to walk; the nearest reachable point stands in for one that cannot be reached. It may be set every frame.
    /// Disabling the agent forgets it, but one that is set before the agent or the map is ready waits for them.
    /// </summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (field is null)
                planAge = float.PositiveInfinity;
            field = value;
        }
    }

    /// <summary>How fast the agent gets on by its own walking.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way still to go, as of the last frame; 0 while there is none to walk.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>The move that the agent means to make in this step.</summary>
    internal Vector2 Step { get; set; }

    /// <summary>Jumps to the walkable point nearest to <paramref name="position"/> and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        if (!IsLive || Role == AgentRole.Fixed)
            return;

        Position = position;
        Halt();
        Place();
    }

    /// <summary>As adding to the position, but the walls have their say at once and not only later in the frame.</summary>
    public void Move(Vector3 offset)
    {
        var isOnMap = IsOnMap;
        Position += offset;
        if (isOnMap)
            FollowScript();
    }

    internal void FollowScript()
    {
        var start = Point;
        Push(Position.XZ - start);
        ScriptedMove += Point - start;
        WritePosition();
    }

    internal void Push(Vector2 offset)
    {
        if (map is not null && Role != AgentRole.Fixed && offset != Vector2.Zero)
            spot = map.Slide(spot, offset);
    }

    internal void WritePosition()
    {
        if (Role != AgentRole.Fixed && Position != Point.OnFloor)
            Position = Point.OnFloor;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live.Remove(this);
        map = null;
        Halt();
    }

    private bool Place()
    {
        map = null;
        var found = Role == AgentRole.Fixed ? new Spot(Position.XZ, 0) : NavMap.Current.Nearest(Position.XZ, SnapReach);
        if (found is null || (Role != AgentRole.Fixed && MathF.Abs(Position.Y) > NavMap.Headroom))
            return false;

        (map, spot, planAge) = (NavMap.Current, found.Value, float.PositiveInfinity);
        WritePosition();
        return true;
    }
}
