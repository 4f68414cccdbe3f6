/*
 * Covers the tutorial's guidance in a running game: arrows and labels that follow objects, the
 * dark fade with its holes, and the raising of a control above it. The tests create guidance
 * through the static controllers and then read the views and the fade directly. Half-second waits
 * let fades and movements finish before a check. The views are reused and the canvas is shared, so
 * the tests also check that old handles have no effect and that a reset restores what was changed.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using Quenta.Rangefall.Game.Tutorials.Highlighting;

namespace Quenta.Rangefall.Tests.Game.Tutorials;

public sealed class GuidanceTests
{
    [Fact]
    public void Arrows_and_labels_outlive_their_targets_and_an_old_reference_cannot_hide_a_new_one() =>
        Sandbox.Run(static game =>
        {
            var (from, target) = (World.Add(new SceneObject("From")), World.Add(new SceneObject("Target")));
            var arrow = NavigationArrowController.RegisterLineArrow(from, Vector3.Zero);
            var label = TutorialController.CreateTutorialLabel("FIRST", target, Vector3.Up);
            // Held on to so that the end of the test can tell whether these very objects are in
            // use again.
            var (line, sign) = (Assert.Single(World.FindAll<LineView>()), label.Owner);
            arrow.FixArrowToTarget(target);
            target.Position = new Vector3(10, 0, 0);
            game.Wait(0.5f);
            // From here on the arrow and label have no target to read, and must stay where they
            // last saw it instead of failing or jumping to the origin.
            target.Destroy();
            game.Step(2);
            // The target stood at x 10, and the line ends 2 short of it and 1 above the ground, so
            // its tip is at (8, 1, 0). The label keeps its full offset and stays at (10, 1, 0).
            Assert.Equal(0, Vector3.Distance(new Vector3(8, 1, 0), line.Owner.ToWorld(line.Points[1])), 0.01);
            Assert.Equal(new Vector3(10, 1, 0), sign.Position);

            arrow.DisableArrow();
            label.Disable();
            game.Wait(0.5f);
            Assert.False(line.IsLive || sign.IsLive || NavigationArrowController.IsArrowActive);

            // The new arrow and label take over the released views, so the old handles now refer
            // to objects that belong to someone else.
            NavigationArrowController.RegisterLineArrow(from, Vector3.One);
            TutorialController.CreateTutorialLabel("SECOND", from, Vector3.Up);
            // Must do nothing, since this handle was already disabled. If it still reached its
            // view, the second arrow would vanish.
            arrow.DisableArrow();
            label.Disable();
            game.Wait(0.5f);
            Assert.True(line is { IsLive: true, Alpha: LineNavigationArrowCase.DEFAULT_ALPHA } && sign.IsLive);
            Assert.Equal(["SECOND"], game.Tutorials.TutorialLabels);
        });

    [Fact]
    public void The_dark_lets_taps_through_its_holes_alone_and_a_raised_control_goes_back_where_it_was() =>
        Sandbox.Run(static game =>
        {
            var (play, shop) = (
                game.Find<TutorialHighlight>("UIMainMenu/Play"),
                game.Find<TutorialHighlight>("UIBarBottom/Shop")
            );
            var (fade, button) = (TutorialCanvasController.GetTutorialFadeImage(), (Widget)play.Owner);
            TutorialCanvasController.ActivateTutorialCanvas(play);
            // Asked for while the first highlight is active, this one changes nothing: Play stays
            // the only button that can be pressed and the only hole.
            TutorialCanvasController.ActivateTutorialCanvas(shop);
            game.Wait(0.7f);
            Assert.Equal([button], game.PressableButtons().Select(open => open.Owner));
            Assert.Equal([button.WorldRect], fade.Holes);
            Assert.Equal(0.01f, fade.Smoothness, 0.001f);

            // The sixth hole is not drawn, but lets taps through.
            for (var hole = 1; hole <= TutorialFadeImage.HolesSize; hole++)
                fade.AddHole(new RectTutorialHole(new Rect(100 * hole, 1000, 50, 50)));
            // The highlight's own hole and the five added make six, one more than the fade can
            // draw, which logs the error expected next.
            game.Step();
            game.Log.ExpectError("Max holes size is 5");
            Assert.Equal(TutorialFadeImage.HolesSize, fade.Holes.Count);
            // A hit means that the fade catches the tap. The last hole starts at x 500 and is 50
            // wide, so 500 passes through and 550 is stopped.
            Assert.Equal((false, true), (fade.IsHitAt(new Vector2(500, 1000)), fade.IsHitAt(new Vector2(550, 1000))));
            TutorialCanvasController.ResetTutorialCanvas();

            // Taken before the button is raised, as raising it may change both; the reset has to
            // bring back the same parent and the same rectangle.
            var (parent, place) = (button.Parent, button.WorldRect);
            TutorialCanvasController.ActivateTutorialCanvas(button, createDummy: true, fadeImage: true);
            game.Wait(0.5f);
            Assert.Equal([button], game.PressableButtons().Select(open => open.Owner));
            TutorialCanvasController.ResetTutorialCanvas();
            Assert.Equal((parent, place), (button.Parent, button.WorldRect));
            // Shop was blocked while the fade was up, so being able to click it shows that the
            // reset removed the fade too.
            Assert.True(game.CanClick("UIBarBottom/Shop"));
        });

    [Fact]
    public void A_model_gets_a_hole_where_it_is_seen_and_an_arrow_fades_near_its_target_once_toggling_is_on() =>
        Sandbox.Run(static game =>
        {
            var camera = Assert.IsType<Camera>(Camera.Main);
            var crate = World.Add(new Mesh("Crate", m => m.Box(1, 1, 1, Color.White)).ToObject());
            // Placed from a screen point, so that the test knows where the hole must appear
            // without repeating the projection: (300, 1200) is open, and (800, 1200) stays dark.
            crate.Position = camera.ScreenToWorld(new Vector2(300, 1200), depth: 100);
            var fade = TutorialCanvasController.GetTutorialFadeImage();
            TutorialCanvasController.ActivateTutorialCanvas(crate.Add(new TutorialHighlight { tutorialFade = fade }));
            game.Step();
            Assert.Equal((false, true), (fade.IsHitAt(new Vector2(300, 1200)), fade.IsHitAt(new Vector2(800, 1200))));

            var walker = World.Add(new SceneObject("Walker"));
            NavigationArrowController.RegisterLineArrow(walker, new Vector3(0, 0, 20));
            DistanceToggle.Initialise(walker);
            // One arrow goes through both positions, so it must come back after fading: hidden
            // with the walker at 9, and at its usual alpha again at 7.
            foreach (var (z, alpha) in new[] { (9, 0), (7, LineNavigationArrowCase.DEFAULT_ALPHA) })
            {
                walker.Position = Vector3.Forward * z;
                game.Wait(0.5f);
                Assert.Equal(alpha, World.Find<LineView>()?.Alpha);
            }
        });
}
