/*
 * Tests the rules behind the equipment screens directly on the controllers, without clicks: copies
 * of guns, stages of a gun, bonuses of worn gear, and counts of pieces and currencies. Each test
 * starts its own sandbox, hands out items through the driver or the controllers and reads the
 * results back from them. Only the gun stage test runs twice over one folder, as it is about what
 * has been saved. Where changes are announced by events, the handler is attached before the first
 * change so that the count or order is complete.
 */
using Quenta.Rangefall.Content.Actors.Guns.Kinds;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Tests.Game.Progression;

public sealed class EquipmentRuleTests
{
    [Fact]
    public void A_gun_won_after_a_dismantling_is_a_copy_of_its_own() =>
        Sandbox.Run(static game =>
        {
            game.Stock.GiveGun(WeaponType.DiscruptorSMG);
            Assert.False(WeaponsController.IsHaveWeaponDuplicate());
            game.Stock.GiveGun(WeaponType.DiscruptorSMG, level: 4);
            Assert.True(WeaponsController.IsHaveWeaponDuplicate());

            // A gun is known to both controllers, here as copy 0 of its type, and has to be
            // removed from both: one keeps the gun, the other its level.
            WeaponsController.RemoveAfterSmithy(WeaponType.DiscruptorSMG, 0);
            UpgradesController.RemoveAfterSmithy(UpgradeType.C_DisruptorSMG, 0);
            Assert.False(WeaponsController.IsHaveWeaponDuplicate());

            // The number of the removed copy is not given out again. Copies 0 and 1 came first, so
            // the new gun is 2; the levels then read -1 for the removed one, 4 for the one that
            // stayed and 1 for the new one.
            Assert.Equal(2, game.Stock.GiveGun(WeaponType.DiscruptorSMG).NumTypeIndex);
            Assert.Equal(
                [-1, 4, 1],
                Enumerable
                    .Range(0, 3)
                    .Select(copy => UpgradesController.GetUpgradeLevel(UpgradeType.C_DisruptorSMG, copy))
            );
        });

