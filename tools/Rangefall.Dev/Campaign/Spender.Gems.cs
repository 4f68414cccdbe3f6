/*
 * Spends gems in the shop for SpendAll, on crates in the order of ShoppingList and at one point on
 * the drone. SpendGems asks NextInShop for one wish at a time and makes it while the gems suffice;
 * cratesOpened carries the place in the list from one call to the next.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;

namespace Quenta.Rangefall.Dev.Campaign;

// The shop.
internal sealed partial class Spender
{
    /// <summary>It saves up for the drone once it has opened this many crates.</summary>
    private const int CratesBeforeDrone = 18;

    private static ShopTable Shop => ProgressionTables.Shipped.Shop;

    private static bool IsOpen(BottomBarButton tab) => tab.CurrentButtonState != BottomBarButton.ButtonState.Locked;

    /// <summary>Says whether it bought anything.</summary>
    private bool SpendGems()
    {
        var gems = game.Stock.Gems;
        while (
            IsOpen(UIController.GetPage<UIBarBottom>().ShopBtn)
            && NextInShop() is var wish
            && wish.Price <= game.Stock.Gems
        )
            wish.Make();

        return game.Stock.Gems < gems;
    }

    private Purchase NextInShop()
    {
        // While the drone is too dear it stays the only wish, which ends the loop in SpendGems and
        // lets the gems add up.
        if (cratesOpened >= CratesBeforeDrone && !NewGearPack.IsOver)
            return new Purchase(Shop.DronePrice, game.Shop.BuyDrone);

        // After 7 crates, 7 % 6 = 1 gives Gear, the second entry.
        var kind = ShoppingList[cratesOpened % ShoppingList.Length];
        return new Purchase(Shop.Crates.Items.Single(crate => crate.ShopItemType == kind).Price, OpenCrate);

        void OpenCrate()
        {
            game.Shop.BuyCrates(kind);
            cratesOpened++;
        }
    }
}
