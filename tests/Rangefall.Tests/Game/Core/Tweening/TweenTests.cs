/*
 * Checks the timing and bookkeeping of single tween cases and of collections of them.
 * StartFramework must run first; after that a case advances with the driver's steps, by scaled or
 * unscaled time and in the pass of its update method. Callbacks note their names in a list, so the
 * tests compare order as well as occurrence, and several tests stop half-way to read values in
 * between.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Tests.Game.Core.Tweening;

public class TweenTests
{
    // Sums of it are exact, so a test can say in which frame something happens.
    private const float Tick = 1f / 16;

    [Fact]
    public void A_tween_waits_out_its_delay_overshoots_once_and_then_lands() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            List<float> values = [];
            // After one tick of delay each tick adds 10 / 2.5 = 4. The third update stands at 12,
            // past the end, and the case then lands on exactly 10 before completing.
            Tween.DoFloat(0, 10, 2.5f * Tick, values.Add, delay: Tick).OnComplete(() => values.Add(-1));

            game.Step(6, Tick);

            Assert.Equal([4, 8, 12, 10, -1], values.Select(value => MathF.Round(value, 3)));
        });

    [Fact]
    public void A_pause_stops_scaled_cases_only_and_a_duration_of_nothing_always_completes() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            List<string> calls = [];
            Clock.Scale = 0;
            // With no delay the callback runs inside the call and there is no case to return.
            Assert.Null(Tween.DelayedCall(0, () => calls.Add("at once")));
            Tween.DelayedCall(Tick, () => calls.Add("scaled"));
            Tween.DelayedCall(Tick, () => calls.Add("late"), unscaledTime: true, UpdateMethod.LateUpdate);
            // Counts frames, not seconds, so the step of zero length counts too and the third step
            // is its turn.
            Tween.NextFrame(() => calls.Add("third frame"), 3, unscaledTime: true);
            Tween.DoFloat(0, 1, 0, _ => { }, unscaledTime: true).OnComplete(() => calls.Add("instant"));

            game.Step(1, frameSeconds: 0);
            game.Step(1, Tick);
            Assert.Equal(["at once", "instant", "late"], calls);
            game.Step(1, Tick);
            Clock.Scale = 1;
            game.Step(1, Tick);

            Assert.Equal(["third frame", "scaled"], calls[3..]);
            Assert.True(game.Log.HasLogged("tweens (late) was adjusted. Current size - 50."));
        });

    [Fact]
    public void Callbacks_may_start_kill_and_throw_without_upsetting_the_others() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            List<string> calls = [];
            TweenCase? victim = null;
            new SystemTweenCases.Default().Kill();
            Tween.DelayedCall(Tick, () => throw new InvalidOperationException("broken"));
            Tween.DelayedCall(
                Tick,
                () =>
                {
                    // victim is assigned below, before the first step runs this, so the kill hits
                    // a case due in this very frame.
                    victim.KillActive();
                    // Started during the pass, it is reached by that same pass and given the same
                    // tick, so it is already due.
                    Tween.DelayedCall(Tick, () => calls.Add("same pass"));
                }
            );
            victim = Tween.DelayedCall(Tick, () => calls.Add("killed"));
            var survivor = Tween.DelayedCall(2 * Tick, () => calls.Add("survivor"));

            game.Step(1, Tick);
            Assert.Equal(["same pass"], calls);
            // The survivor was started fourth; ID 0 shows that the list closes up once the cases
            // ahead of it are gone.
            Assert.Equal(0, survivor?.ActiveID);
            game.Step(3, Tick);

            Assert.Equal(["same pass", "survivor"], calls);
            Assert.Equal(1, game.Log.ExpectError("broken"));
            Assert.All(Tween.UpdateTweens, Assert.Null);
        });

    [Fact]
    public void A_collection_calls_back_after_its_last_case_but_not_when_one_loses_its_target() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var (kept, doomed) = (new SceneObject("Kept"), new SceneObject("Doomed"));
            List<string> finished = [];
            foreach (var target in new[] { kept, doomed })
            {
                // Tweens started between Begin and End join the open collection, so the two calls
                // must enclose them.
                Tween.BeginTweenCaseCollection().OnComplete(() => finished.Add(target.Name));
                target.DOMoveX(4, Tick);
                target.DOMoveY(2, 4 * Tick);
                Tween.EndTweenCaseCollection();
            }

            game.Step(2, Tick);
            Assert.Empty(finished);
            doomed.DestroyNow();
            game.Step(2, Tick);

            Assert.Equal(["Kept"], finished);
            Assert.Equal((new Vector3(4, 2, 0), new Vector3(4, 1, 0)), (kept.Position, doomed.Position));
        });

    [Fact]
    public void The_cases_with_paths_of_their_own_pass_their_middles_and_reach_their_ends() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var (pushed, pulsed, shaken, turned, thrown, goal) = (New(), New(), New(), New(), New(), New());
            var label = new Label { FontSize = 10 };
            pushed.DOPushScale(3, 2, 0.5f, 0.5f);
            pulsed.DOPingPongScale(1, 2, 1, Ease.Type.QuadIn, Ease.Type.Linear);
            // Strength 2 fades evenly: the offset is 1 long at the middle and 0 at the end.
            shaken.DOShake(2, 1);
            turned.Angles = new Vector3(0, 350, 0);
            // Angles are blended as plain numbers, so 350 to 10 passes 180 at the middle instead
            // of taking the short way through 360.
            turned.DORotate(new Vector3(0, 10, 0), 1);
            // Both ends lie at the origin at first, so the height comes from the offset alone:
            // three quarters of 4 at the middle, which is 3. The goal is moved later and the case
            // must still end on it.
            thrown.DOBezierFollow(goal, upOffset: 4, rightOffset: 0, 1);
            // 10 to 21 is 15.5 at the middle and is cut to 15.
            label.DOFontSize(21, 1);

            game.Step(8, Tick);
            Assert.Equal(
                [3, 2, 1, 180, 3, 15],
                Rounded(
                    pushed.LocalScale.X,
                    pulsed.LocalScale.X,
                    shaken.Position.Length(),
                    turned.Angles.Y,
                    thrown.Position.Y,
                    label.FontSize
                )
            );

            goal.Position = new Vector3(7, 0, 0);
            game.Step(8, Tick);
            Assert.Equal(
                [2, 1, 0, 10, 7, 21],
                Rounded(
                    pushed.LocalScale.X,
                    pulsed.LocalScale.X,
                    shaken.Position.Length(),
                    turned.Angles.Y,
                    thrown.Position.X,
                    label.FontSize
                )
            );

            static SceneObject New() => new("Target");
            static IEnumerable<float> Rounded(params float[] values) => values.Select(value => MathF.Round(value, 2));
        });
}
