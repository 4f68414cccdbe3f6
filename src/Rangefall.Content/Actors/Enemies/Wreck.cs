using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>
/// What is left of a boss, as circles that the robot walks round. It never narrows the way to the gate, a chest or a
/// teleport: a body that topples reels back and turns, so that it falls clear of them and of the robot, and pieces
/// that fly are thrown away from them; a piece that lands near one all the same gives way to the robot, and one that
/// lands on the robot shoves it aside.
/// </summary>
internal sealed class Wreck
{
    /// <summary>How far the reach of a gate, chest or teleport is from its middle.</summary>
    private const float PassageReach = 1;

    /// <summary>
    /// How many more robots' widths a body falls clear of a passage, where it can, than the one that any piece leaves
    /// it: the way stays plainly open, and not merely passable.
    /// </summary>
    private const float FallingBerth = 1;

    /// <summary>What a body that falls beside the robot leaves between them.</summary>
    private const float RobotBerth = 0.3f;

    /// <summary>How near a lying piece's middle must be to the walkable floor, so that it never lies in a wall.</summary>
    private const float FloorReach = 0.5f;

    /// <summary>Farther than any piece can lie from the floor.</summary>
    private const float OffTheFloor = 10;

    /// <summary>Farther than a loose piece flies, once a blast has thrown it.</summary>
    private const float ThrowReach = 8;

    /// <summary>About how long a piece thrown by a blast is in the air.</summary>
    private const float FlightSeconds = 1.2f;

    private const float TurnSeconds = 0.8f;
    private const float TurnStep = 15;
    private const float WidestTurn = 120;

    private const float LongestStagger = 3;

    /// <summary>The steps that a body may reel: none, or up to the longest, in eight directions.</summary>
    private static readonly Vector3[] Staggers =
    [
        Vector3.Zero,
        .. from length in (float[])[1, 2, LongestStagger]
        from bearing in Enumerable.Range(0, 8)
        select Quaternion.FromYaw(bearing * 45) * Vector3.Forward * length,
    ];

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

    /// <summary>
    /// At the kill. What flies is thrown away from the nearest passage, and a body whose circles are fixed to it reels
    /// back and turns, as little as it must, to fall where it is out of the way.
    /// </summary>
    public void Fall(BaseEnemyBehavior enemy)
    {
        ThrowClear(enemy);
        if (pieces.Exists(piece => piece.Piece is not null))
        {
            Stand(true);
            return;
        }

        var (place, turn) = BestFall(enemy.Position);
        if (place == enemy.Position && turn == 0)
        {
            Stand(true);
            return;
        }

        // A circle that stands is not moved: it is put down anew where the body has reeled to.
        enemy.Keep(enemy.Owner.DOMove(place, TurnSeconds).SetEasing(Ease.Type.SineInOut));
        enemy.Keep(
            enemy.Owner.DORotate(Quaternion.FromYaw(turn) * enemy.Rotation, TurnSeconds).SetEasing(Ease.Type.SineInOut)
        );
        enemy.Later(TurnSeconds, () => Stand(true));
    }

    /// <summary>Once the body lies still: from now on the robot walks round it.</summary>
    public void Settle()
    {
        Stand(false);

        foreach (var (agent, piece) in pieces)
        {
            if (piece is not null)
                agent.Owner.Position = piece.Position.Flat;

            agent.Enabled =
                !NarrowsAPassage(agent.Position, agent.Radius) && ShoveRobotOff(agent.Position, agent.Radius);
        }
    }

    /// <summary>
    /// Turns the flight of every loose piece that heads for the nearest passage away from it, and throws those that
    /// would drop too near it far enough.
    /// </summary>
    private void ThrowClear(BaseEnemyBehavior enemy)
    {
        var passage = Passages().MinBy(passage => Gap(passage, enemy.Position));
        if (Gap(passage, enemy.Position) > ThrowReach)
            return;

        var away = (enemy.Position - passage).Flat.Normalised;
        // What flies of a body that topples is loose armour, which the robot may walk over where it lands.
        var widest = pieces
            .Where(piece => piece.Piece is not null)
            .Select(piece => piece.Agent.Radius)
            .DefaultIfEmpty();
        var shortfall = Math.Max(RobotRadius * 2 * FallingBerth - RoomToPassages(enemy.Position, widest.Max()), 0);
        foreach (var body in enemy.Owner.FindAllBelow<Body>())
        {
            var towards = Vector3.Dot(body.Velocity, away);
            if (!body.IsKinematic)
                body.Velocity += away * (Math.Max(-2 * towards, 0) + shortfall / FlightSeconds);
        }
    }

    private void Stand(bool isStanding)
    {
        if (standing is not null)
            standing.Enabled = isStanding && ShoveRobotOff(standing.Position, standing.Radius);
    }

    /// <summary>Where to reel to, and how far to turn, with the least effort that keeps the body out of the way.</summary>
    private (Vector3 Place, float Turn) BestFall(Vector3 pivot)
    {
        var (best, leastTrespass, leastEffort) = ((pivot, 0f), float.PositiveInfinity, float.PositiveInfinity);
        foreach (var step in Staggers)
        {
            var place = NavMap.Current.Slide(pivot, pivot + step);
            foreach (var turn in Turns)
            {
                var effort = Math.Abs(turn) / WidestTurn + step.Length() / LongestStagger;
                var trespass = TrespassAfter(Quaternion.FromYaw(turn), pivot, place);
                if (trespass < leastTrespass || (trespass == leastTrespass && effort < leastEffort))
                    (best, leastTrespass, leastEffort) = ((place, turn), trespass, effort);
            }
        }

        return best;
    }

    /// <summary>
    /// How far, all told, the turned body would reach into the room that it must leave to the passages and the robot,
    /// and off the floor. Each piece counts, so that where one cannot help it the others still fall clear.
    /// </summary>
    private float TrespassAfter(Quaternion turn, Vector3 pivot, Vector3 place)
    {
        var trespass = 0f;
        var robot = LevelController.Player;
        foreach (var (agent, _) in pieces)
        {
            var centre = place + turn * (agent.Position - pivot).Flat;
            trespass += Math.Max(RobotRadius * 2 * FallingBerth - RoomToPassages(centre, agent.Radius), 0);
            if (robot.IsActive)
                trespass += Math.Max(RobotRadius + RobotBerth + agent.Radius - Gap(robot.Position, centre), 0);
            if (NavMap.Current.TryFindNearest(centre, OffTheFloor, out var floor))
                trespass += Math.Max(Gap(floor, centre) - FloorReach, 0);
            else
                trespass += OffTheFloor;
        }

        return trespass;
    }

    private static bool NarrowsAPassage(Vector3 centre, float radius) => RoomToPassages(centre, radius) < 0;

    /// <summary>How much more than the robot's width lies between a circle and the nearest gate, chest or teleport.</summary>
    private static float RoomToPassages(Vector3 centre, float radius) =>
        Passages().Min(passage => Gap(passage, centre)) - PassageReach - radius - 2 * RobotRadius;

    private static IEnumerable<Vector3> Passages()
    {
        yield return ActiveRoom.RoomData.ExitPoint;
        foreach (var chest in ActiveRoom.Chests)
            yield return chest.Position;
        foreach (var thing in ActiveRoom.CustomObjects)
        {
            if (thing.FindBelow<TeleportGateBehavior>() is { } pad)
                yield return pad.Position;
        }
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
