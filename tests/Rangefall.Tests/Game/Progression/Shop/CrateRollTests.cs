/*
 * Checks the odds of the shop's crates: the weighted draw itself, the rates shown in the purchase
 * popup, and the promise of an Epic gun by the thirtieth weapon roll. Draw and CheckRates sample
 * the real shop many times and compare the shares with the popup's rows. The Epic test instead
 * replaces the stock through StockWeaponCrate, so that each roll has a known result.
 */
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Tests.Game.Progression.Shop;

public sealed class CrateRollTests
{
    /// <summary>
    /// The weights add up to 5. Points from 0 up to 2 fall on "a", and from 2 to 5 on "b". The two
    /// ends matter: 0 must not give "first", nor 5 "last", as neither has any weight.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(1.99f, "a")]
    [InlineData(2, "b")]
    [InlineData(5, "b")]
    public void A_draw_falls_on_an_entry_with_weight_even_at_the_ends_of_its_range(float point, string expected)
    {
        Dictionary<string, float> weights = new()
        {
            ["first"] = 0,
            ["a"] = 2,
            ["b"] = 3,
            ["last"] = 0,
        };
        Assert.Equal(expected, WeightedDraw.At(point, [.. weights.Keys], entry => weights[entry]));
    }

    [Fact]
    public void Every_crate_follows_the_rates_that_it_shows() =>
        Sandbox.Run(static game =>
        {
            game.Log.KeepsEveryLine = false;
            // While the drone's own offer runs, no crate may show or give the drone. Once the
            // offer is over, it joins the gear crate.
            foreach (var kind in Enum.GetValues<ShopChestType>())
                Assert.DoesNotContain("Nano Medic Drone", CheckRates(game, kind));

            NewGearPack.IsOver = true;
            Assert.Contains("Nano Medic Drone", CheckRates(game, ShopChestType.Gear));

            var amounts = ShopController.Instance.GetUniqueResourceOpenRate(PieceType.EquipmentPiece)?.dropRateData;
            Assert.NotNull(amounts);
            // The list is the one the shop draws from, so it is changed in place.
            amounts.Clear();
            amounts.Add(new DropRateStruct(1, MinDropCount: 2, MaxDropCount: 5));
            var given = Draw(ShopChestType.Resources, 500)
                .Where(result => result.ResourcePieceType == ResourcePieceType.EquipmentUpgradePiece);
            // The upper bound is exclusive: 2 to 5 gives 2, 3 and 4.
            Assert.Equal([2, 3, 4], given.Select(result => result.DropAmount).Distinct().Order());
        });

    [Fact]
    public void The_thirtieth_weapon_roll_without_an_Epic_gives_one() =>
        Sandbox.Run(static game =>
        {
            const WeaponType Epic = WeaponType.NeutronBlaster;
            const WeaponType Legendary = WeaponType.RailgunSniper;
            game.Stock.Gems = 10_000;

            // The Epic has no weight here, so only the guarantee can give it.
            StockWeaponCrate(coinRate: 0, (Legendary, 1), (Epic, 0));
            ShopController.RollsWithoutEpic = 25;
            var guns = game.Shop.BuyCrates(ShopChestType.Weapon, ten: true).ConvertAll(result => result.WeaponType);
            // Roll 5 of the ten is the thirtieth since the last Epic, 25 + 5. It resets the count,
            // the five rolls after it bring the count to 5, and the popup promises an Epic in 30 -
            // 5 = 25.
            Assert.Equal(Enumerable.Range(1, 10).Select(roll => roll == 5 ? Epic : Legendary), guns);
            Assert.Equal("100% epic gun in 25 times", PityText());

            StockWeaponCrate(coinRate: 1, (Epic, 0));
            ShopController.RollsWithoutEpic = 28;
            // Coins count as a roll without an Epic, so 28 becomes 29. The next roll is an Epic
            // although coins have all the weight.
            Assert.True(RollOnce().IsCoins);
            Assert.Equal("100% epic gun next time", PityText());
            Assert.Equal((Epic, 0), (RollOnce().WeaponType, ShopController.RollsWithoutEpic));

            StockWeaponCrate(coinRate: 0, (Epic, 1));
            // An Epic won by chance resets the count just as the guaranteed one does.
            ShopController.RollsWithoutEpic = 12;
            Assert.Equal((Epic, 0), (RollOnce().WeaponType, ShopController.RollsWithoutEpic));

            // With no weight at all there is no result, and the count stands.
            StockWeaponCrate(coinRate: 0, (Epic, 0));
            ShopController.RollsWithoutEpic = 29;
            Assert.Empty(game.Shop.BuyCrates(ShopChestType.Weapon, ten: true));
            Assert.Equal(29, ShopController.RollsWithoutEpic);

            static ShopItemData RollOnce()
            {
                // The popup gathers results until it is cleared, and Assert.Single needs this
                // roll's alone.
                ShopController.openChestPopup.ClearAll();
                ShopController.Instance.WeaponOpenOnce();
                return Assert.Single(ShopController.openChestPopup.itemsToDisplay);
            }

            string PityText()
            {
                game.Shop.PickCrate(ShopChestType.Weapon);
                var text = game.TextOf("BuyChestPopup/Guarantee");
                game.Click("BuyChestPopup/Close");
                return text;
            }
        });

