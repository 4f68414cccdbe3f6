/*
 * Checks the sequences, loops, punches and typewriter of Motion by stepping the game and noting
 * what the target shows. StartFramework has to come first, then the driver's steps carry the
 * motions along. MoveX builds the linear moves, and Trace both steps and records, so each Trace
 * call carries on where the last one stopped.
 */
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Tests.Game.Core.Tweening;

public class MotionTests
{
    /// <summary>
    /// A power of two, so sums of it are exact and moves end on the expected frame.
    /// </summary>
    private const float Tick = 1f / 16;

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_left_off() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var target = new SceneObject("Target");
            List<string> calls = [];
            Motion
                .Sequence()
                .Then(MoveX(target, 4, 2).OnStart(() => calls.Add("out")).OnComplete(() => calls.Add("there")))
                .ThenWait(Tick)
                .Then(MoveX(target, 0, 2))
                .With(Motion.Scale(target, 2, Tick))
                .ThenCall(() => calls.Add($"back at scale {target.LocalScale.X}"))
                .After(Tick)
                .OnComplete(() => calls.Add("done"));

            // Frame 1 is the delay, 2 and 3 go out, 4 is the wait, 5 and 6 come back from 4, and 7
            // is at rest.
            Assert.Equal([0, 2, 4, 4, 2, 0, 0], Trace(game, target, 7));
            Assert.Equal(["out", "there", "back at scale 2", "done"], calls);
        });

    [Fact]
    public void Loops_restart_or_swing_back_until_they_are_over_or_killed() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var target = new SceneObject("Target");
            MoveX(target, 2, 2).BackAndForth(2);
            Assert.Equal([1, 2, 1, 0, 0], Trace(game, target, 5));

            var laps = 0;
            Motion.Sequence().Then(MoveX(target, 2, 2)).ThenCall(() => laps++).Looping(3);
            // The end of a lap and the restart fall in the same frame, so 2 shows only after the
            // last lap. The call at the end of each lap still runs, three times in all.
            Assert.Equal([1, 0, 1, 0, 1, 2, 2], Trace(game, target, 7));
            Assert.Equal(3, laps);

            Motion.Sequence().Then(MoveX(target, -2, 2)).Then(MoveX(target, 4, 2)).BackAndForth().BelongingTo(target);
            // From x = 2 the frames go 0, -2, 1, 4, then backwards through both steps 1, -2, 0, 2,
            // and the ninth starts over at 0.
            Assert.Equal([0, -2, 1, 4, 1, -2, 0, 2, 0], Trace(game, target, 9));
            Motion.KillAllOf(target);
            Assert.Equal([0, 0], Trace(game, target, 2));
        });

    [Fact]
    public void A_motion_can_be_finished_at_once_and_ends_quietly_with_its_target() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var (hurried, doomed, paused) = (
                new SceneObject("Hurried"),
                new SceneObject("Doomed"),
                new SceneObject("Paused")
            );
            List<string> completed = [];
            // No frame has run and the one-second delay is still whole, yet CompleteAllOf puts the
            // target at its end and calls the callback.
            MoveX(hurried, 5, 9).After(1).OnComplete(() => completed.Add("hurried"));
            Motion.Sequence().Then(MoveX(doomed, 5, 2)).OnComplete(() => completed.Add("doomed"));
            MoveX(paused, 5, 2).InRealTime().OnComplete(() => completed.Add("real time"));

            Motion.CompleteAllOf(hurried);
            Assert.Equal(5, hurried.Position.X);
            doomed.DestroyNow();
            // Motions are not ended by Tween.RemoveAll: the real-time one still completes after
            // it.
            Tween.RemoveAll();
            Clock.Scale = 0;
            game.Wait(1);
            Clock.Scale = 1;
            game.Wait(2);

            Assert.Equal(["hurried", "real time"], completed);
        });

    [Fact]
    public void Punches_that_overlap_still_come_to_rest_at_the_first_scale() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var target = new SceneObject("Button");
            for (var click = 0; click < 5; click++)
            {
                Motion.PunchScale(target, new Vector3(0.1f), 0.2f);
                game.Step(3);
                // Each punch peaks at 1 + 0.1 and not higher, so a click measures from the resting
                // scale, not from the scale an unfinished punch has reached.
                Assert.Equal(1.1f, target.LocalScale.X, 0.005f);
            }

            game.Wait(0.3f);
            Assert.Equal(Vector3.One, target.LocalScale);
        });

    [Fact]
    public void A_looping_typewriter_starts_each_lap_from_the_first_text() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var text = "-";
            List<string> seen = [];
            Motion
                .Typewriter(() => text, typed => text = typed, "abc", 3 * Tick)
                .Eased(Ease.Type.Linear)
                .Looping()
                .OnUpdate(() => seen.Add(text));

            game.Step(5, Tick);

            // One letter comes each tick, but the third tick ends the lap and shows the starting
            // "-" again, so "abc" is not seen.
            Assert.Equal(["a", "ab", "-", "a", "ab"], seen);
        });

    private static Motion MoveX(SceneObject target, float x, int ticks) =>
        Motion.To(target, PoseProperties.PositionX, x, ticks * Tick).Eased(Ease.Type.Linear);

    private static List<float> Trace(GameDriver game, SceneObject target, int ticks)
    {
        List<float> places = [];
        for (var i = 0; i < ticks; i++)
        {
            game.Step(1, Tick);
            places.Add(target.Position.X);
        }

        return places;
    }
}
