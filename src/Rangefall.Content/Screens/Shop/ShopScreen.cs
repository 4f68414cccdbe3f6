/*
 * Assembles the shop tab from the shipped progression tables and returns the UIShop that drives
 * it. Build stacks the sections in one scrolling column under a sliding top bar. The helpers
 * attach a component to what they build (NewGearPack to the drone offer, CoinPack to each coin
 * tile) and give it the labels and buttons it works with. Build then picks the first crate's
 * ChestItemShop and the NewGearPack out of the finished widgets with Out, and passes them to
 * UIShop with the purchase popup.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Shop;

/// <summary>The shop's tab: crates, the drone offer, where gems come from, and coins.</summary>
public static class ShopScreen
{
    public static UIShop Build(BuyChestpopup purchase)
    {
        var tables = ProgressionTables.Shipped;
        // The order of the crates in the table decides the layout: the first gets the page-wide
        // tile and is the one the tutorials can highlight, and the rest share a row. With four
        // crates that is one featured and three plain. The table must hold at least one, or
        // crates[0] throws.
        var (shop, crates) = (tables.Shop, tables.Shop.Crates.Items);
        // The scroll area runs up behind the top bar, so the list's own top padding, the bar's
        // height and a gap, keeps the first heading clear of it. Single throws unless exactly one
        // gear in the table is the NanoMedicDrone.
        var list = Column(
                Section(
                    "Crates",
                    CrateTiles.Featured(crates[0]).Teachable().Out(out ChestItemShop weaponCrate),
                    Row([.. crates.Skip(1).Select(CrateTiles.Plain)])
                ),
                DroneOffer(tables.Gears.Gears.Single(gear => gear.GearName == GearName.NanoMedicDrone), shop.DronePrice)
                    .Out(out NewGearPack offer),
                Section("Gems", GemSources()),
                Section("Coins", Row([.. shop.CoinPacks.Select(CoinTile)]).Spaced(16))
            )
            .Spaced(56)
            .Padded(new Insets(Metrics.Margin, 96, Metrics.Margin, TopBar.Height + Metrics.Gap));

        // Lifts the bottom of the scroll area above the advertising banner and the dock. The bar's
        // travel below is the same sum as the list's top padding, so change the two together.
        var dockTop = Metrics.BannerHeight + Metrics.DockHeight;
        return Layer(
                "UIShop",
                Backdrop(),
                Scroll(out var scroll, list).Stretch(new Insets(0, dockTop, 0, 0)),
                TopBar.Titled("Shop").As(out var bar)
            )
            .Add(
                new UIShop
                {
                    buyChessPopup = purchase,
                    TutChess = weaponCrate,
                    ScrollRect = scroll,
                    currenctUI = bar.Add(new SlidingBar { travel = TopBar.Height + Metrics.Gap }),
                    newGearPack = offer,
                }
            );
    }

    /// <summary>
    /// The widget is named after its title without the spaces, so "Limited offer" would become
    /// "Limitedoffer"; DroneOffer puts its own name over that.
    /// </summary>
    private static Widget Section(string title, params ReadOnlySpan<Widget> shelves) =>
        Column([SectionHeader(title), .. shelves]).Named(title.Replace(" ", ""));

    // The heading is part of the pack, so that it goes when the offer does.
    private static Widget DroneOffer(GearData drone, int price)
    {
        var rarity = Rarities.Of(drone.Rarity);
        var card = CrateTiles.Feature(
            Icon(drone.Icon, 300),
            rarity.MainColor,
            Column(
                    Heading(drone.TextName),
                    Row(
                            Badge(rarity.Name, rarity.MainColor),
                            Pill(Icon(Art.Clock, Metrics.SmallIcon), Figure("").Out(out Label countdown))
                                .Named("Countdown")
                                .Wide(320)
                        )
                        .Spaced(16),
                    Text(drone.Description).FontSize(TextSize.Small),
                    PrimaryButton($"{price}", out var buy, Art.Gem).Named("Buy")
                )
                .Spaced(16)
        );
        // NewGearPack sits on the whole section, where Build's Out finds it. The number on the
        // button and pricePack come from the same argument, so they agree from the start; the
        // countdown label is left empty for the pack to fill.
        return Section("Limited offer", card)
            .Named("DroneOffer")
            .With(
                new NewGearPack
                {
                    pricePack = price,
                    priceText = buy.Caption,
                    buyButton = buy,
                    packCountDown = countdown,
                }
            );
    }

    private static Widget GemSources()
    {
        // Levels that pay no gems are left out, so a table with rewards of 0, 20, 0 and 30 gives
        // two pills. The query runs only when the grid below spreads it.
        var rewards = ProgressionTables
            .Shipped.LevelRewards.LevelUserData.Where(reward => reward.GemsReward > 0)
            .Select(reward =>
                Pill(
                        Figure($"LV.{reward.Level}").FontSize(TextSize.Small).Tinted(Palette.QuietText),
                        Spacer(),
                        Amount(Art.Gem, out _, $"{reward.GemsReward}")
                    )
                    .Padded(20, 0)
                    .Spaced(0)
            );
        return Panel(
            Row(
                Stack(280, 240, Glow(Palette.Gem, 400), Icon(Art.GemsLarge, 240)),
                Column(
                        Heading("Level up for gems").Aligned(Align.Left),
                        QuietText(
                                "Gems are earned, never sold. Win fights for experience: every new level pays a pile of them."
                            )
                            .Aligned(Align.Left)
                    )
                    .Spaced(Metrics.SmallGap)
                    .FlexWidth()
            ),
            Grid(3, new Vector2(300, 72), [.. rewards])
        );
    }

    /// <summary>
    /// The amount is built blank and its label handed to CoinPack as addAmountText, while the price
    /// is already written on the button. FlexWidth lets the tiles divide the row between them.
    /// </summary>
    private static Widget CoinTile(CoinPackOffer offer) =>
        Card(
                Heading(offer.Name),
                Stack(240, 240, Glow(Palette.Energy, 360), Icon(offer.Picture, 220)),
                Heading("").Named("Amount").Tinted(Palette.Gold).Tall(64).Out(out Label amount),
                CrateTiles.GemButton(offer.Reward.Price, out var buy).Wide(264)
            )
            .Named(offer.Name)
            .Spaced(Metrics.SmallGap)
            .FlexWidth()
            .With(
                new CoinPack
                {
                    packShopData = [offer.Reward],
                    addAmountText = amount,
                    priceText = buy.Caption,
                    buyButton = buy,
                }
            );
}
