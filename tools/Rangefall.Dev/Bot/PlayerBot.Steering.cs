/*
 * Steps the game frame by frame until a verb's goal is met, the room is left, the robot dies or
 * time runs out. Pursue owns that loop and calls Decide every few frames, which turns the goal
 * into a bearing, adds dangers of its own to those seen, and sets the shared heading. A random
 * heading takes over for a moment when the robot wants to move but makes no headway. When time
 * runs out, Whereabouts and HeldBy describe the scene for the exception.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Dev.Bot;

// The loop under every verb: look, choose a goal, hold a direction for a moment.
public sealed partial class PlayerBot
{
    private const int FramesToADecision = 6;
    private const float PadBerth = 2.4f;
    private const float ExitBerth = 3.2f;
    /// <summary>
    /// Six times the cost of turning from the goal at a right angle. The exit is given the same
    /// weight as the pads.
    /// </summary>
    private const float PadWeight = 6;

    /// <summary>When nothing has been hit for long, dangers count for only this much: better hurt than stalled.</summary>
    private const float LeastCaution = 0.15f;

    /// <summary>
    /// Less than StuckDistance covered in StuckSeconds, while wanting to move, sets off a random
    /// walk of WriggleSeconds.
    /// </summary>
    private const float StuckSeconds = 2;
    private const float StuckDistance = 1;
    private const float WriggleSeconds = 0.5f;

    /// <summary>Nearer than this to the robot's body, a thing counts as what holds it.</summary>
    private const float TouchingDistance = 0.4f;

    private const float ProbeHeight = 0.5f;

    /// <summary>
    /// The mark that IsStuck measures from. It moves up when the robot gets far enough away, wants
    /// to stand still, or has just been found stuck.
    /// </summary>
    private (Vector3 Place, float Time) lastHeadway;

    /// <param name="goal">Asked at each decision; none holds the ground.</param>
    private bool Pursue(string purpose, float seconds, Func<Vector3?> goal, Func<bool> isDone)
    {
        // Impatience, the old path and the stuck timer must not carry over from the verb before.
        hunter.Reset();
        gatherer.Reset();
        follower.Reset();
        lastHeadway = (Robot.Position, Clock.Now);
        // Read before the first step, because leaving the room changes the index that HasLeft
        // compares and the room whose successor is asked about.
        var (room, hasNextRoom) = (LevelController.CurrentRoomIndex, LevelController.DoesNextRoomExist());
        for (var frame = 0; !CharacterBehaviour.IsDead && !HasLeft() && !isDone(); frame++)
        {
            // Counts game time, not real time, and frames in which no decision can be made count
            // too.
            if (frame * GameDriver.FrameSeconds > seconds)
                throw new TimeoutException($"The bot failed to {purpose} in {seconds} s. {Whereabouts()}");
            if (frame % FramesToADecision == 0 && game.IsPlaying && Robot.IsActive)
                Decide(goal);

            game.Step();
        }

        game.StopSteering();
        if (HasLeft() && hasNextRoom && !CharacterBehaviour.IsDead)
        {
            // The robot has to be seen inactive first. Waiting only for an active one could
            // succeed at once, before the change of rooms has begun.
            game.WaitUntil(() => !Robot.IsActive);
            game.WaitUntil(() => CharacterBehaviour.IsDead || (Robot.IsActive && game.IsPlaying));
        }

        // True means only that the robot lives: the room may have been left before isDone held, so
        // callers compare the room index themselves.
        if (!CharacterBehaviour.IsDead)
            return true;

        game.WaitUntil(() => !LevelController.IsGameplayActive);
        return false;

        bool HasLeft() => LevelController.CurrentRoomIndex != room;
    }

    /// <summary>
    /// The order matters: the goal plans on the ground's map, and the ground is cut from what the
    /// eyes have just seen.
    /// </summary>
    private void Decide(Func<Vector3?> goal)
    {
        eyes.Look();
        ground.Update(eyes.Standing, Robot.agent.Radius);
        var place = goal();
        // When the way leads through teleports, the robot makes for the first pad. With no route
        // at all it heads for the place itself and gets as near as the path allows.
        var nextPad = place is null ? null : wayfinder.Find(Robot.Position, place.Value.Flat)?.Pad;
        var wish = (nextPad?.Position ?? place) is { } end ? follower.Bearing(Robot.Position, end.Flat) : Vector2.Zero;

        // A pad that is not next on the way is kept off, lest the robot be carried elsewhere by
        // accident.
        foreach (var pad in eyes.Teleports.Where(pad => pad != nextPad))
            eyes.Hazards.Add(new Hazard(pad.Position.XZ, PadBerth, PadWeight));

        var exit = ActiveRoom.RoomData.ExitPoint;
        // The exit is shunned unless the goal lies within ExitBerth of it: a goal 2 away lifts the
        // ban, while one 5 away, or none, keeps it.
        if (place is not { } target || Vector3.Distance(target, exit) > ExitBerth)
            eyes.Hazards.Add(new Hazard(exit.XZ, ExitBerth, PadWeight));

        // IsStuck moves its mark, so call it just once per decision. Until wriggleEnd the random
        // heading stands and dangers are not weighed. Otherwise caution is 1 up to 2.5 s without a
        // hit and falls to 0.15 at 10 s.
        if (IsStuck(wantsToMove: wish != Vector2.Zero))
            (heading, wriggleEnd) = (new Vector2(dice.Signed(), dice.Signed()).Normalised, Clock.Now + WriggleSeconds);
        else if (Clock.Now >= wriggleEnd)
            heading = Footwork.Choose(
                ground.Map,
                Robot,
                wish,
                heading,
                eyes.Hazards,
                Scalar.Blend(1, LeastCaution, hunter.Impatience)
            );

        // Comes before steering, since the click may take the pointer off the stick and the
        // steering below sets the direction again.
        UseSkillIfReady();
        if (heading == Vector2.Zero)
            game.StopSteering();
        else
            Steer(heading);
    }

    private bool IsStuck(bool wantsToMove)
    {
        // Worked out before the mark moves. A robot that shifts 0.6 in just over 2 s is stuck, and
        // the timer then starts afresh, so the next report is at least 2 s off.
        var isStuck = Clock.Now > lastHeadway.Time + StuckSeconds;
        if (isStuck || !wantsToMove || Vector3.Distance(Robot.Position, lastHeadway.Place) > StuckDistance)
            lastHeadway = (Robot.Position, Clock.Now);

        return isStuck && wantsToMove;
    }

    private void UseSkillIfReady()
    {
        if (!UsesSkill || Robot is not { IsCloseEnemyFound: true, Skill.CanActive: true })
            return;
        if (UIController.GamePage.skillRobotInGame?.BtnSkill is not { } button || !game.CanClick(button))
            return;

        // There is one pointer: it has to let go of the stick first.
        if (game.Input.IsPointerDown)
            game.Release();
        // Asked again because letting go of the stick may have changed the answer.
        if (game.CanClick(button))
            game.Click(button);
    }

    private string Whereabouts()
    {
        var enemies = ActiveRoom
            .Enemies.Where(enemy => enemy.HoldsExit)
            .Select(enemy => $"{enemy.EnemyType} at {enemy.Position:F1}");
        return $"World {LevelController.CurrentWorldIndex}, level {LevelController.CurrentLevelIndex}, "
            + $"room {LevelController.CurrentRoomIndex}; robot at {Robot.Position:F2}; "
            + $"left: [{string.Join(", ", enemies)}]; held by {HeldBy()}.";
    }

    /// <summary>What the robot is up against: whatever it is about to touch, nearest first, or the wall ahead.</summary>
    private string HeldBy()
    {
        // The last decision may be some frames old, so the scene is looked at anew.
        eyes.Look();
        var (here, radius) = (Robot.Position.Flat, Robot.agent.Radius);
        // Measures the gap between rims: radii of 0.5 and 0.3 with middles 1.1 apart leave 0.3,
        // which is under TouchingDistance and is listed.
        var bodies = eyes
            .Standing.Concat(ActiveRoom.Enemies.Where(enemy => !enemy.IsDead).Select(enemy => enemy.NavMeshAgent))
            .Where(agent => agent.IsLive && agent.Radius > 0)
            .Select(agent => (Agent: agent, Apart: Vector3.Distance(agent.Position.Flat, here)))
            .Where(body => body.Apart - body.Agent.Radius - radius < TouchingDistance)
            .OrderBy(body => body.Apart - body.Agent.Radius)
            .Select(body =>
                $"{NameOf(body.Agent)} (a circle of radius {body.Agent.Radius:F2} at {body.Agent.Position.XZ:F2}, "
                + $"{body.Apart:F2} from the robot's middle)"
            );

        var ahead = heading == Vector2.Zero ? Vector3.Forward : heading.OnFloor;
        // The ray starts at the robot's middle, so its own radius is added to the length.
        var wall = Probe.Cast(
            new Ray(here.SetY(ProbeHeight), ahead),
            radius + TouchingDistance,
            Layers.MaskOf(GameLayers.Obstacle),
            out var hit
        )
            ? [$"{hit.Owner.Path} ahead, {hit.Distance:F2} from the robot's middle"]
            : Array.Empty<string>();
        // If the map lets less than half of this step through, its edge is in the way. Standing
        // things are cut out of the map, so the edge may be the rim of one.
        var step = ahead * TouchingDistance;
        var brink =
            Vector3.Distance(ground.Map.Slide(here, here + step), here) < step.Length() / 2
                ? ["the edge of the walkable floor ahead"]
                : Array.Empty<string>();
        var all = bodies.Concat(wall).Concat(brink).ToList();
        return all.Count == 0 ? "nothing that it touches" : string.Join("; ", all);

        static string NameOf(NavAgent agent) =>
            agent.Owner.FindAbove<BaseEnemyBehavior>() is not { } enemy ? agent.Owner.Path
            : enemy.IsDead ? $"the wreck of {enemy.EnemyType} ({agent.Owner.Name})"
            : $"a {enemy.EnemyType}";
    }
}