    [Fact]
    public void A_gun_advances_to_its_last_stage_and_its_price_is_saved_with_its_level()
    {
        const UpgradeType Laser = UpgradeType.C_PlasmaLaser;
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Stock.Equip(game.Stock.GiveGun(WeaponType.PlasmaLaser));
                var table = Assert.IsType<PlasmaLaserGunUpgrade>(WeaponsController.GetCurrentWeaponUpgrade());
                var advances = 0;
                table.OnUpgraded += () => advances++;

                // More calls than there are stages, to see that the surplus ones do nothing.
                for (var i = 0; i < table.UpgradesCount + 3; i++)
                    table.UpgradeStage(Laser, 0);

                // The gun starts at stage 1 and the last index is UpgradesCount - 1, which leaves
                // UpgradesCount - 2 advances. With 11 stages that is 9 of the 14 calls.
                Assert.Equal(table.UpgradesCount - 2, advances);
                Assert.True(table.IsMaxedOut(Laser, 0));
                Assert.Null(table.NextStage(Laser, 0));
                // Asking for the upgrade under the class of another gun gives null instead of
                // throwing.
                Assert.Null(UpgradesController.GetUpgrade<IonCannonGunUpgrade>(Laser));

                // The pieces are added before WeaponUpgraded is called, so that the second run can
                // look for both the 7 pieces and the last stage.
                ResourceController.AddResources(ResourcePieceType.PistolUpgradePiece, 7);
                game.Find<WeaponsController>("Scripts Holder").WeaponUpgraded(WeaponsController.currentWeaponData);
            }
        );

        // The first run ended without a quit, as a crash would.
        Sandbox.Run(
            folder,
            static _ =>
            {
                Assert.Equal(WeaponType.PlasmaLaser, WeaponsController.currentWeaponData.Type);
                Assert.True(WeaponsController.GetCurrentWeaponUpgrade()?.IsMaxedOut(Laser, 0));
                Assert.Equal(7, ResourceController.GetPieceAmount(ResourcePieceType.PistolUpgradePiece));
            }
        );
    }

    [Fact]
    public void Only_worn_gear_gives_its_bonuses() =>
        Sandbox.Run(static game =>
        {
            List<GearType> announced = [];
            GearController.OnNewGearSelected += announced.Add;
            var helm = game.Stock.GiveGear(GearName.PlasmaHelm);
            var betterHelm = game.Stock.GiveGear(GearName.PlasmaHelm, level: 5);
            var boots = game.Stock.GiveGear(GearName.JetStriders);
            var drone = game.Stock.GiveGear(GearName.NanoMedicDrone, level: 2);
            // The gear is owned but not worn yet, so it must not add anything.
            Assert.Equal(0, GearController.GetBonusHealthFromGear() + GearController.GetBonusDamageFromSupport());

            // The better helm comes last and pushes the first one out of the head slot. Head is
            // therefore announced twice, while three pieces remain selected, listed in the order
            // they were given and not in the order they were put on.
            foreach (var gear in new[] { helm, boots, drone, betterHelm })
                game.Stock.Equip(gear);

            Assert.Equal([GearType.Head, GearType.Shoes, GearType.Support, GearType.Head], announced);
            Assert.Equal([betterHelm, boots, drone], ReceivedGearSave.Gears.Where(gear => gear.IsSelected));
            Assert.Equal(Stages(helm)[5].HP + Stages(boots)[1].HP, GearController.GetBonusHealthFromGear());
            // The cast drops the decimals: a bonus of 12.9 counts as 12.
            Assert.Equal((int)Stages(drone)[2].BonusDamage, GearController.GetBonusDamageFromSupport());
            Assert.Equal(Stages(drone)[2].SkillBonus, GearController.GetBonusSkillFromSupport());

            // The tables hold percentages, as the screens show them; the power takes a fraction.
            var percent = Stages(betterHelm)[5].PowerBonus + Stages(boots)[1].PowerBonus + Stages(drone)[2].PowerBonus;
            // Makes sure that the table really holds percentages: a sum of fractions such as 0.08
            // would fall below 1.
            Assert.InRange(percent, 1, 100);
            Assert.Equal(percent / 100, GeneralStatsManager.TotalGearCPBonusPercent(), precision: 5);

            // A level past the end yields the last stage, and the lookup also writes the corrected
            // level back into the gear. The level must therefore be checked after the call.
            boots.UpgradeLevel = 99;
            Assert.Same(Stages(boots)[^1], GearController.GetCurrentGearUpgrade(boots));
            Assert.Equal(Stages(boots).Length - 1, boots.UpgradeLevel);

            // Numbers count per gear name and are not reused: the third Plasma Helm gets 2,
            // although one of the two before it is gone and boots and a drone were given in
            // between.
            GearController.RemoveAfterSmithy(GearName.PlasmaHelm, helm.GearID);
            Assert.Equal(2, game.Stock.GiveGear(GearName.PlasmaHelm).GearID);

            // An unknown name gives an empty array, so indexing into it fails the test.
            static GearUpgrade[] Stages(ReceivedGearData gear) =>
                GearController.GetGearDataByName(gear.GearName)?.Upgrades ?? [];
        });

    [Fact]
    public void Pieces_are_counted_and_currencies_passed_on() =>
        Sandbox.Run(static _ =>
        {
            const ResourcePieceType Gear = ResourcePieceType.EquipmentUpgradePiece;
            const ResourcePieceType Pistol = ResourcePieceType.PistolUpgradePiece;
            List<ResourcePieceType> changes = [];
            ResourceController.OnResourcePieceChange += changes.Add;

            // Gear pieces add up to 2 + 2 - 1 = 3. The double piece is announced once although it
            // counts for two, a deduction is announced like a gain, and coins and gems are not
            // announced as pieces.
            ResourceController.AddPiece([Gear, Gear, Pistol]);
            ResourceController.AddDoublePiece([Gear]);
            ResourceController.AddResources(Gear, -1);
            ResourceController.AddResources(ResourcePieceType.Coin, 50);
            ResourceController.AddResources(ResourcePieceType.Gem, 5);

            Assert.Equal([Gear, Gear, Pistol, Gear, Gear], changes);
            Assert.Equal([Pistol, Gear], ResourceController.GetAllCurrentResource());
            Assert.Equal(3, ResourceController.GetPieceAmount(Gear));
            // Coins can be read through the piece count as well, which passes the question on to
            // the currencies.
            Assert.Equal(50, ResourceController.GetPieceAmount(ResourcePieceType.Coin));
            Assert.Equal(5, CurrenciesController.Get(CurrencyType.Gems));
            Assert.Equal(
                [new(Gear, 2), new(Pistol, 1)],
                ResourceController.GetPieceTypeCount([Gear, Pistol, Gear]).ToList()
            );

            // Three grants come to 2,999,999,997, more than an int can hold. The count has to stop
            // at int.MaxValue instead of wrapping to a negative number, and the coins stay at 50.
            for (var grant = 0; grant < 3; grant++)
                ResourceController.AddAllResourcesExceptCurrencies(999_999_999);

            Assert.Equal(int.MaxValue, ResourceController.GetPieceAmount(Pistol));
            Assert.Equal(50, CurrenciesController.Get(CurrencyType.Coins));
        });
}
