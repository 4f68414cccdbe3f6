/*
 * Plays through the shop as a player would: purchases, the show of crate results, the drone's
 * limited offer, the jumps between sections and the developer switches. Most tests set the gems to
 * an exact price, act through game.Shop or clicks, and then compare balances and popups. Tests
 * that need a known crate result borrow StockWeaponCrate from CrateRollTests, and prices come from
 * the shipped table, so a change of balance does not break them.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Progression.Shop;

public sealed class ShopTests
{
    private static ShopTable Table => ProgressionTables.Shipped.Shop;

    [Fact]
    public void Nothing_is_sold_to_a_player_who_is_one_gem_short() =>
        Sandbox.Run(static game =>
        {
            // The crates are looked up by the number of their kind, so the table must list them in
            // the order of ShopChestType.
            var crate = Table.Crates.Items[(int)ShopChestType.Gear];
            Refused(crate.Price, () => game.Shop.PayForCrates(ShopChestType.Gear));
            Refused(crate.Price10, () => game.Shop.PayForCrates(ShopChestType.Gear, ten: true));
            Refused(Table.DronePrice, () => game.Click("DroneOffer/Buy"));
            Refused(Table.CoinPacks[0].Reward.Price, () => game.Click($"{Table.CoinPacks[0].Name}/Buy"));

            void Refused(int price, Action buy)
            {
                // The warning of the previous refusal must be gone first, or it would pass for
                // this one's.
                game.WaitUntil(() => game.Warning is null);
                game.Stock.Gems = price - 1;
                buy();
                game.WaitForPopupToClose(UIPopUpType.ChestBuyPopupUI);
                Assert.Equal(("Not enough gems!", price - 1), (game.Warning, game.Stock.Gems));
                // A refusal must also stop the show from opening and any gear from being handed
                // out.
                Assert.False(UIController.IsPopupOpen(UIPopUpType.ChestOpenPopupUI));
                Assert.Empty(ReceivedGearSave.Gears);
            }
        });

    [Fact]
    public void Cards_come_one_at_a_time_and_every_coin_result_is_paid_once_on_landing() =>
        Sandbox.Run(static game =>
        {
            // The separate changes are recorded because the final balance alone could not tell ten
            // payments of 50 from one of 500.
            var (popup, closings, credits) = (ShopController.openChestPopup, 0, new List<int>());
            popup.OnCompleteClose += () => closings++;
            CurrenciesController.GetCurrency(CurrencyType.Coins).OnCurrencyChanged += (_, change) =>
                credits.Add(change);
            // With no guns and a coin rate of 1, each result is 50 coins.
            CrateRollTests.StockWeaponCrate(coinRate: 1);

            game.Shop.PayForCrates(ShopChestType.Weapon, ten: true);
            // A skip before the first card has no effect: the cards still come one by one.
            popup.SkipToShowAllItems();
            Assert.Equal(0, Cards());

            game.WaitUntil(() => Cards() == 1);
            Assert.Equal("10", game.TextOf("Times"));
            game.Wait(3.2f);
            // The counter includes the card on show, so it reads 10 at the first card and 10 - 2 =
            // 8 at the third.
            Assert.Equal((3, "8"), (Cards(), game.TextOf("Times")));

            game.Click("OpenChestPopup/Skip");
            // The second skip finds the show already skipped and must not add cards beyond the
            // ten.
            popup.SkipToShowAllItems();
            game.Wait(2);
            Assert.Equal(10, Cards());

            game.Click("OpenChestPopup/Claim");
            // The click on Claim pays nothing yet. Each 50 is credited when its coins land.
            Assert.Empty(credits);
            game.Wait(1.5f);
            Assert.Equal(Enumerable.Repeat(50, 10), credits);
            game.WaitForPopupToClose(UIPopUpType.ChestOpenPopupUI, seconds: 0.5f);
            Assert.Equal((500, 1), (game.Stock.Coins, closings));

            // Left alone, the show ends in the grid too.
            game.Shop.PayForCrates(ShopChestType.Weapon, ten: true);
            game.WaitUntil(() => game.CanClick("OpenChestPopup/Claim"), seconds: 17);
            Assert.Equal(10, Cards());

            // Only active cards are counted, so cards that exist but are hidden do not matter.
            int Cards() => popup.Owner.FindAllBelow<RewardPanel>().Count(card => card.Owner.Active);
        });

    [Fact]
    public void A_show_that_is_swept_away_pays_up_and_leaves_nothing_for_the_next() =>
        Sandbox.Run(static game =>
        {
            var pack = Table.CoinPacks[0];
            CrateRollTests.StockWeaponCrate(coinRate: 1);
            // The show is cut off once almost at its start and once some seconds in, as either
            // moment must pay in full.
            foreach (var secondsIntoShow in (float[])[0.5f, 4])
            {
                (game.Stock.Coins, game.Stock.Gems) = (0, pack.Reward.Price);
                game.Shop.PayForCrates(ShopChestType.Weapon, ten: true);
                game.Wait(secondsIntoShow);
                UIController.CloseAllPopups();
                // The 10 × 50 coins are there as soon as the popup is closed, with no wait for an
                // animation.
                Assert.Equal(500, game.Stock.Coins);

                game.Click($"{pack.Name}/Buy");
                game.Wait(2);
                // One card means that none of the ten from the interrupted show is left over.
                Assert.Single(game.FindAll("OpenChestPopup/Card"));
                // The pack's price takes the last gem at once, but its coins come only with the
                // claim below.
                Assert.Equal((500, 0), (game.Stock.Coins, game.Stock.Gems));
                game.Shop.ClaimCrates();
                Assert.Equal(500 + pack.Reward.Amount, game.Stock.Coins);
            }

            // Swept away while its coins fly, the popup has hidden its close button; a pack must bring it back.
            (game.Stock.Coins, game.Stock.Gems) = (0, pack.Reward.Price);
            game.Shop.PayForCrates(ShopChestType.Weapon, ten: true);
            game.Shop.SkipToRewards();
            game.Click("OpenChestPopup/Claim");
            UIController.CloseAllPopups();
            game.Click($"{pack.Name}/Buy");
            game.Shop.ClaimCrates();
            // The 500 comes from the crates whose coins were cut off in flight, and must be
            // neither lost nor paid again with the pack.
            Assert.Equal(500 + pack.Reward.Amount, game.Stock.Coins);
        });

    [Fact]
    public void The_purchase_popup_works_when_the_shop_shows_or_hides_it_directly() =>
        Sandbox.Run(static game =>
        {
            var shop = UIController.GetPopUpUIReference<UIShop>(UIPopUpType.ShopUI);
            game.Shop.PickCrate(ShopChestType.Gear);
            // The shop is hidden by a direct call with the purchase popup still open. After a
            // change of tab, picking a crate and closing the popup must both work again.
            shop.Hide();
            game.Menus.GoToTab(NavigationType.Home);
            game.Shop.PickCrate(ShopChestType.Gear);
            game.ClosePopup("BuyChestPopup", UIPopUpType.ChestBuyPopupUI);

            game.Stock.Gems = Table.Crates.Items[(int)ShopChestType.Resources].Price;
            // OpenBuyChessPopup takes no argument and reads the kind from this static field, so
            // the field has to be set first.
            ShopController.currentShopItemType = ShopChestType.Resources;
            shop.OpenBuyChessPopup();
            game.Click("BuyChestPopup/OpenOne");
            game.Shop.ClaimCrates();
            Assert.Equal((0, false), (game.Stock.Gems, UIController.IsPopupOpen(UIPopUpType.ChestBuyPopupUI)));
        });

    [Fact]
    public void The_drone_is_sold_once() =>
        Sandbox.Run(static game =>
        {
            // The gems cover exactly one drone, so a balance of 0 shows that the full price was
            // taken once.
            game.Stock.Gems = Table.DronePrice;
            game.Shop.BuyDrone();

            Assert.Equal(
                (GearName.NanoMedicDrone, 0),
                (Assert.Single(ReceivedGearSave.Gears).GearName, game.Stock.Gems)
            );
            Assert.False(game.IsShown("DroneOffer"));
            Assert.True(NewGearPack.IsOver);
        });

    [Fact]
    public void The_offer_ends_three_days_after_the_first_visit_whatever_the_restarts()
    {
        // Both runs share this folder, so the second one finds the offer's start as the first one
        // saved it.
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.ClockOffset = TimeSpan.FromDays(10);
                game.Menus.GoToTab(NavigationType.Shop);
                // The countdown shows days, hours and minutes. Just after the first visit a little
                // less than three days remain, hence 2 days, 23 hours and 59 minutes.
                Assert.Equal("02:23:59", game.TextOf("DroneOffer/Countdown"));
                game.Quit();
            }
        );
        Sandbox.Run(
            folder,
            static game =>
            {
                // The offer began at day 10 and ends at day 13. With 65.5 minutes left, the
                // display reads 1 hour and 5 minutes, as the half minute is dropped.
                game.ClockOffset = TimeSpan.FromDays(13) - TimeSpan.FromMinutes(65.5);
                game.Menus.GoToTab(NavigationType.Shop);
                Assert.Equal("00:01:05", game.TextOf("DroneOffer/Countdown"));

                // This is about 86 seconds past the end. One step of the game must be enough to
                // take the offer away, without a new visit to the shop.
                game.ClockOffset = TimeSpan.FromDays(13.001);
                game.Step();
                Assert.False(game.IsShown("DroneOffer"));
                Assert.True(NewGearPack.IsOver);
            }
        );
    }

    [Fact]
    public void Each_section_can_be_jumped_to_and_the_balances_make_way_only_for_scrolling_down() =>
        Sandbox.Run(static game =>
        {
            game.Menus.GoToTab(NavigationType.Shop);
            var shop = game.Find<UIShop>("UIShop");
            // The tuple is evaluated from left to right, and the order matters: scrolling down by
            // 4 hides the bar, and scrolling up by 1 brings it back.
            Assert.Equal((false, true), (BarIsThereAfterScrolling(-4), BarIsThereAfterScrolling(1)));

            // The bar is hidden again so that the first jump has to bring it back itself.
            Assert.False(BarIsThereAfterScrolling(-1));
            JumpsTo(ShopCategory.Offer, "DroneOffer");
            // The other sections must be reached both with the offer in the list and without it.
            foreach (var isOfferOver in (bool[])[false, true])
            {
                NewGearPack.IsOver = isOfferOver;
                JumpsTo(ShopCategory.CoinShop, "Scroll/Coins");
                JumpsTo(ShopCategory.GemShop, "Scroll/Gems");
                JumpsTo(ShopCategory.Crate, "Scroll/Crates");
            }

            bool BarIsThereAfterScrolling(int notches)
            {
                (game.Input.PointerPosition, game.Input.Wheel) = (Screen.Bounds.Centre, notches);
                game.Wait(1);
                return game.CanClick("UIShop/TopBar/Add");
            }

            void JumpsTo(ShopCategory category, string section)
            {
                shop.MoveToCategory(category);
                game.Wait(0.5f);
                var (area, bar) = (((Widget)game.Find(section)).WorldRect, ((Widget)shop.currenctUI.Owner).WorldRect);
                // The whole section must be in view: its lower edge not below the scroll area's,
                // and its upper edge, Min.Y plus its height, not above the lower edge of the bar.
                Assert.InRange(area.Min.Y, shop.ScrollRect.Widget.WorldRect.Min.Y, bar.Min.Y - area.Size.Y);
                Assert.True(game.CanClick("UIShop/TopBar/Add"));
            }
        });

    [Fact]
    public void The_developer_switches_hand_out_each_catalogue_once() =>
        Sandbox.Run(static _ =>
        {
            var shop = ShopController.Instance;
            shop.isUnlockAllWeapons = shop.isUnlockAllGears = true;
            // The second pass stands for another start with the switches still on and must add
            // nothing.
            for (var start = 0; start < 2; start++)
                shop.Initialise(
                    WeaponsController.Database,
                    GearController.GearDatabase,
                    UpgradesController.UpgradesDatabase
                );

            // The sorted list must equal the enum's values, so a missing gun or a second copy
            // fails, and so does a duplicate of the gun that the player had from the start.
            Assert.Equal(
                Enum.GetValues<WeaponType>(),
                ReceivedWeaponSave.Weapons.Select(gun => gun.WeaponType).Order()
            );
            Assert.Equal(Enum.GetValues<GearName>(), ReceivedGearSave.Gears.Select(gear => gear.GearName).Order());
        });
}
