/*
 * Checks the weapon side of the equipment screen: equipping and upgrading a gun, the list of what
 * an upgrade still lacks, and the order of the cards. The tests hand out guns, coins and pieces
 * through the game driver, act by clicks and compare the screen with the stage table that
 * RifleStage reads. The first test opens the same folder twice to see what an upgrade has saved.
 * Captions turns the visible cards into texts, so that a whole list can be compared at once.
 */
using Quenta.Rangefall.Content.Actors.Guns.Kinds;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Game.Progression.Resources.ResourcePieceType;

namespace Quenta.Rangefall.Tests.Game.Progression.Equipment;

public sealed class WeaponScreenTests
{
    [Fact]
    public void An_upgraded_and_equipped_gun_shows_in_the_power_and_the_next_fight_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                // The tuple is evaluated from left to right, so Weapons[0] is read before the
                // rifle is added: it is the gun that a new game starts with.
                var (starter, rifle) = (ReceivedWeaponSave.Weapons[0], game.Stock.GiveGun(WeaponType.IonCannon));
                var (first, second) = (RifleStage(1), RifleStage(2));
                // 7 coins and 1 piece more than stage 2 costs, so what is left over tells that
                // exactly the price was taken, once.
                game.Stock.Coins = second.Price + 7;
                game.Stock.SetPieces(RifleUpgradePiece, second.AmountPieceDecomposed + 1);

                game.Equipment.EquipByClicks(rifle);
                // No gear is worn, so the shown power is that of the gun's stage and nothing else.
                Assert.Equal(first.Power, game.Equipment.ShownPower);
                Assert.Equal((true, false), (game.Equipment.IsListed(starter), game.Equipment.IsListed(rifle)));

                game.Equipment.Inspect(rifle);
                Assert.False(game.IsShown("WeaponInfo/Equip"));
                Assert.Equal(
                    ("Ion Cannon", "RARE RIFLE"),
                    (game.TextOf("WeaponInfo/Name"), game.TextOf("WeaponInfo/Overview"))
                );
                Assert.Equal($"{second.Damage - first.Damage}", game.TextOf("WeaponInfo/Damage/Gain"));

