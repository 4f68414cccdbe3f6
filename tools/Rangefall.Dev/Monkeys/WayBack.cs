/*
 * Presses buttons until a level is in play, then steers the robot to prove that it answers. Walk
 * repeats a look: wait, check the invariants, and either try the steering or press the least
 * reluctant button. The press counts last for one walk and keep it from circling on the same
 * button. It ends by returning, or by a StuckException when the looks run out or the robot does
 * not move.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>Proves that the game is not stuck, by getting from wherever it is into a level that can be played.</summary>
public sealed class WayBack(GameDriver game)
{
    private const int MostLooks = 400;
    private const float LookSeconds = 0.5f;

    /// <summary>Longer than any fade, teleport or change of rooms.</summary>
    private const float SettleSeconds = 1.5f;

    private const int StepFrames = 12;
    /// <summary>
    /// The directions repeat after eight steps, so this is three rounds of them.
    /// </summary>
    private const int MostSteps = 24;
    private const float LeastStep = 0.3f;

    /// <summary>Buttons that lead towards a level, the best first. Where there is none, every other is tried in turn.</summary>
    private static readonly string[] Signposts =
    [
        "Close",
        "Collect",
        "Claim",
        "Skip",
        "Decline",
        "Replay",
        "Play",
        "Home",
    ];

    /// <summary>
    /// Counted by button object, so a button that is built anew starts from zero.
    /// </summary>
    private readonly Dictionary<Button, int> presses = [];

    public event Action<Button>? Pressing;

    public static bool LeadsOn(Button button) => Signposts.Contains(button.Owner.Name);

    /// <exception cref="StuckException"/>
    public void Walk()
    {
        presses.Clear();
        game.StopSteering();
        for (var look = 0; look < MostLooks; look++)
        {
            game.Wait(LookSeconds);
            Invariants.CheckAlways(game);
            // A state seen for one frame may be a fade or a change of rooms, so it must hold for
            // the whole settling time before it is believed.
            if (Stays(() => Situation.IsInPlay(game)))
            {
                Invariants.CheckInPlay(game);
                // When the level slips away during the trial, nothing is pressed and the next look
                // starts over.
                if (CanBePlayed())
                    return;
            }
            else
            {
                if (Stays(() => game.Menus.IsAtHome))
                    Invariants.CheckAtHome(game);
                PressSomething();
            }
        }

        throw new StuckException($"No button led to a level in {MostLooks * LookSeconds} s.");
    }

    /// <summary>
    /// Waits for the condition to break; running out of time means that it held throughout.
    /// </summary>
    private bool Stays(Func<bool> holds) => !game.TryWaitUntil(() => !holds(), SettleSeconds);

    private void PressSomething()
    {
        // The button that a tutorial's hand points at goes before any ranking. MinBy gives null
        // when there are no buttons, and the walk then simply looks again.
        var button = game.Tutorials.ButtonUnderHand ?? game.PressableButtons().MinBy(Reluctance);
        if (button is null || !game.CanClick(button))
            return;

        presses[button] = presses.GetValueOrDefault(button) + 1;
        Pressing?.Invoke(button);
        game.Tap(button);
    }

    /// <summary>
    /// Lowest wins. Each press costs two ranks, so Close (0) pressed four times scores 8 and falls
    /// behind an unpressed Home (7). An unlisted button starts at 32, behind every signpost until
    /// that one has been pressed many times.
    /// </summary>
    private int Reluctance(Button button)
    {
        var rank = Array.IndexOf(Signposts, button.Owner.Name);
        return presses.GetValueOrDefault(button) * 2 + (rank < 0 ? Signposts.Length * 4 : rank);
    }

    /// <summary>False if the level was left or lost meanwhile.</summary>
    private bool CanBePlayed()
    {
        // Keys and mouse must each move the robot; one that works does not excuse the other.
        foreach (var steer in (Action<Vector2>[])[game.SteerByKeys, game.SteerByMouse])
        {
            var hasMoved = false;
            for (var step = 0; step < MostSteps && !hasMoved; step++)
            {
                var from = game.Robot.Position;
                // Turns by 135 degrees a step, 0, 135, 270, 45 and so on, so that a robot against
                // a wall soon gets a way that is free.
                steer((Quaternion.FromYaw(step * 135) * Vector3.Forward).XZ);
                game.Step(StepFrames);
                game.StopSteering();
                game.Step();
                hasMoved = Vector3.Distance(from, game.Robot.Position) > LeastStep;
                // Checked after the move is measured, so a jump caused by leaving the level is not
                // taken for an answer to the steering.
                if (!Situation.IsInPlay(game))
                    return false;
            }

            if (!hasMoved)
                throw new StuckException($"The robot does not answer to {steer.Method.Name}.");
        }

        return true;
    }
}
