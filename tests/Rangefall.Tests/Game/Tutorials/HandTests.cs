/*
 * Plays the game in a sandbox and measures, in world coordinates, where the tutorial hand and its
 * line of text lie against labels, buttons and the screen. The first test walks through the
 * tutorials, hands each button under the hand to Look, and gathers faults as text to assert on
 * after the walk. The other two set up one tutorial each and stop at a single step. They use
 * AssertInView, which tests the hand's whole rectangle at one moment, while Look samples points of
 * the hand's ink over a second.
 */
using Quenta.Rangefall.Content.Screens.Tutorials;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Tutorials;

/// <summary>The hand of the menu tutorials points from beside a control, and hides none of what it teaches.</summary>
public sealed class HandTests
{
    /// <summary>
    /// The walk ends when each of these has finished, so None, which stands for no tutorial, has to
    /// be left out.
    /// </summary>
    private static readonly TutorialID[] All = [.. Enum.GetValues<TutorialID>().Except([TutorialID.None])];

    /// <summary>
    /// Looked up at each use, so this static class keeps no page from one sandbox to the next.
    /// </summary>
    private static UIMainMenu Menu => UIController.GetPage<UIMainMenu>();

    [Fact]
    public void At_every_step_the_hand_hides_no_word_of_its_control_or_of_those_in_a_row_with_it_and_a_line_of_its_own_says_what_to_do() =>
        Sandbox.Bare(static game =>
        {
            // Faults are gathered rather than asserted on the spot, so one slow walk reports the
            // bad steps together.
            List<string> steps = [];
            List<string> faults = [];
            game.Boot();
            game.Tutorials.FollowArrows();
            while (!All.All(game.Tutorials.HasFinished))
            {
                // The order matters: the result page of the level just won is claimed first, then
                // the menus are free for the tutorials, and then a new level is won to make the
                // next ones due.
                game.Menus.Claim();
                game.Tutorials.FollowTutorials(button => Look($"{Menu.ActiveTutorial?.TutorialID}", button));
                // Following a tutorial can itself start a level, as WeaponEquip does, so play is
                // pressed only if that has not happened.
                if (!game.IsPlaying)
                    game.Menus.Play();
                // The hand can also appear inside a level. No callback supplies a button there, so
                // the skill button is looked up by its path.
                if (game.Tutorials.Hand is not null)
                    Look("In play", game.Find<Button>("UIGame/Skill"));
                game.Levels.WinAtOnce();
            }

            // With no step examined the fault list would be empty too. The exact count rules that
            // out, and has to change when a tutorial gains or loses a step that Look examines.
            Assert.Equal(29, steps.Count);
            // A fault seen in several of the ten samples of a step has the same text each time, so
            // duplicates are dropped.
            Assert.Empty(faults.Distinct());

            // Over one whole tap, as the hand swells, shrinks and lifts.
            void Look(string tutorial, Button button)
            {
                // A level-up lies over the hand, and the button under its finger is the popup's.
                if (OrderOf(button.Owner) > OrderOf(TutorialCanvasController.Pointer))
                    return;

                // The running number, from 1, keeps two steps on the same button apart in the
                // fault texts.
                var step = $"{tutorial} {button.Owner.Name} {steps.Count + 1}";
                steps.Add(step);
                // The thing taught may be larger than the button, so a highlight above it sets the
                // bounds. Without one the button's own widget is used.
                var control = button.Owner.FindAbove<TutorialHighlight>()?.Owner as Widget ?? button.Widget;
                var words = control
                    .FindAllBelow<Label>()
                    .Where(static label => label is { IsShown: true, Text: not "" })
                    .ToList();

                // The buttons in a row with it, which it must not seem to point at instead.
                var row = control.WorldRect;
                // Neighbours are sought in the popup around the button. Outside a popup the search
                // covers only the control itself, whose buttons are then filtered out, so the list
                // is empty. A row means vertical overlap: beside a control from y 100 to 160, a
                // button from 150 to 200 counts, and one from 160 to 200 does not.
                var neighbours = (button.Owner.FindAbove<PopupBase>()?.Owner as Widget ?? control)
                    .FindAllBelow<Button>()
                    .Select(static other => (Widget)other.Owner)
                    .Where(other =>
                        !other.IsWithin(control)
                        && !control.IsWithin(other)
                        && other.WorldRect.Min.Y < row.Max.Y
                        && other.WorldRect.Max.Y > row.Min.Y
                    )
                    .ToList();
                var beside = neighbours
                    .SelectMany(static other => other.FindAllBelow<Label>())
                    .Where(static label => label is { IsShown: true, Text: not "" })
                    .ToList();
                var line = game.Find<Label>("Pointers/Line");
                // The label's parent is measured, not the label, because the backing drawn round
                // the text can cover things as well.
                var pill = line.Widget.Parent is Widget parent ? parent.WorldRect : default;
                if (!line.IsShown || line.PlainText.Length == 0)
                    faults.Add($"{step}: no line says what to do");
                if (!Within(pill, Screen.Bounds))
                    faults.Add($"{step}: the line leaves the frame");
                // The holes in the dark are tested besides the control, since a hole need not have
                // the same bounds as the control's rectangle.
                if (
                    Overlap(pill, control.WorldRect)
                    || TutorialCanvasController.GetTutorialFadeImage().Holes.Exists(hole => Overlap(pill, hole))
                )
                    faults.Add($"{step}: the line lies over the control");
                // Three things together make a line misleading: its centre is left or right of the
                // control, its vertical gap to the control is less than the control's height, and
                // its centre falls in a neighbour's width. For a control at x 100 to 200 and y 300
                // to 360, a line centred on x 270 that starts at y 380 has a gap of 20, below 60,
                // and is a fault if a neighbour spans 220 to 320.
                if (
                    (pill.Centre.X < row.X || pill.Centre.X > row.Max.X)
                    && MathF.Max(pill.Min.Y - row.Max.Y, row.Min.Y - pill.Max.Y) < row.Height
                    && neighbours.Exists(other =>
                        pill.Centre.X >= other.WorldRect.X && pill.Centre.X <= other.WorldRect.Max.X
                    )
                )
                    faults.Add($"{step}: the line reads as another button's");

                // Ten samples 0.1 seconds apart cover one second. The hand moves, so its ink is
                // worked out anew for each, while the line's rectangle is the one measured before
                // the loop.
                for (var frame = 0; frame < 10; frame++)
                {
                    game.Wait(0.1f);
                    var ink = HandInk(game.Find<Image>("Pointer/Hand").Widget);
                    // One point of ink inside the inked part of a label is enough for a fault.
                    // Empty space around the text may be covered.
                    faults.AddRange(
                        from label in words
                        let area = label.Widget.ToWorld(label.InkRect)
                        where ink.Exists(area.Contains)
                        select $"{step}: the hand covers \"{label.PlainText}\""
                    );
                    faults.AddRange(
                        from label in beside
                        let area = label.Widget.ToWorld(label.InkRect)
                        where ink.Exists(area.Contains)
                        select $"{step}: the hand covers \"{label.PlainText}\" beside it"
                    );
                    // Only the ink has to stay on the screen, so a blank margin of the image may
                    // hang over the edge.
                    if (!ink.TrueForAll(Screen.Bounds.Contains))
                        faults.Add($"{step}: the hand leaves the frame");
                    if (ink.Exists(pill.Contains))
                        faults.Add($"{step}: the hand covers its line");
                }
            }
        });

