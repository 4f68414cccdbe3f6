/*
 * Plays menu item, scale tween and spark animations in a bare sandbox and checks where they come
 * to rest. Each test calls StartFramework first, puts its widgets on the stage with Stage.Show and
 * lets time pass through Step, Wait or WaitUntil. The expected values follow from the delays and
 * durations set in the same test.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Animations;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class AnimationKitTests
{
    [Fact]
    public void A_panel_shows_until_its_slowest_item_rests_and_ignores_a_show_meanwhile() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var slider = new Widget("Slider").With(
                new MenuItemMove
                {
                    hidePos = new(0, -100),
                    showPos = new(0, 50),
                    DelayShow = 0.1f,
                    TimeShow = 0.3f,
                }
            );
            var (image, label) = (new Image(), new Label());
            var fader = new Widget("Fader").With(label, image, new MenuItemFade { showAlpha = 0.8f });
            var panel = new Widget("Panel") { Active = false }.Holding(slider, fader);
            panel.Add(new MenuAnimationControl()).GetAllMenuItem();
            var popup = Stage.Show(panel).Add(new PopupBase());
            List<string> events = [];

            popup.Show(
                null,
                0.2f,
                true,
                () => events.Add("showing"),
                () => events.Add("shown"),
                () => events.Add("hiding"),
                () => events.Add("hidden")
            );
            // The first Show is still running, so this one must be dropped whole, or its callback
            // would put "ignored" into the list compared at the end.
            popup.Show(actionOnStartShow: () => events.Add("ignored"));
            // Show's 0.2 s and the slider's own delay of 0.1 s make 0.3 s, so at 0.25 s it has not
            // yet left its hidden place.
            game.Wait(0.25f);
            Assert.Equal(-100, slider.AnchoredPosition.Y);
            game.WaitUntil(() => events.Contains("shown"));
            // The slider is the slowest item: 0.2 + 0.1 + 0.3 = 0.6 s, with 0.05 s of room for
            // whole frames.
            Assert.InRange(Clock.Now, 0.6f, 0.65f);
            game.Step(2);
            Assert.Equal((50, 0.8f, 1), (slider.AnchoredPosition.Y, image.Alpha, label.Alpha));

            popup.Hide(hasAnimation: false);
            // The call above ran both callbacks at once, as no time passes here; this one finds
            // the popup hidden and must add nothing.
            popup.Hide();
            Assert.Equal(["showing", "shown", "hiding", "hidden"], events);
            Assert.Equal((false, -100), (popup.IsShow, slider.AnchoredPosition.Y));
        });

    [Fact]
    public void Loops_end_where_their_kind_leaves_them_and_a_very_short_one_cannot_hang_a_frame() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            (LoopType Type, int Loops, float End)[] cases =
            [
                (LoopType.Repeat, 2, 1.5f),
                (LoopType.Yoyo, 2, 1),
                (LoopType.Yoyo, 3, 1.5f),
                (LoopType.Increment, 3, 2.5f),
            ];
            var widgets = cases.Select(loop => Looping(loop.Type, loop.Loops, 0.1f)).ToArray();
            var endless = Looping(LoopType.Increment, DoScaleTween.Endless, 0.001f);

            game.Step(60);
            // A lap runs from 1 to 1.5: Yoyo is back at 1 after two laps and at 1.5 after three,
            // while Increment stacks them up to 1 + 3 * 0.5 = 2.5.
            Assert.Equal(cases.Select(loop => loop.End), widgets.Select(widget => widget.LocalScale.X));
            // One lap of 0.5 a frame at most gives 31.5 after 61 frames, so a tiny duration cannot
            // pile up many laps in one frame.
            Assert.InRange(endless.LocalScale.X, 10, 1 + 0.5f * 61);

            endless.Active = false;
            var stoppedAt = endless.LocalScale;
            game.Step(5);
            Assert.Equal(stoppedAt, endless.LocalScale);
            endless.Active = true;
            Assert.Equal(Vector3.One, endless.LocalScale);

            static Widget Looping(LoopType type, int loops, float seconds) =>
                Stage.Show(
                    new Widget("Loop").With(
                        new DoScaleTween
                        {
                            type = TweenTargetType.To,
                            target = new Vector3(1.5f),
                            loopType = type,
                            loopAmount = loops,
                            duration = seconds,
                        }
                    )
                );
        });

    [Fact]
    public void Sparks_free_their_spots_when_they_burn_out() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            Widget[] spots = [new("Left"), new("Right")];
            var sparks = Stage
                .Show(new Widget("Panel").Holding(spots))
                .Add(
                    new SparksUIAnimation
                    {
                        sparkPrefab = new Template("Spark", () => new Widget("Spark")),
                        sparkPositions = spots,
                    }
                );
            game.Step();

            sparks.StartAnimation();
            // Waiting until both spots hold a grown spark in the same frame makes sure that
            // StopAnimation meets sparks that are still there.
            game.WaitUntil(() => spots.All(spot => spot is { Active: true, Children: [{ LocalScale.X: > 0 }] }));
            sparks.StopAnimation();
            game.Wait(1);
            Assert.All(spots, spot => Assert.True(spot is { Active: false, Children: [] }));
        });
}
