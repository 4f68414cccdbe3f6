/*
 * Drives the equipment screen by clicks to show that worn gear raises the shown power and the
 * robot's health, and that both outlast a restart. The one test starts the game twice over the
 * same temporary folder, so the second run knows only what the first one saved. VeilStage reads
 * the expected numbers from the gear table, and AssertFightsWithTheVeil ends both runs with the
 * same check in a fight.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Game.Progression.Resources.ResourcePieceType;

namespace Quenta.Rangefall.Tests.Game.Progression.Equipment;

public sealed class GearScreenTests
{
    [Fact]
    public void Gear_is_equipped_and_upgraded_for_power_and_health_that_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                // Helm and veil share the head slot: once the veil is put on, the helm is back in
                // the list and the veil alone counts.
                var (helm, veil) = (game.Stock.GiveGear(GearName.PlasmaHelm), game.Stock.GiveGear(GearName.ShadowVeil));
                game.Menus.GoToTab(NavigationType.Equipment);
                var bare = game.Equipment.ShownPower;
                game.Click("Equipment/HeadSlot");
                Assert.False(UIController.IsPopupOpen(UIPopUpType.InfoGearPopupUI));

                game.Equipment.EquipByClicks(helm);
                game.Equipment.EquipByClicks(veil);
                var worn = game.Equipment.ShownPower;
                Assert.True(worn > bare);
                Assert.Equal((true, false), (game.Equipment.IsListed(helm), game.Equipment.IsListed(veil)));

                // Coins alone do not buy the stage. With the exact number of pieces added it is
                // paid for, leaving 5 coins and 0 pieces, which AssertFightsWithTheVeil looks for
                // in both runs.
                game.Stock.Coins = VeilStage(2).Price + 5;
                Assert.False(game.Equipment.Upgrade(veil));
                game.Stock.SetPieces(EquipmentUpgradePiece, VeilStage(2).AmountPieceUpgrade);
                Assert.True(game.Equipment.Upgrade(veil));
                Assert.Equal("LV.2", game.TextOf("Equipment/HeadSlot"));
                Assert.True(game.Equipment.ShownPower > worn);
                AssertFightsWithTheVeil(game);
            }
        );

        Sandbox.Run(
            folder,
            static game =>
            {
                // Nothing has been equipped in this run, so currentHead has to come from the save.
                game.Equipment.Inspect(GearController.currentHead!);
                Assert.Equal(
                    ($"{VeilStage(2).HP}", "RARE HEAD"),
                    (game.TextOf("GearInfo/Health/Value"), game.TextOf("GearInfo/Overview"))
                );
                Assert.Equal((false, false), (game.IsShown("GearInfo/Healing"), game.IsShown("GearInfo/Equip")));
                game.ClosePopup("GearInfo", UIPopUpType.InfoGearPopupUI);

                game.Equipment.Inspect(game.Stock.GiveGear(GearName.NanoMedicDrone));
                Assert.Equal(
                    (false, true, true),
                    (game.IsShown("GearInfo/Health"), game.IsShown("GearInfo/Healing"), game.IsShown("GearInfo/Damage"))
                );
                Assert.Equal("Nano Medic Drone", game.TextOf("GearInfo/Model/Value"));
                game.ClosePopup("GearInfo", UIPopUpType.InfoGearPopupUI);
                AssertFightsWithTheVeil(game);
            }
        );
    }

    private static GearUpgrade VeilStage(int level) =>
        GearController.GetGearDataByName(GearName.ShadowVeil)!.Upgrades[level];

    /// <summary>
    /// Expects the robot's own health plus the HP of the veil's stage 2, so it holds only while no
    /// other health gear is worn and nothing has been bought since that upgrade.
    /// </summary>
    private static void AssertFightsWithTheVeil(GameDriver game)
    {
        game.Menus.Play();
        var ownHealth = CharactersController.SelectedCharacter.GetCurrentUpgrade().Stats.Health;
        Assert.Equal(ownHealth + VeilStage(2).HP, game.Robot.CurrentHealth);
        Assert.Equal((5, 0), (game.Stock.Coins, game.Stock.PiecesOf(EquipmentUpgradePiece)));
    }
}
