/*
 * Checks who receives a press, a click or a drag, and how lists scroll. The tests put bare widgets
 * on the screen, drive the pointer through the game driver, and compare a list in which buttons
 * and handlers leave their names. Several tests carry state from one step to the next, so the
 * order of their steps matters. The last one covers the driver itself, which must refuse a click
 * that a player could not make and say why.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Tests.Engine.UI.BareWidgets;

namespace Quenta.Rangefall.Tests.Engine.UI;

public class PointerTests
{
    [Fact]
    public void A_button_clicks_only_when_released_on_it_and_calls_a_snapshot_of_its_listeners() =>
        Sandbox.Bare(static game =>
        {
            List<string> calls = [];
            List<ButtonState> states = [];
            // The icon covers the button's middle and takes the hit, so the click has to find its
            // way up to the button.
            var key = Key("first", calls).Holding(Box("Icon").With(new Image()));
            var button = key.Get<Button>();
            button.StateChanged += states.Add;
            // Clears the list while it is being called. The two listeners added after it are still
            // called on this click, which only a snapshot allows, and the exception of one does
            // not stop the other.
            button.Clicked += button.ClearListeners;
            button.Clicked += () => throw new InvalidOperationException("A broken listener");
            button.Clicked += () => calls.Add("last");
            Show(key);

            game.PressAt(Middle);
            // The release happens away from the button, so the press ends without a click and the
            // state goes straight back to normal.
            game.MovePointerTo(Vector2.Zero);
            game.Release();
            Assert.Empty(calls);
            Assert.Equal([ButtonState.Hovered, ButtonState.Pressed, ButtonState.Normal], states);

            // Neither a stopped clock nor an interlude keeps the pointer from the interface.
            Clock.Scale = 0;
            GameLoop.Interlude = _ => { };
            game.ClickAt(Middle);
            // The first click has emptied the listener list, so this one adds nothing and each
            // name appears once.
            game.ClickAt(Middle);
            Assert.Equal(["first", "last"], calls);
            game.Log.ExpectError("A broken listener");
        });

    [Fact]
    public void Order_switches_groups_and_holes_decide_who_gets_a_click() =>
        Sandbox.Bare(static game =>
        {
            // The steps below build on each other, and each undoes only what it says. A
            // transparent group still takes clicks, a group or button that is not interactable
            // swallows them, and one that does not block the pointer lets them through.
            List<string> clicks = [];
            var (canvas, raycaster, group) = (new Canvas(), new Raycaster(), new CanvasGroup());
            var (front, back) = (Key("front", clicks), Key("back", clicks));
            // The page follows the back button as a sibling and therefore starts in front. Later
            // its canvas order overrides sibling order, and with the order back to null the back
            // button's index of 9 puts it on top.
            var root = Show(back, new Widget("Page").Stretch().With(canvas, raycaster, group).Holding(front));
            // Blocks the whole screen until a hole is added over the back button, through which
            // the click then falls.
            var spotlight = new Spotlight();

            (Action Change, string Winner)[] steps =
            [
                (() => group.Alpha = 0, "front"),
                (() => group.IsInteractable = false, ""),
                (() => group.BlocksPointer = false, "back"),
                (() => (group.IsInteractable, group.BlocksPointer) = (true, true), "front"),
                (() => front.LocalScale = Vector3.Zero, "back"),
                (() => (front.LocalScale, front.Get<Button>().IsInteractable) = (Vector3.One, false), ""),
                (() => (front.Get<Button>().IsInteractable, raycaster.Enabled) = (true, false), "back"),
                (() => (raycaster.Enabled, canvas.Enabled) = (true, false), "back"),
                (() => (canvas.Enabled, canvas.Order) = (true, -1), "back"),
                (() => (canvas.Order, back.SiblingIndex) = (1, 9), "front"),
                (() => root.Get<Canvas>().Enabled = false, ""),
                (() => (root.Get<Canvas>().Enabled, canvas.Order) = (true, null), "back"),
                (() => root.AddChild(new Widget("Shade").Stretch().With(spotlight)), ""),
                (() => spotlight.Holes.Add(back.WorldRect), "back"),
            ];
            Assert.All(
                steps,
                step =>
                {
                    clicks.Clear();
                    step.Change();
                    game.ClickAt(Middle);
                    // An empty winner means that nobody was clicked. Joining the list also catches
                    // a click that reached both buttons.
                    Assert.Equal(step.Winner, string.Concat(clicks));
                }
            );
        });

    [Fact]
    public void A_press_bubbles_to_its_handler_and_the_drag_stays_there_from_the_first_pixel() =>
        Sandbox.Bare(static game =>
        {
            // The corner button writes into the same list, so a click that strayed to it at the
            // end of the drag would show up as "Corner".
            var pad = new Pad();
            Show(
                Box("Pad").With(pad).Holding(Box("Knob").With(new Image())),
                Key("Corner", pad.Events).Pin(Align.BottomLeft)
            );

            game.PressAt(Middle);
            // A single pixel is enough to be reported as a drag here, with no threshold to pass
            // first.
            game.MovePointerTo(Middle + Vector2.UnitX, frames: 1);
            game.MovePointerTo(new Vector2(50), frames: 1);
            game.Release();

            // The horizontal positions show a screen middle of 540. At 50 the pointer is over the
            // corner button, yet the pad still gets the drag and the release.
            Assert.Equal(["down 540", "drag 541", "drag 50", "up 50"], pad.Events);
        });

    [Fact]
    public void A_list_scrolls_by_a_drag_from_a_button_coasts_and_comes_to_rest_inside_its_range() =>
        Sandbox.Bare(static game =>
        {
            List<string> clicks = [];
            var list = ShowList(clicks);
            var reported = 1f;
            list.Scrolled += position => reported = position;
            // Thirty buttons of height 100 in a window of 500 need a first frame of layout before
            // the scroll range exists.
            game.Step();

            game.PressAt(Middle);
            game.MovePointerTo(Middle + new Vector2(0, 240));
            game.Release();
            // Read right after the release, so the further way measured below is the coasting
            // alone.
            var released = list.Offset;
            game.WaitUntil(() => !list.IsMoving);
            // The press began on a button, but once it became a scroll that button must not click.
            Assert.Empty(clicks);
            Assert.InRange(released, 240, 290);
            Assert.InRange(list.Offset, released + 300, list.Range);
            Assert.Equal(list.NormalisedPosition, reported, 0.001f);

            // Zero is the far end of the range, so the next drag pulls past it. Of the 600
            // dragged, less than half shows, and the list then springs back.
            list.NormalisedPosition = 0;
            game.PressAt(Middle);
            game.MovePointerTo(Middle + new Vector2(0, 600));
            Assert.InRange(list.Offset - list.Range, 50, 240);
            game.Release();
            game.WaitUntil(() => !list.IsMoving);
            Assert.Equal(list.Range, list.Offset, 0.1f);

            // A hand that trembles a little still clicks, and what has scrolled out of the window cannot be hit.
            game.PressAt(Middle);
            game.MovePointerTo(Middle + new Vector2(0, 10));
            game.Release();
            // This point is 300 above the middle while the window reaches only 250, so the button
            // that has scrolled there is clipped and must not be hit.
            game.ClickAt(Middle + new Vector2(0, 300));
            // At the far end the window shows 2500 to 3000 of the content. Its middle, 2750, lies
            // in the button that starts at 2700.
            Assert.Equal(["27"], clicks);
        });

    [Fact]
    public void The_driver_scrolls_to_a_button_and_says_why_one_cannot_be_clicked() =>
        Sandbox.Bare(static game =>
        {
            List<string> clicks = [];
            var list = ShowList(clicks);
            game.Step();
            // Only the buttons inside the window count: 500 / 100 = 5 of the 30.
            Assert.Equal(5, game.PressableButtons().Count);

            // Button 25 starts far below the window and 3 lies above it afterwards, so the driver
            // has to scroll both ways. A path and a bare name both work.
            game.Click("Root/List/25");
            game.Click("3");
            Assert.Equal(["25", "3"], clicks);

            string Refusal(string path) => Assert.Throws<InvalidOperationException>(() => game.Click(path)).Message;
            Assert.Contains("No live object", Refusal("Shop/3"));
            game.Find<Button>("3").IsInteractable = false;
            Assert.Contains("not interactable", Refusal("3"));
            // Covers the list as the last child of the root, and the refusal names what is in the
            // way.
            list.Owner.Root.AddChild(new Widget("Veil").Stretch().With(new Image()));
            Assert.Contains("Root/Veil", Refusal("4"));
            // The veil still lies on top, yet the reason given is now that the button is hidden.
            list.Owner.Add(new CanvasGroup { Alpha = 0 });
            Assert.Contains("hidden", Refusal("4"));
        });

    private static ScrollView ShowList(List<string> clicks)
    {
        // The column's height follows its children, which is what gives the view something to
        // scroll: 3000 for thirty buttons.
        var content = new Widget("Content")
            .Dock(Align.Top, 0)
            .With(new ColumnLayout(), new ContentFit { Height = true })
            .Holding([.. Enumerable.Range(0, 30).Select(i => Key($"{i}", clicks))]);
        var list = new ScrollView { Content = content };
        Show(Box("List", 400, 500).With(list).Holding(content));
        return list;
    }

    /// <summary>
    /// Has no graphic of its own, so in its test the press reaches it by way of the knob's image.
    /// </summary>
    private sealed class Pad : Component, IPressHandler, IDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Events.Add($"down {pointer.Position.X}");

        public void OnDrag(PointerEvent pointer) => Events.Add($"drag {pointer.Position.X}");

        public void OnPointerUp(PointerEvent pointer) => Events.Add($"up {pointer.Position.X}");
    }
}
