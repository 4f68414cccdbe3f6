using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The shop from top to bottom, a pack bought and claimed, and the drone offer before and after.</summary>
public sealed class ShopShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        OpenShop(game);
        photographer.Take("shop-top", after: 0.3f);

        (game.Stock.Coins, game.Stock.Gems) = (888_888, 2520);

        game.Click("UIShop/Gems/Add");
        photographer.Take("shop-gems", after: 0.3f);
        game.Click("UIShop/Hoard/Buy");
        photographer.Take("shop-pack", after: 1);
        game.Click("OpenChestPopup/Claim");
        photographer.Take("shop-pack-claimed", after: 0.55f);
        photographer.Take("shop-bottom", after: 2);

        game.Click("UIShop/DroneOffer/Buy");
        photographer.Take("shop-drone", after: 2.6f);
        game.Shop.ClaimCrates();
        UIController.GetPopUpUIReference<UIShop>(UIPopUpType.ShopUI).MoveToCategory(ShopCategory.Crate);
        photographer.Take("shop-offer-over", after: 0.3f);
    }

    /// <summary>A player who has just got the shop, with no free crate left.</summary>
    internal static void OpenShop(GameDriver game)
    {
        game.BootAtHome(world: 0, level: 4);
        KeyValueStore.SetInt(BuyChestpopup.FirstChestKey, 0);
        game.Menus.GoToTab(NavigationType.Shop);
    }
}
