using static Quenta.Rangefall.Game.Progression.Resources.ResourcePieceType;

namespace Quenta.Rangefall.Tests.Game.Progression.Smithy;

public sealed class SmithyTests
{
    private static BaseWeaponUpgradeStage Rifle =>
        WeaponsController.GetWeaponUpgrade(WeaponType.IonCannon)!.Upgrades[3];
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
                    game.GiveGun(WeaponType.IonCannon, level: 3),
                    game.GiveGear(GearName.CyberneticVisor)
                );
                game.GiveGun(WeaponType.IonCannon, level: 2);
                game.GiveGear(GearName.CyberneticVisor, level: 5);
                game.OpenSmithy();
                Assert.False(game.CanClick("SmithyPopup/Dismantle"));

                game.Click(game.SmithyCardOf(rifle));
                game.Click("SmithyPopup/GearTab");
                Assert.False(game.CanClick(game.SmithyCardOf(rifle)));
                game.Click(game.SmithyCardOf(visor));
                game.Click("SmithyPopup/WeaponsTab");
                game.Click(game.SmithyCardOf(rifle));
                Assert.Equal(
                    [(Coin, Visor.CoinDecomposeAmount), (EquipmentUpgradePiece, Visor.AmountPieceDecomposed)],
                    Lines(game, "SmithyPopup/Yields")
                );

                game.Click(game.SmithyCardOf(rifle));
                Assert.Equal(YieldOfBoth(), Lines(game, "SmithyPopup/Yields"));
                game.Click("SmithyPopup/Dismantle");
                Assert.Equal(YieldOfBoth(), Lines(game, "SmithySuccess"));
                Assert.Empty(Lines(game, "SmithyPopup/Yields"));
                AssertBothAreDismantled(game);
            }
        );

        // The first run was never closed, so nothing but the dismantling itself has saved its yield.
        Sandbox.Run(
            folder,
            static game =>
            {
                game.OpenSmithy();
                AssertBothAreDismantled(game);
            }
        );
    }

    [Fact]
    public void What_is_equipped_cannot_be_dismantled_even_if_it_was_picked_before() =>
        Sandbox.Run(static game =>
        {
            var (starter, spare) = (ReceivedWeaponSave.Weapons[0], game.GiveGun(WeaponsController.StarterWeapon));
            var (worn, helm) = (game.GiveGear(GearName.PlasmaHelm), game.GiveGear(GearName.PlasmaHelm));
            object[] items = [starter, spare, worn, helm];
            game.EquipByClicks(worn);
            game.OpenSmithy();
            Assert.Equal([false, true, false, true], items.Select(item => game.CanClick(game.SmithyCardOf(item))));

            game.Click(game.SmithyCardOf(spare));
            game.Click(game.SmithyCardOf(helm));
            UIController.CloseAllPopups();
            game.EquipByClicks(spare);
            game.EquipByClicks(helm);
            game.OpenSmithy();
            Assert.False(game.CanClick("SmithyPopup/Dismantle"));
            Assert.Equal([true, false, true, false], items.Select(item => game.CanClick(game.SmithyCardOf(item))));
            game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);

            // The lists go on after the card that was tapped last is gone, and give a newcomer one card.
            game.Inspect(starter);
            game.ClosePopup("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);
            game.Dismantle(starter, worn);
            game.Inspect(game.GiveGun(WeaponType.IonCannon));
            Assert.Equal("Ion Cannon", game.TextOf("WeaponInfo/Name"));
            Assert.Equal(2, UIController.GetPage<WeaponInventoryPage>().ItemPanels.Count);
        });

    private static (ResourcePieceType, int)[] YieldOfBoth() =>
        [
            (Coin, Rifle.CoinRecievedAmount + Visor.CoinDecomposeAmount),
            (EquipmentUpgradePiece, Visor.AmountPieceDecomposed),
            (RifleUpgradePiece, Rifle.AmountPieceDecomposed),
        ];

    private static (ResourcePieceType, int)[] Lines(GameDriver game, string path) =>
        [
            .. game.Find(path)
                .FindAllBelow<DecomposedItemUI>()
                .Where(line => line.IsLive)
                .Select(line => (line.ResourceType, line.Amount)),
        ];

    private static void AssertBothAreDismantled(GameDriver game)
    {
        Assert.Equal(YieldOfBoth(), YieldOfBoth().Select(line => (line.Item1, game.PiecesOf(line.Item1))));
        Assert.Equal([1, 2, 5], SmithyPopUp.Registered.ItemPanels.Select(card => card.Level));
        Assert.Equal([1, 2], UIController.GetPage<WeaponInventoryPage>().ItemPanels.Select(card => card.Level));
        Assert.Equal([5], UIController.GetPage<GearInventoryPage>().ItemPanels.Select(card => card.Level));
        Assert.Equal(2, ReceivedWeaponUpgradeSave.UpgradeDatas.Count);
    }
}
