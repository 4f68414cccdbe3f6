/*
 * Checks the timing of what lies over the game: pages, the full-screen overlay and the warning
 * plate. Each test starts a show or a hide, interrupts or repeats it partway, and waits past its
 * end. Callbacks and events are gathered in a list, so that their order, and the absence of any
 * that must not come, is checked in one comparison.
 */
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class PageTests
{
    [Fact]
    public void A_page_is_displayed_from_the_start_of_its_show_to_the_end_of_its_hide() =>
        Sandbox.Bare(static game =>
        {
            game.BootWith(ui => ui.Owner.AddChild(Example()));
            var page = UIController.GetPage<UIExamplePage>();
            List<string> events = [];
            UIController.OnPageOpenedEvent += (opened, _) => events.AddRange(opened == page ? ["opened"] : []);
            UIController.OnPageClosedEvent += (closed, _) => events.AddRange(closed == page ? ["closed"] : []);

            // Hiding a page that is not shown still runs the callback but raises no closed event.
            UIController.HidePage<UIExamplePage>(() => events.Add("hidden already"));
            Assert.False(page.Canvas.Enabled);

            UIController.ShowPage<UIExamplePage>();
            UIController.ShowPage<UIExamplePage>();
            Assert.True(page.Canvas.Enabled);
            game.Wait(0.4f);

            UIController.SetGameUIInputState(false);
            UIController.HidePage<UIExamplePage>(() => events.Add("callback"));
            // Asked for in the middle of the hide, this show is ignored: the hide runs to its end
            // and no second "opened" follows.
            UIController.ShowPage<UIExamplePage>();
            Assert.Equal((true, false), (page.IsPageDisplayed, page.GraphicRaycaster.Enabled));
            game.Wait(0.4f);

            Assert.Equal(["hidden already", "opened", "closed", "callback"], events);
            Assert.False(page.Canvas.Enabled);
            // Input was switched off before the hide; the game page has to take it again once the
            // example page has closed.
            Assert.True(UIController.GamePage.GraphicRaycaster.Enabled);
        });

    [Fact]
    public void The_overlay_blocks_the_pointer_works_while_paused_and_drops_an_interrupted_callback() =>
        Sandbox.Run(static game =>
        {
            var overlay = World.Find<FadeOverlayPanel>()!.Owner;
            List<string> done = [];
            // At a scale of 0 game time stands still, so the overlay has to fade on unscaled time.
            Clock.Scale = 0;

            Overlay.Show(0.3f, () => done.Add("covered"));
            game.Wait(0.35f);
            Assert.True(PointerRouter.TargetAt(Screen.Size / 2)?.IsWithin(overlay));

            Overlay.Hide(0.3f, () => done.Add("interrupted"));
            game.Wait(0.1f);
            Overlay.Show(0.3f);
            // Longer than the 0.3 s hide that was cut short, so if that were still running it
            // would have disabled the canvas by now.
            game.Wait(0.5f);
            Assert.True(overlay.Get<Canvas>().Enabled);

            // The callback notes the canvas as it finds it, so "uncovered False" shows that it is
            // disabled before the callback runs.
            Overlay.Hide(0.3f, () => done.Add($"uncovered {overlay.Get<Canvas>().Enabled}"));
            game.Wait(0.35f);
            Assert.Equal(["covered", "uncovered False"], done);
        });

    [Fact]
    public void A_band_covers_the_screen_with_its_opaque_part_and_without_a_panel_the_cover_is_black() =>
        Sandbox.Bare(static game =>
        {
            var band = new Image();
            var lopsided = new Gradient([(0, Color.Black)], [(0, 0), (0.1f, 1), (0.6f, 1), (1, 0)]);
            var sheet = CanvasOrder
                .Sheet("Band", CanvasOrder.Overlay, new Widget("Image").With(band))
                .With(new SwapOverlayPanel { image = band, gradient = lopsided });
            game.BootWith(ui =>
            {
                ui.Owner.FindBelow<FadeOverlayPanel>()!.Owner.DestroyNow();
                ui.Owner.AddChild(sheet);
            });

            Overlay.Show(0.3f);
            game.Wait(0.4f);
            var area = band.Widget.WorldRect;
            // Alpha is 1 from 0.1 to 0.6 of the band. That half has to fill the screen, so the
            // band is twice the screen's height and its Y is -0.2 screen heights; centring the
            // whole band would leave a gap.
            Assert.Equal(0, area.Y + 0.1f * area.Height, 0.5f);
            Assert.Equal(Screen.Height, area.Y + 0.6f * area.Height, 0.5f);

            sheet.DestroyNow();
            // With no panel left in the world, Initialise has to make its own, hidden until the
            // first Show.
            Overlay.Initialise(World.Find<UIController>()!);
            Assert.False(game.IsShown("[TEMP OVERLAY]"));
            Overlay.Show(0.3f);
            game.Wait(0.4f);
            Assert.Equal(Color.Black, game.Find<Image>("[TEMP OVERLAY]/Overlay Image").Color);
        });

    [Fact]
    public void A_warning_can_be_read_takes_a_new_text_and_goes_by_itself() =>
        Sandbox.Run(static game =>
        {
            UIController.ShowWarning("Not enough coins!");
            game.Wait(1);
            Assert.Equal(1, game.Find("UI/Warning/Plate").Get<CanvasGroup>().Alpha);

            UIController.ShowWarning("A warning that is a good deal longer than the frame is wide must wrap");
            game.Step();
            // One frame is enough for the new text to replace the warning that is still up.
            Assert.Contains("longer", game.Warning);
            Assert.True(((Widget)game.Find("UI/Warning/Plate")).Size.X < Screen.Width);
            game.Wait(1.2f);
            Assert.Null(game.Warning);

            UIController.ShowWarning("Again");
            game.Wait(0.5f);
            Assert.True(game.IsShown("UI/Warning/Plate"));
        });

    private static Widget Example()
    {
        var background = new Image();
        return CanvasOrder
            .Sheet("Example", CanvasOrder.Pages)
            .With(background, new UIExamplePage { backgroundImage = background });
    }
}
