using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>
/// What is left of a boss, as circles that the robot walks round. It never narrows the way to the gate, a chest or a
/// teleport: a body that topples is turned as it reels, so that it falls clear of them and of the robot; a piece that
/// lands near one all the same gives way to the robot, and one that lands on the robot shoves it aside.
/// </summary>
internal sealed class Wreck
{
    /// <summary>How far the reach of a gate, chest or teleport is from its middle.</summary>
    private const float PassageReach = 1;

    /// <summary>What a body that falls beside the robot leaves between them.</summary>
    private const float RobotBerth = 0.3f;

    /// <summary>How near a lying piece's middle must be to the walkable floor, so that it never lies in a wall.</summary>
    private const float FloorReach = 0.5f;

    private const float TurnSeconds = 0.8f;
    private const float TurnStep = 15;
    private const float WidestTurn = 120;

    private static readonly float[] Turns =
    [
        0,
        .. Enumerable
            .Range(1, (int)(WidestTurn / TurnStep))
            .SelectMany(step => (float[])[step * TurnStep, -step * TurnStep]),
    ];

    private readonly List<(NavAgent Agent, SceneObject? Piece)> pieces = [];
    private NavAgent? standing;

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>A circle that the robot walks round once the wreck lies still.</summary>
    /// <param name="piece">A loose bone that the circle goes to, wherever it has landed.</param>
    public void Add(NavAgent circle, SceneObject? piece) => pieces.Add((circle, piece));

    /// <summary>A body that still stands while it reels, and is not to be walked into.</summary>
    public void StandsFirst(NavAgent body) => standing = body;

    /// <summary>At the kill. A body whose pieces are fixed to it is turned to fall where it is out of the way.</summary>
    public void Fall(BaseEnemyBehavior enemy)
    {
        if (standing is not null)
            standing.Enabled = true;
        if (pieces.Exists(piece => piece.Piece is not null))
            return;

        var turn = BestTurn(enemy.Position);
        if (turn != 0)
            enemy.Keep(
                enemy
                    .Owner.DORotate(Quaternion.FromYaw(turn) * enemy.Rotation, TurnSeconds)
                    .SetEasing(Ease.Type.SineInOut)
            );
    }

    /// <summary>Once the body lies still: from now on the robot walks round it.</summary>
    public void Settle()
    {
        if (standing is not null)
            standing.Enabled = false;

        foreach (var (agent, piece) in pieces)
        {
            if (piece is not null)
                agent.Owner.Position = piece.Position.Flat;

            agent.Enabled =
                !NarrowsAPassage(agent.Position, agent.Radius) && ShoveRobotOff(agent.Position, agent.Radius);
        }
    }

    private float BestTurn(Vector3 pivot)
    {
        var (best, bestRoom) = (0f, float.NegativeInfinity);
        foreach (var turn in Turns)
        {
            var room = RoomAfter(Quaternion.FromYaw(turn), pivot);
            if (room >= 0)
                return turn;
            if (room > bestRoom)
                (best, bestRoom) = (turn, room);
        }

        return best;
    }

    /// <summary>The least room that the turned body would leave to what it must keep clear of; below 0 it is in the way.</summary>
    private float RoomAfter(Quaternion turn, Vector3 pivot)
    {
        var room = float.PositiveInfinity;
        var robot = LevelController.Player;
        foreach (var (agent, _) in pieces)
        {
            var centre = pivot + turn * (agent.Position - pivot).Flat;
            room = Math.Min(room, RoomToPassages(centre, agent.Radius));
            if (robot.IsActive)
                room = Math.Min(room, Gap(robot.Position, centre) - agent.Radius - RobotRadius - RobotBerth);
            if (!NavMap.Current.TryFindNearest(centre, FloorReach, out _))
                room = Math.Min(room, -FloorReach);
        }

        return room;
    }

    private static bool NarrowsAPassage(Vector3 centre, float radius) => RoomToPassages(centre, radius) < 0;

    /// <summary>How much more than the robot's width is left between a circle and the nearest gate, chest or teleport.</summary>
    private static float RoomToPassages(Vector3 centre, float radius)
    {
        var room = Gap(ActiveRoom.RoomData.ExitPoint, centre);
        foreach (var chest in ActiveRoom.Chests)
            room = Math.Min(room, Gap(chest.Position, centre));
        foreach (var thing in ActiveRoom.CustomObjects)
        {
            if (thing.FindBelow<TeleportGateBehavior>() is { } pad)
                room = Math.Min(room, Gap(pad.Position, centre));
        }

        return room - PassageReach - radius - 2 * RobotRadius;
    }

    /// <summary>Moves the robot out from under a circle, and says whether the circle may then stand.</summary>
    private static bool ShoveRobotOff(Vector3 centre, float radius)
    {
        var robot = LevelController.Player;
        var reach = radius + RobotRadius;
        var away = (robot.Position - centre).Flat;
        if (!robot.IsActive || away.Length() >= reach)
            return true;

        var direction = away.Normalised == Vector3.Zero ? -Vector3.Forward : away.Normalised;
        robot.agent.Move(direction * reach - away);
        return Gap(robot.Position, centre) >= reach - RobotBerth;
    }

    private static float RobotRadius => LevelController.Player.agent.Radius;

    private static float Gap(Vector3 a, Vector3 b) => (a - b).Flat.Length();
}
