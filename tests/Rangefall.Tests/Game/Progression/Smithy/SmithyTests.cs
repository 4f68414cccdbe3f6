/*
 * Plays the smithy pop-up through clicks to check what dismantling yields, what it removes and
 * which items it refuses. The first test dismantles a rifle and a visor, then repeats its final
 * checks in a second run over the same folder to show that the result was saved. Expected yields
 * are added up from the upgrade stages in Rifle and Visor, while Lines reads what the screen
 * shows. The second test swaps equipped and spare items to see that the cards and old picks
 * follow.
 */
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Game.Progression.Resources.ResourcePieceType;

namespace Quenta.Rangefall.Tests.Game.Progression.Smithy;

public sealed class SmithyTests
{
    /// <summary>
    /// The index has to match the level of the gun that the first test picks, since the expected
    /// yield is read from this stage.
    /// </summary>
    private static BaseWeaponUpgradeStage Rifle =>
        WeaponsController.GetWeaponUpgrade(WeaponType.IonCannon)!.Upgrades[3];
    /// <summary>
    /// The stage of the visor that is given without a level. A change to that default level would
    /// have to be matched here.
    /// </summary>
    private static GearUpgrade Visor => GearController.GetGearDataByName(GearName.CyberneticVisor)!.Upgrades[1];

    [Fact]
    public void Dismantling_grants_the_previewed_yield_and_removes_the_items_for_good()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                var (rifle, visor) = (
                    game.Stock.GiveGun(WeaponType.IonCannon, level: 3),
                    game.Stock.GiveGear(GearName.CyberneticVisor)
                );
                // The same kinds at other levels stay unpicked, so a dismantling that went by kind
                // instead of by item would be caught.
                game.Stock.GiveGun(WeaponType.IonCannon, level: 2);
                game.Stock.GiveGear(GearName.CyberneticVisor, level: 5);
                game.Equipment.OpenSmithy();
                Assert.False(game.CanClick("SmithyPopup/Dismantle"));

                game.Click(game.Equipment.SmithyCardOf(rifle));
                game.Click("SmithyPopup/GearTab");
                Assert.DoesNotContain(SmithyPopUp.Registered.ShownItems, static item => item is OwnedWeapon);
                game.Click(game.Equipment.SmithyCardOf(visor));
                game.Click("SmithyPopup/WeaponsTab");
                // A second tap on a picked card drops it. The rifle was picked before the tab
                // changed, so only the visor's yield is left, which also shows that picks outlast
                // a change of tab.
                game.Click(game.Equipment.SmithyCardOf(rifle));
                Assert.Equal(
                    [(Coin, Visor.CoinDecomposeAmount), (EquipmentUpgradePiece, Visor.AmountPieceDecomposed)],
                    Lines(game, "SmithyPopup/Yields")
                );

                game.Click(game.Equipment.SmithyCardOf(rifle));
                Assert.Equal(YieldOfBoth(), Lines(game, "SmithyPopup/Yields"));
                game.Click("SmithyPopup/Dismantle");
                Assert.Equal(YieldOfBoth(), Lines(game, "SmithySuccess"));
                // Dismantling clears the selection, so the preview behind the success pop-up has
                // nothing left to list.
                Assert.Empty(Lines(game, "SmithyPopup/Yields"));
                AssertBothAreDismantled(game);
            }
        );

        // The first run was never closed, so nothing but the dismantling itself has saved its yield.
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Equipment.OpenSmithy();
                AssertBothAreDismantled(game);
            }
        );
    }

    [Fact]
    public void What_is_equipped_cannot_be_dismantled_even_if_it_was_picked_before() =>
        Sandbox.Run(static game =>
        {
            var (starter, spare) = (ReceivedWeaponSave.Weapons[0], game.Stock.GiveGun(WeaponsController.StarterWeapon));
            var (worn, helm) = (game.Stock.GiveGear(GearName.PlasmaHelm), game.Stock.GiveGear(GearName.PlasmaHelm));
            object[] items = [starter, spare, worn, helm];
            game.Equipment.EquipByClicks(worn);
            game.Equipment.OpenSmithy();
            // The order is starter, spare, worn, helm. The starter gun is equipped from the
            // beginning and the worn helm was equipped above, so those two cards refuse clicks.
            Assert.Equal(
                [false, true, false, true],
                items.Select(item => game.CanClick(game.Equipment.SmithyCardOf(item)))
            );

            game.Click(game.Equipment.SmithyCardOf(spare));
            game.Click(game.Equipment.SmithyCardOf(helm));
            // The pop-up closes with both spares still picked, and they are then equipped. Without
            // this order the test would not reach a pick that has become forbidden.
            UIController.CloseAllPopups();
            game.Equipment.EquipByClicks(spare);
            game.Equipment.EquipByClicks(helm);
            game.Equipment.OpenSmithy();
            Assert.False(game.CanClick("SmithyPopup/Dismantle"));
            Assert.Equal(
                [true, false, true, false],
                items.Select(item => game.CanClick(game.Equipment.SmithyCardOf(item)))
            );
            game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);

            // The lists go on after the card that was tapped last is gone, and give a newcomer one card.
            game.Equipment.Inspect(starter);
            game.ClosePopup("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);
            game.Equipment.Dismantle(starter, worn);
            game.Equipment.Inspect(game.Stock.GiveGun(WeaponType.IonCannon));
            Assert.Equal("Ion Cannon", game.TextOf("WeaponInfo/Name"));
            // Two guns, less the starter, plus the new one makes two. A newcomer listed twice
            // would give three.
            Assert.Equal(2, UIController.GetPage<WeaponInventoryPage>().Items.Count);
        });

    /// <summary>
    /// Both items give coins, which are merged into one line. The order matters too, because the
    /// arrays are compared element by element.
    /// </summary>
    private static (ResourcePieceType, int)[] YieldOfBoth() =>
        [
            (Coin, Rifle.CoinRecievedAmount + Visor.CoinDecomposeAmount),
            (EquipmentUpgradePiece, Visor.AmountPieceDecomposed),
            (RifleUpgradePiece, Rifle.AmountPieceDecomposed),
        ];

    /// <summary>
    /// Lines that are not live are skipped, so an empty result means that nothing is shown, even if
    /// line objects still exist under the path.
    /// </summary>
    private static (ResourcePieceType, int)[] Lines(GameDriver game, string path) =>
        [
            .. game.Find(path)
                .FindAllBelow<DecomposedItemUI>()
                .Where(line => line.IsLive)
                .Select(line => (line.ResourceType, line.Amount)),
        ];

    private static void AssertBothAreDismantled(GameDriver game)
    {
        // Compares the stock with the yield itself, not with a difference, so it relies on the
        // player starting with none of these resources.
        Assert.Equal(YieldOfBoth(), YieldOfBoth().Select(line => (line.Item1, game.Stock.PiecesOf(line.Item1))));
        // Left are the starter gun at level 1, the rifle at level 2 and the visor at level 5, with
        // guns listed before gear.
        Assert.Equal([1, 2, 5], SmithyPopUp.Registered.Items.Select(item => item.Level));
        Assert.Equal([1, 2], UIController.GetPage<WeaponInventoryPage>().Items.Select(item => item.Level));
        Assert.Equal([5], UIController.GetPage<GearInventoryPage>().Items.Select(item => item.Level));
        // One upgrade record remains for each gun still owned, so the dismantled rifle's record
        // must be gone as well.
        Assert.Equal(2, ReceivedWeaponUpgradeSave.UpgradeDatas.Count);
    }
}