    /// <summary>Points where the drawing of the hand has ink, a few pixels apart, where it is drawn now.</summary>
    private static List<Vector2> HandInk(Widget hand)
    {
        // Both ends are included, so 20 cuts give 21 by 21, or 441, points for each inked area.
        const int Cuts = 20;
        var local = hand.Rect;
        // Inked areas are fractions of the hand's rectangle. In an area from 0.2 to 0.6 across,
        // column 10 lies at 0.2 + 0.4 * 10 / 20 = 0.4, which is 40 units from the left edge of a
        // hand 100 wide.
        return
        [
            .. from ink in TutorialOverlay.HandInk
            from column in Enumerable.Range(0, Cuts + 1)
            from row in Enumerable.Range(0, Cuts + 1)
            let fraction = ink.Min + ink.Size * new Vector2(column, row) / Cuts
            select hand.ToWorld((local.Min + local.Size * fraction).OnScreen).XY,
        ];
    }

    /// <summary>
    /// Climbs from the object to the nearest canvas and takes its order, or 0 if there is none up
    /// to the root.
    /// </summary>
    private static int OrderOf(SceneObject? thing) =>
        thing is null ? 0 : thing.Find<Canvas>()?.Order ?? OrderOf(thing.Parent);

    /// <summary>
    /// Rectangles that merely touch along an edge do not overlap, as both sides of the shared area
    /// must exceed zero.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    private static bool Within(Rect inner, Rect outer) => inner.Intersect(outer) == inner;

