/*
 * Builds small pieces of interface with Kit's helpers and checks their layout, look and response
 * to the pointer. Each test puts a layer with a Canvas into the world of a bare sandbox and steps
 * the game before it reads a size or clicks, as layout is brought up to date by the step. Three of
 * them install the font themselves or do without it, and the one that listens for sounds starts
 * the framework instead.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Tests.Content.Theme;

public class KitTests
{
    [Fact]
    public void A_dialog_fits_its_body_and_keeps_the_pointer_off_the_page() =>
        Sandbox.Bare(static game =>
        {
            InterFont.Install();
            // This button belongs to the page under the dialog. It is clicked below at its own
            // centre, and the dialog has to swallow that click.
            var page = Layer("Page", OtherButton("Behind", out var behind).Pin(Align.TopLeft));
            var root = Dialog("Sure?", out var dialog, out var close, Text("Quite sure?").Out(out Label question));
            World.Add(Layer("Screen", page, root).With(new Canvas()));
            List<string> clicks = [];
            behind.Clicked += () => clicks.Add("behind");
            close.Clicked += () => clicks.Add("close");
            game.Step();
            var shortHeight = dialog.Window.Size.Y;

            // The text grows from 12 characters to 240, so it has to wrap and the window has to
            // grow with it. The step that follows must come before the clicks, because the close
            // button may have moved.
            question.Text = string.Concat(Enumerable.Repeat("Quite sure? ", 20));
            game.Step();
            game.ClickAt(behind.Widget.WorldRect.Centre);
            game.ClickAt(close.Widget.WorldRect.Centre);

            Assert.True(dialog.Window.Size.Y > shortHeight + 3 * TextSize.Normal);
            Assert.False(question.Overflows);
            Assert.Equal(["close"], clicks);
        });

    [Fact]
    public void A_button_sinks_while_it_is_held_and_keeps_its_role_through_being_off() =>
        Sandbox.Bare(static game =>
        {
            InterFont.Install();
            World.Add(Layer("Screen", PrimaryButton("Play", out var button)).With(new Canvas()));
            game.Step();
            // The button's picture is the nearest Image above the caption, and its sprite's name
            // tells which look is shown.
            var face = button.Caption.Owner.FindAbove<Image>();
            var (area, height) = (button.Widget.WorldRect, button.Caption.Position.Y);

            game.PressAt(area.Centre);
            Assert.True(button.Caption.Position.Y < height);
            // Only the caption sinks. If the whole button moved, a press near its edge could lose
            // the pointer.
            Assert.Equal(area, button.Widget.WorldRect);
            game.Release();
            Assert.Equal(height, button.Caption.Position.Y);

            button.IsInteractable = false;
            // The role changes while the button is off, so the off sprite must stay for now and
            // the new role must show once the button is on again.
            button.Role = ButtonRole.Danger;
            Assert.Equal("buttons/off", face?.Sprite?.Name);
            button.IsInteractable = true;
            Assert.Equal("buttons/danger", face?.Sprite?.Name);
        });

    [Fact]
    public void A_page_makes_its_entrance_at_every_showing_and_its_buttons_click_only_while_they_are_on() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var heard = game.ListenForSounds();
            var (canvas, prize) = (new Canvas(), Icon(Art.Gift).PoppingIn().Sounding(static sounds => sounds.upgrade));
            World.Add(Layer("Screen", prize, PrimaryButton("Collect", out var button)).With(canvas));
            for (var showing = 1; showing <= 2; showing++)
            {
                // Switching the canvas off and on again is what counts as a new showing. The icon
                // then starts from scale 0 and reaches 1 within the wait, and its sound is heard
                // once more, so the count equals the number of the showing.
                canvas.Enabled = false;
                game.Wait(1);
                canvas.Enabled = true;
                game.Step();
                Assert.Equal(0, prize.LocalScale.X, tolerance: 1e-4f);
                game.Wait(1);
                Assert.Equal(1, prize.LocalScale.X, tolerance: 1e-4f);
                Assert.Equal(showing, heard.Count);
            }

            // The entrances' sounds are dropped, so the single sound expected below can only come
            // from the first of the two clicks.
            heard.Clear();
            game.ClickAt(button.Widget.WorldRect.Centre);
            button.IsInteractable = false;
            game.ClickAt(button.Widget.WorldRect.Centre);
            Assert.Single(heard);
        });

    [Fact]
    public void A_row_hugs_its_children_until_it_is_given_a_size() =>
        Sandbox.Bare(static game =>
        {
            var row = Row(Icon(Art.Coin, 50), Icon(Art.Gem, 70)).Spaced(10).Pin(Align.BottomLeft);
            World.Add(Layer("Screen", row).With(new Canvas()));
            game.Step();
            // The width is 50 + 10 + 70 = 130, and the height is that of the taller icon, 70.
            Assert.Equal(new Rect(0, 0, 130, 70), row.WorldRect);

            row.Wide(400);
            game.Step();
            Assert.Equal(new Rect(0, 0, 400, 70), row.WorldRect);
        });
}