    /// <summary>Replaces the shop's stock with one weapon crate, whose coin result is 50 coins.</summary>
    internal static void StockWeaponCrate(float coinRate, params (WeaponType Gun, float Rate)[] guns) =>
        ShopController.Instance.ShopItemData = new ShopItemDatabase
        {
            Items =
            [
                new BaseShopItem
                {
                    ShopItemType = ShopChestType.Weapon,
                    CoinOpenRate = coinRate,
                    CoinOpenAmount = 50,
                    ShopItemDatas =
                    [
                        .. guns.Select(entry => new ShopItemData { WeaponType = entry.Gun, DropRate = entry.Rate }),
                    ],
                },
            ],
        };

    /// <summary>Compares many draws with the rows of the purchase popup, and returns the rows' names.</summary>
    private static List<string> CheckRates(GameDriver game, ShopChestType kind)
    {
        // With 20,000 draws the standard error of a share is at most about 0.35 of a percentage
        // point, which the tolerance of 1 point allows for.
        const int Draws = 20_000;
        game.Shop.PickCrate(kind);
        var rows = game.Find("BuyChestPopup/Rates").FindAllBelow<Frame_Rate_Chess_Panel>();
        // The comparer is given twice because ToDictionary does not take over the one used for
        // grouping, and the rows' names are looked up without regard to case.
        var won = Draw(kind, Draws)
            .CountBy(result => PrizeLook.Of(result)?.Name ?? "", StringComparer.OrdinalIgnoreCase)
            .ToDictionary(StringComparer.OrdinalIgnoreCase);

        // Equal counts mean that no prize was drawn without a row. A row that was never drawn
        // fails at the lookup below.
        Assert.Equal(rows.Count, won.Count);
        foreach (var row in rows)
            Assert.Equal(double.Parse(row.rate.Text.TrimEnd('%')), 100.0 * won[row.name.Text] / Draws, tolerance: 1);

        game.Click("BuyChestPopup/Close");
        return rows.ConvertAll(row => row.name.Text);
    }

    /// <summary>
    /// Resource results can be read only from the popup, so it is emptied first. The other kinds
    /// are drawn directly, and OfType drops draws that gave null.
    /// </summary>
    private static List<ShopItemData> Draw(ShopChestType kind, int times)
    {
        var (shop, popup) = (ShopController.Instance, ShopController.openChestPopup);
        if (kind != ShopChestType.Resources)
            return [.. Enumerable.Range(0, times).Select(_ => shop.GetItemsShop(kind)).OfType<ShopItemData>()];

        popup.ClearAll();
        shop.ResourceOpenByTime(times);
        return [.. popup.itemsToDisplay];
    }
}