                game.Click("WeaponInfo/Upgrade");
                game.Wait(1);
                Assert.Equal((7, 1), (game.Stock.Coins, game.Stock.PiecesOf(RifleUpgradePiece)));
                Assert.Equal(
                    ("UPGRADE 2 / 10", "LV.2"),
                    (game.TextOf("WeaponInfo/Progress"), game.TextOf("Equipment/WeaponSlot"))
                );
                // Level 2 of 10 fills a fifth of the bar.
                Assert.Equal(0.2f, game.Find<SlicedFilledImage>("WeaponInfo/Levels").fillAmount, 0.001f);
                Assert.Equal(second.Power, game.Equipment.ShownPower);
            }
        );

        // The first run was never closed, so nothing but the upgrade itself has saved its price.
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Menus.GoToTab(NavigationType.Equipment);
                Assert.Equal((7, 1), (game.Stock.Coins, game.Stock.PiecesOf(RifleUpgradePiece)));
                Assert.Equal(RifleStage(2).Power, game.Equipment.ShownPower);

                game.Menus.Play();
                // IsType accepts the exact class only, so a gun of a derived class would fail
                // here.
                Assert.IsType<IonCannonBehavior>(game.Robot.Owner.FindBelow<BaseGunBehavior>());
            }
        );
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_lists_what_is_missing_and_leads_to_the_shop() =>
        Sandbox.Run(static game =>
        {
            // A gun is given at level 1, so stage 2 is the next one and sets the price.
            var (rifle, next) = (game.Stock.GiveGun(WeaponType.IonCannon), RifleStage(2));
            var (price, pieces) = (next.Price, next.AmountPieceDecomposed);
            var screen = UIController.GetPopUpUIReference<UIEquipment>(UIPopUpType.InventoryUI);
            game.Equipment.Inspect(rifle);

            (int Coins, int Pieces, string[] Missing)[] purses =
            [
                (price, pieces - 1, ["RifleUpgradePiece 1"]),
                (price - 40, pieces - 2, ["Coin 40", "RifleUpgradePiece 2"]),
                (price - 1, pieces, ["Coin 1"]),
            ];
            // The three purses lack pieces only, both, and coins only. Having exactly the price
            // counts as enough, so the first purse lists no coins. The missing lines are compared
            // in order, coins before pieces: at a price of 100 and 12 pieces, the second purse
            // holds 60 and 10 and lacks 40 and 2.
            foreach (var purse in purses)
            {
                game.Stock.Coins = purse.Coins;
                game.Stock.SetPieces(RifleUpgradePiece, purse.Pieces);
                Assert.False(screen.IsHaveWeaponUpgrade());

                game.Click("WeaponInfo/Upgrade");
                // Lines that are no longer live are left out of the comparison.
                var lines = game.Find("Shortfall/Lines").FindAllBelow<ItemUpgradeUI>().Where(line => line.IsLive);
                Assert.Equal(purse.Missing, lines.Select(line => $"{line.ResourceType} {line.textAmount.Text}"));
                // A refused upgrade takes nothing and leaves the gun at level 1.
                Assert.Equal(
                    (purse.Coins, purse.Pieces, 1),
                    (game.Stock.Coins, game.Stock.PiecesOf(RifleUpgradePiece), game.Equipment.CardOf(rifle).Level)
                );
                game.ClosePopup("Shortfall", UIPopUpType.PopupEnough);
            }

            // The last purse still stands, one coin short, so the click opens the shortfall popup
            // once more.
            game.Click("WeaponInfo/Upgrade");
            game.Click("Shortfall/Shop");
            Assert.Equal(NavigationType.Shop, UIController.CurrentNavigation);
            Assert.False(UIController.IsPopupOpen(UIPopUpType.InfoEquipmentsPopupUI));

            // The pieces already suffice since the last purse, so the one missing coin is enough
            // to make the upgrade available.
            game.Stock.Coins = price;
            Assert.True(screen.IsHaveWeaponUpgrade());
        });

    [Fact]
    public void The_lists_put_the_rarest_first_and_leave_out_what_is_equipped() =>
        Sandbox.Run(static game =>
        {
            // The levels serve as labels for the cards. The guns are handed out as 1, 3, 10 and 2
            // and must be listed as 10, 3, 2 and 1; the starter gun is missing because it is
            // equipped, as is the armor from the gear list.
            game.Stock.GiveGun(WeaponType.DiscruptorSMG);
            game.Stock.GiveGun(WeaponType.PhotonBlaster, level: 3);
            var best = game.Stock.GiveGun(WeaponType.RailgunSniper, level: 10);
            game.Stock.GiveGun(WeaponType.IonCannon, level: 2);
            game.Stock.GiveGear(GearName.PlasmaHelm, level: 4);
            game.Stock.Equip(game.Stock.GiveGear(GearName.TitanPlateArmor));
            game.Stock.GiveGear(GearName.ShadowVeil, level: 5);
            game.Stock.SetPieces(SniperUpgradePiece, 9);

            game.Menus.GoToTab(NavigationType.Equipment);
            Assert.Equal(["LV. 10", "LV. 3", "LV. 2", "LV. 1"], Captions(game));
            game.Click("Equipment/GearTab");
            Assert.Equal(["LV. 5", "LV. 4"], Captions(game));
            game.Click("Equipment/PiecesTab");
            Assert.Equal(["9"], Captions(game));
            // The tab is still open when the count drops to 0: its card stays and shows the new
            // number.
            game.Stock.SetPieces(SniperUpgradePiece, 0);
            Assert.Equal(["0"], Captions(game));

            // The sniper is at level 10, the last one, so the popup has no next stage to show a
            // price or a gain for.
            game.Equipment.Inspect(best);
            Assert.Equal("MAX", game.TextOf("WeaponInfo/Progress"));
            string[] gone = ["Upgrade", "Costs", "Gain"];
            Assert.All(gone, part => Assert.False(game.IsShown($"WeaponInfo/{part}"), part));
        });

    /// <summary>
    /// The index into Upgrades is the level itself, without a shift by one.
    /// </summary>
    private static BaseWeaponUpgradeStage RifleStage(int level) =>
        WeaponsController.GetWeaponUpgrade(WeaponType.IonCannon)!.Upgrades[level];

    /// <summary>
    /// Takes the cards in the order of the children below the list, which is the order under test,
    /// and skips inactive ones. A card without a Label would make this throw.
    /// </summary>
    private static IEnumerable<string> Captions(GameDriver game) =>
        game.Find("Equipment/Cards").Children.Where(card => card.Active).Select(card => card.FindBelow<Label>()!.Text);
}