    [Fact]
    public void The_price_of_the_upgrade_stays_in_view_and_the_worn_gun_offers_no_live_equip_button() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.WeaponUpgrade);
            // The coins and pieces must be there before CheckAndStartTutorials, which decides
            // whether the upgrade is due.
            game.Stock.Coins = 1000;
            game.Stock.SetPieces(ResourcePieceType.PistolUpgradePiece, 10);
            game.Menus.GoToTab(NavigationType.Shop);
            Menu.CheckAndStartTutorials();
            game.Menus.GoToTab(NavigationType.Home);

            var info = UIController.GetPopUpUIReference<UIWeaponInfo>(UIPopUpType.InfoEquipmentsPopupUI);
            // At most four clicks, so a hand that never reaches the upgrade button ends in the
            // failed assertion below and not in an endless loop.
            for (var step = 0; step < 4 && game.Tutorials.ButtonUnderHand != info.UpgradeButton; step++)
            {
                game.Tutorials.ClickUnderHand();
                game.Wait(1);
            }

            Assert.Same(info.UpgradeButton, game.Tutorials.ButtonUnderHand);
            AssertInView(game, "WeaponInfo/Costs");
            // Both halves are needed: the button must still be visible, yet refuse to be pressed.
            Assert.True(game.IsShown("WeaponInfo/Equip"));
            Assert.False(info.EquipButton.IsInteractable);
        });

    [Fact]
    public void What_the_smithy_gave_stays_in_view_while_the_hand_points_at_the_way_out() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.Dismantle);
            game.Stock.GiveGun(WeaponType.VoltrixBlaster);
            game.Menus.GoToTab(NavigationType.Equipment);
            game.Click("UIBarBottom/Home");

            // The check sits in a callback that may skip each button, so this flag proves that it
            // ran.
            var pointedAtTheWayOut = false;
            game.Tutorials.FollowTutorials(button =>
            {
                if (!game.FindAll("SmithySuccess").Exists(button.Owner.IsWithin))
                    return;

                AssertInView(game, "SmithySuccess/Received");
                pointedAtTheWayOut = true;
            });
            Assert.True(pointedAtTheWayOut && game.Tutorials.HasFinished(TutorialID.Dismantle));
        });

    private static void AssertInView(GameDriver game, string path)
    {
        var hand = game.Find<Image>("Pointer/Hand").Widget.WorldRect;
        var labels = game.Find(path).FindAllBelow<Label>().Where(label => label is { IsShown: true, Text: not "" });
        // Assert.All passes on an empty sequence, so a wrong path or hidden labels must fail here.
        Assert.NotEmpty(labels);
        Assert.All(
            labels,
            label =>
            {
                var overlap = label.Widget.ToWorld(label.InkRect).Intersect(hand);
                Assert.False(overlap is { Width: > 0, Height: > 0 }, $"The hand lies over \"{label.PlainText}\".");
            }
        );
    }
}
