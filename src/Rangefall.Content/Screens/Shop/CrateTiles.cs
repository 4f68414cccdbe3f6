/*
 * Builds the widgets for the shop's crates. Featured and Plain differ only in how they lay out the
 * picture, name, blurb and price. Both hand their card and its price button to Tile, which names
 * the card, makes it a button and attaches the ChestItemShop that ShopScreen reads back for the
 * first crate. Feature and GemButton also serve ShopScreen, for the drone offer and the coin
 * tiles.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Shop;

/// <summary>The crates on the shop's shelf. A tile is one button, named after its kind: "WeaponCrate".</summary>
internal static class CrateTiles
{
    /// <summary>A tile as wide as the page.</summary>
    public static Widget Featured(BaseShopItem crate) =>
        Tile(
            crate,
            Feature(
                Icon(crate.IconChess, 340),
                Palette.Energy,
                Column(
                    Title(crate.NameChess).FontSize(TextSize.Medium),
                    Text(Blurb(crate.ShopItemType)).FontSize(TextSize.Small),
                    GemButton(crate.Price, out var buy).Tall(Metrics.ButtonHeight)
                )
            ),
            buy
        );

    /// <summary>A tile that shares a row.</summary>
    public static Widget Plain(BaseShopItem crate) =>
        Tile(
            crate,
            Card(
                    Title(crate.NameChess).FontSize(TextSize.Medium),
                    Stack(280, 280, Glow(Palette.Energy, 440), Icon(crate.IconChess, 280)),
                    Text(Blurb(crate.ShopItemType)).FontSize(TextSize.Small),
                    GemButton(crate.Price, out var buy).Wide(320)
                )
                .Spaced(12)
                .With(new LayoutElement { PreferredWidth = 0, FlexWidth = 1 }),
            buy
        );

    /// <summary>A wide card with a picture on show beside its description. The rays end at the card's rim.</summary>
    public static Widget Feature(Widget picture, Color light, Widget description) =>
        Card(Row(Stack(420, 380, Showcase(picture, light)), description.FlexWidth()).Padded(16).With(new ClipArea()))
            .Padded(new Insets(9, 24, 9, 11));

    /// <summary>
    /// Sets a height of IconButtonSize, which a caller may set again, as Featured does with
    /// ButtonHeight. The button comes back through the out parameter because the chained calls
    /// carry on with the widget alone.
    /// </summary>
    public static Widget GemButton(int price, out KitButton button) =>
        ConfirmButton($"{price}", out button, Art.Gem).Named("Buy").Tall(Metrics.IconButtonSize);

    private static Widget Tile(BaseShopItem crate, Widget card, Button priceTag)
    {
        card.Named($"{crate.ShopItemType}Crate").Tappable(out var button);
        // The price button takes clicks of its own, so each one is passed on to the card's button.
        // ChestItemShop then needs just the one button, wherever on the tile the press lands.
        priceTag.Clicked += button.Click;
        return card.With(new ChestItemShop { shopItemType = crate.ShopItemType, Button = button });
    }

    /// <summary>
    /// A kind other than Weapon and Gear gets the last text. The promise of an Epic reads its
    /// number from ShopController.PityRolls, so the words follow the rule when that constant
    /// changes.
    /// </summary>
    private static string Blurb(ShopChestType kind) =>
        kind switch
        {
            ShopChestType.Weapon =>
                $"Guns of every class, with an <color=#F0B8FF>Epic</color> in every {ShopController.PityRolls} crates.",
            ShopChestType.Gear => "Helms, armor, boots",
            _ => "Pieces for upgrades",
        };
}
