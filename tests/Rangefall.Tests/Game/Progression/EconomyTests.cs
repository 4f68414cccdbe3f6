/*
 * Plays a random customer through several sittings on one save folder and checks that the game's
 * stock matches a second set of accounts. Each sitting gets a new sandbox and a new Customer,
 * while the books and the set of deeds done live in the test and so outlast every restart. A deed
 * goes through the game's own screens or drivers, then books its expected price and reward, and
 * Audit compares the books with what the game says is owned. Each sitting ends by quitting soon
 * after a purchase, so the next Audit also shows whether that purchase survived.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Progression;

public sealed class EconomyTests
{
    private const int Sittings = 6;
    private const int DeedsInASitting = 25;

    [Fact]
    public void Over_a_long_run_with_restarts_every_price_is_paid_once_and_every_reward_is_there_once()
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, int> books = [];
        HashSet<string> done = [];
        // The sitting number is also the random seed, so a failing run can be repeated.
        for (var sitting = 1; sitting <= Sittings; sitting++)
            Sandbox.Run(folder, game => new Customer(game, books, done).Sit(sitting), seed: sitting);

        // The last sitting ends with a purchase too, and no further sitting would check it, so one
        // more start does nothing but audit.
        Sandbox.Run(folder, game => new Customer(game, books, done).Audit());
        // Random choice could miss a kind of deed altogether. This fails the test unless each of
        // these names was recorded at least once over all sittings.
        Assert.Superset(new HashSet<string> { "crate", "pack", "talent", "upgrade", "refusal", "dismantling" }, done);
    }

    /// <summary>Clicks about at random, and keeps its own books of what it ought to own, from the tables alone.</summary>
    private sealed class Customer(GameDriver game, Dictionary<string, int> books, HashSet<string> done)
    {
        private const string Rolls = "talent levels";
        private const ResourcePieceType Coin = ResourcePieceType.Coin;

        private static ShopTable Shop => ProgressionTables.Shipped.Shop;

        public void Sit(int sitting)
        {
            game.Log.KeepsEveryLine = false;
            if (books.Count == 0)
                OpenBooks();

            // PayForCrates stands twice and so takes two of the nine places in the pick below. As
            // an Action, the name binds to the overload without parameters.
            Action[] purchases = [PayForCrates, PayForCrates, PayForPack, PayForTalent];
            Action[] chores = [UpgradeGun, UpgradeGear, UpgradeRobot, DismantleGun, DismantleGear];
            for (var deed = 0; deed < DeedsInASitting; deed++)
            {
                // Auditing before each deed pins a mismatch on the deed just before it. In the
                // first round of a later sitting it checks what the restart brought back.
                Audit();
                Rng.Pick([.. purchases, .. chores])();
                SeeTheShowOut();
            }

            // The window is closed on something that is paid for and not yet handed over.
            Action[] lastDeeds =
            [
                () => PayForCrates(Shop.Crates.Items[(int)ShopChestType.Resources], isTen: true),
                PayForPack,
                PayForTalent,
            ];
            // The remainder walks through the three purchases: sittings 1 to 6 choose 1, 2, 0, 1,
            // 2, 0, so each one is cut off twice.
            lastDeeds[sitting % lastDeeds.Length]();
            // The random wait lets the quit fall at different points of the opening or rolling
            // show.
            game.Wait(Rng.Range(0f, 2f));
            game.Quit();
        }

        public void Audit()
        {
            // Belongings leaves out whatever is at zero, so entries that were booked back down to
            // zero have to be dropped here before the two are compared.
            Assert.Equal(books.Where(entry => entry.Value != 0).ToDictionary(), Belongings());
            Assert.All(books, entry => Assert.True(entry.Value >= 0));
        }

        private static int LevelOf(WeaponSaveData gun) =>
            UpgradesController.GetUpgradeLevel(
                WeaponsController.GetWeaponData(gun.WeaponType).UpgradeType,
                gun.NumTypeIndex
            );

        private static BaseWeaponUpgrade TableOf(WeaponSaveData gun) =>
            Assert.IsAssignableFrom<BaseWeaponUpgrade>(WeaponsController.GetWeaponUpgrade(gun.WeaponType));

        private static GearUpgrade[] TableOf(ReceivedGearData gear) =>
            GearController.GetGearDataByReceivedData(gear)?.Upgrades ?? [];

        /// <summary>
        /// Type and level together form the key, so two guns of the same type and level count as 2
        /// under one entry, and an upgrade moves an item from one entry to another.
        /// </summary>
        private static string Entry(Enum item, int level) => $"{item} LV.{level}";

        private Dictionary<string, int> Belongings()
        {
            var robot = CharactersController.SelectedCharacter;
            var owned = ReceivedWeaponSave
                .Weapons.Select(gun => Entry(gun.WeaponType, LevelOf(gun)))
                .Concat(ReceivedGearSave.Gears.Select(gear => Entry(gear.GearName, gear.UpgradeLevel)))
                .Append(Entry(robot.Type, robot.CurrentLevel))
                .CountBy(entry => entry)
                .ToDictionary();
            // Gems are read from their own counter and the other kinds, coins included, from
            // PiecesOf. The enum name is the key, the same text that Book makes from a
            // ResourcePieceType.
            foreach (var kind in Enum.GetValues<ResourcePieceType>())
                owned[$"{kind}"] = kind == ResourcePieceType.Gem ? game.Stock.Gems : game.Stock.PiecesOf(kind);

            owned[Rolls] = TalentController.TalentDatabase.Talents.Sum(talent => talent.CurrentUpgradeLevel);
            return owned.Where(entry => entry.Value != 0).ToDictionary();
        }

        /// <summary>
        /// Runs only in the first sitting, while the books are empty. The balances and the player
        /// level are set before Belongings is read, so the books open with exactly what the game
        /// holds; from then on they change only through Book.
        /// </summary>
        private void OpenBooks()
        {
            (game.Stock.Coins, game.Stock.Gems, ExperienceController.CurrentLevel) = (
                1000,
                100_000,
                ExperienceController.MaxLevel
            );
            KeyValueStore.SetInt(BuyChestpopup.FirstChestKey, 0);
            foreach (var (entry, count) in Belongings())
                Book(entry, count);
        }

        private int Held(object what) => books.GetValueOrDefault($"{what}");

        /// <summary>
        /// Keys are made by turning the argument into text, so an enum value and its name reach the
        /// same entry. An unknown entry starts from 0.
        /// </summary>
        private void Book(object what, int change) => books[$"{what}"] = Held(what) + change;

        /// <summary>
        /// Clears away what the last deed left on screen, so that the next deed can reach its
        /// buttons. After a deed without a crate or a talent roll there is nothing to close.
        /// </summary>
        private void SeeTheShowOut()
        {
            if (UIController.IsPopupOpen(UIPopUpType.ChestOpenPopupUI))
                game.Shop.ClaimCrates();

            if (!UIController.GetPage<UITalentPage>().isRunningAnimation)
                return;

            game.WaitForPopup(UIPopUpType.PopupTalentInfo);
            game.ClosePopup("PopupTalentInfo", UIPopUpType.PopupTalentInfo);
        }

        private void PayForCrates() => PayForCrates(Rng.Pick(Shop.Crates.Items), isTen: Rng.Value < 0.3f);

        private void PayForCrates(BaseShopItem crate, bool isTen)
        {
            game.Shop.PayForCrates(crate.ShopItemType, isTen);
            // Ten crates have their own price, Price10, which is booked as it stands and not as
            // ten times Price.
            Book(ResourcePieceType.Gem, isTen ? -crate.Price10 : -crate.Price);
            done.Add("crate");

            // What a crate holds is random, so the books take it from the cards on display. The
            // next Audit then proves that the cards shown are what was handed over.
            var results = ShopController.openChestPopup.itemsToDisplay;
            Assert.Equal(isTen ? 10 : 1, results.Count);
            foreach (var result in results)
            {
                var entry = result.typeCard switch
                {
                    CardShopType.Weapon => Entry(result.WeaponType, 1),
                    CardShopType.Gear => Entry(result.GearName, 1),
                    _ => $"{result.ResourcePieceType}",
                };
                Book(entry, result.DropAmount);
            }
        }

        private void PayForPack()
        {
            var pack = Shop.CoinPacks[0];
            game.Menus.GoToTab(NavigationType.Shop);
            game.Click($"UIShop/{pack.Name}/Buy");
            Book(ResourcePieceType.Gem, -pack.Reward.Price);
            Book(Coin, pack.Reward.Amount);
            done.Add("pack");
        }

        private void PayForTalent()
        {
            // The number of rolls already booked picks the price row. Past the last row there is
            // nothing left to buy, and the deed is skipped.
            if (TalentController.TalentDatabase.DataRequired.ElementAtOrDefault(Held(Rolls)) is not { } roll)
                return;

            game.Menus.GoToTab(NavigationType.Talent);
            game.Click("UITalentPage/Roll");
            // The button is pressed even when the coins fall short. Nothing is booked then, so a
            // roll given or charged anyway would fail the next Audit.
            if (Held(Coin) < roll.Price)
                return;

            Book(Coin, -roll.Price);
            Book(Rolls, 1);
            done.Add("talent");
        }

        private void UpgradeGun()
        {
            var gun = Rng.Pick(ReceivedWeaponSave.Weapons);
            // The level is read before the upgrade, because LevelOf asks for the current value and
            // would return the new level afterwards, while the books need the old one.
            var (table, level) = (TableOf(gun), LevelOf(gun));
            // Rows are indexed by level, so the price of going from level 1 to 2 is in row 2. At
            // the top level there is no such row and the deed does nothing.
            if (table.upgrades.ElementAtOrDefault(level + 1) is { } next)
                BookUpgrade(
                    game.Equipment.Upgrade(gun),
                    gun.WeaponType,
                    level,
                    next.Price,
                    table.PieceDecomposed,
                    next.AmountPieceDecomposed
                );
        }

        private void UpgradeGear()
        {
            if (ReceivedGearSave.Gears.Count == 0)
                return;

            var gear = Rng.Pick(ReceivedGearSave.Gears);
            var level = gear.UpgradeLevel;
            if (TableOf(gear).ElementAtOrDefault(level + 1) is { } next)
                BookUpgrade(
                    game.Equipment.Upgrade(gear),
                    gear.GearName,
                    level,
                    next.Price,
                    next.PieceUpgrade,
                    next.AmountPieceUpgrade
                );
        }

        private void UpgradeRobot()
        {
            var robot = CharactersController.SelectedCharacter;
            var level = robot.CurrentLevel;
            if (robot.GetNextUpgrade() is { } next)
                BookUpgrade(
                    game.Equipment.Upgrade(robot.Type),
                    robot.Type,
                    level,
                    next.Price,
                    robot.UpgradeResourceType,
                    next.PieceNeeded
                );
        }

        private void BookUpgrade(bool wasMade, Enum item, int level, int coins, ResourcePieceType piece, int pieces)
        {
            // Checks both directions: an upgrade the books can afford must go through, and one
            // they cannot afford must be refused. A refusal books nothing, so the next Audit would
            // notice any charge.
            Assert.Equal(Held(Coin) >= coins && Held(piece) >= pieces, wasMade);
            done.Add(wasMade ? "upgrade" : "refusal");
            if (!wasMade)
                return;

            // A gun going from level 1 to 2 adds one to its LV.2 entry, and the exchange takes one
            // from LV.1 along with the coins and pieces.
            Book(Entry(item, level + 1), 1);
            BookExchange(Entry(item, level), -coins, piece, -pieces);
        }

        private void DismantleGun()
        {
            var gun = Rng.Pick(ReceivedWeaponSave.Weapons);
            // The gun held as SavedWeapon is left alone, so the customer never dismantles the one
            // in use.
            if (gun.Equal(ReceivedWeaponSave.SavedWeapon))
                return;

            var (table, level) = (TableOf(gun), LevelOf(gun));
            var stage = table.upgrades[level];
            game.Equipment.Dismantle(gun);
            BookExchange(
                Entry(gun.WeaponType, level),
                stage.CoinRecievedAmount,
                table.PieceDecomposed,
                stage.AmountPieceDecomposed
            );
            done.Add("dismantling");
        }

        private void DismantleGear()
        {
            if (ReceivedGearSave.Gears.Count == 0)
                return;

            var gear = Rng.Pick(ReceivedGearSave.Gears);
            var stage = TableOf(gear)[gear.UpgradeLevel];
            game.Equipment.Dismantle(gear);
            BookExchange(
                Entry(gear.GearName, gear.UpgradeLevel),
                stage.CoinDecomposeAmount,
                stage.PieceDecomposed,
                stage.AmountPieceDecomposed
            );
        }

        /// <summary>
        /// Serves both directions: an upgrade passes negative amounts as its price, dismantling
        /// passes positive ones as its yield. In both cases one item at the old level goes.
        /// </summary>
        private void BookExchange(string gone, int coins, ResourcePieceType piece, int pieces)
        {
            Book(gone, -1);
            Book(Coin, coins);
            Book(piece, pieces);
        }
    }
}
