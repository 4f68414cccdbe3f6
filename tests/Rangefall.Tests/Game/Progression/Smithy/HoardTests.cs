/*
 * Fills a save with 4000 items and checks that the smithy and equipment lists make and bind cards
 * by the rows in view. A first sandbox run writes the hoard to a folder, and a second run opens it
 * from there, scrolls, picks, dismantles and buys. Window works out how many cards a view may
 * need, and AssertHeldToTheView holds a grid to that bound. The later steps compare the grid's
 * running counts of cards made and binds with values noted just before each change.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Progression.Smithy;

/// <summary>What a list costs follows what is in view and what changes, never what is owned.</summary>
public sealed class HoardTests
{
    /// <summary>
    /// Large enough that a list making one card per item would break the bounds below.
    /// </summary>
    private const int Guns = 2000;
    private const int Gear = 2000;

    [Fact]
    public void A_hoard_has_cards_only_for_the_rows_in_view_and_its_selection_outlives_scrolling()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(folder, static game => game.Stock.WriteHoard(Guns, Gear));
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Stock.Gems = 100_000;
                game.Equipment.OpenSmithy();
                var smithy = SmithyPopUp.Registered;
                var grid = smithy.container.Get<WindowedGrid>();
                var view = grid.Owner.FindAbove<ScrollView>()!;
                Assert.Equal(Guns + Gear, smithy.ShownItems.Count);
                AssertHeldToTheView(grid, view, templates: 2);

                // The whole list scrolls, and its last card is made as it comes into view.
                var pitch = grid.CellSize.Y + grid.Spacing.Y;
                // Rounds up so that a part-filled last row counts: 4000 items in 3 columns would
                // give 4002 / 3 = 1334 rows.
                var rows = (Guns + Gear + grid.Columns - 1) / grid.Columns;
                // The pitch includes a gap after each row, but the last row has none, so one
                // spacing comes off before the padding is added.
                Assert.Equal(rows * pitch - grid.Spacing.Y + grid.Padding.Total.Y, grid.Widget.Size.Y, 1);
                var first = smithy.ShownItems.First(static item => !item.IsEquipped);
                game.Click(game.Equipment.SmithyCardOf(first.Record));
                // Position 0 is the bottom end of the list and 1 the top. The step lets the grid
                // rebind its cards before they are read.
                view.NormalisedPosition = 0;
                game.Step();
                Assert.Equal(Guns + Gear - 1, grid.Cells[^1].Index);
                // The picked item is out of view now, so a card reused for another item must not
                // keep the highlight.
                Assert.DoesNotContain(smithy.ItemPanels, static card => card.SelectionImage!.Owner.Active);
                AssertHeldToTheView(grid, view, templates: 2);

                // The picked item is still picked when its row comes back, on whichever card shows it then.
                view.NormalisedPosition = 1;
                game.Step();
                Assert.Equal(
                    [first.Record],
                    smithy.ItemPanels.Where(static card => card.SelectionImage!.Owner.Active).Select(c => c.Record)
                );

                var (made, binds) = (grid.CellsMade, grid.Binds);
                game.Click("SmithyPopup/Dismantle");
                game.ClosePopup("SmithySuccess", UIPopUpType.DecaySuccessPopupUI);
                Assert.Equal(Guns + Gear - 1, smithy.ShownItems.Count);
                Assert.Equal(made, grid.CellsMade);
                // Items after the removed one move up, so cards in view may each be bound again,
                // but at most once and with no new card made.
                Assert.InRange(grid.Binds - binds, 1, Window(grid, view));
                game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);

                // The equipment screen's list, and a crate that adds a gun to it.
                game.Click("Equipment/WeaponsTab");
                var shelf = UIController.GetPage<WeaponInventoryPage>().panelsContainer.Get<WindowedGrid>();
                AssertHeldToTheView(shelf, shelf.Owner.FindAbove<ScrollView>()!, templates: 1);
                var guns = UIController.GetPage<WeaponInventoryPage>().Items.Count;
                (made, binds) = (shelf.CellsMade, shelf.Binds);
                game.Shop.BuyCrates(ShopChestType.Weapon);
                game.Menus.GoToTab(NavigationType.Equipment);
                game.Click("Equipment/WeaponsTab");
                Assert.Equal(guns + 1, UIController.GetPage<WeaponInventoryPage>().Items.Count);
                Assert.Equal(made, shelf.CellsMade);
                // The bound spans both the purchase and the return to the tab, so it allows two
                // binds for each card in the window.
                Assert.InRange(shelf.Binds - binds, 0, 2 * Window(shelf, shelf.Owner.FindAbove<ScrollView>()!));
            }
        );
    }

    private static void AssertHeldToTheView(WindowedGrid grid, ScrollView view, int templates)
    {
        Assert.NotEmpty(grid.Cells);
        Assert.InRange(grid.Cells.Count, 1, Window(grid, view));
        // Cells held now must fit one window, while the cards made so far may reach one window for
        // each card template.
        Assert.InRange(grid.CellsMade, 1, templates * Window(grid, view));
    }

    // The rows that the view shows, with the spare ones either side.
    private static int Window(WindowedGrid grid, ScrollView view)
    {
        // The extra row covers a view that cuts rows at both ends: a height of 3.5 rows rounds up
        // to 4, yet can touch 5 when scrolled part-way.
        var rows = (int)MathF.Ceiling(view.Widget.Size.Y / (grid.CellSize.Y + grid.Spacing.Y)) + 1;
        return (rows + 2 * WindowedGrid.SpareRows) * grid.Columns;
    }
}
