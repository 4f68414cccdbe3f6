using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The shop from top to bottom, each crate's rates, and the opening show.</summary>
public sealed class ShopShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome(world: 0, level: 4);
        KeyValueStore.SetInt(BuyChestpopup.FirstChestKey, 0);
        game.GoToTab(NavigationType.Shop);
        Take("shop-top", after: 0.3f);

        (game.Coins, game.Gems) = (888_888, 2520);
        game.Click("UIShop/Gems/Add");
        Take("shop-gems", after: 0.3f);
        game.Click("UIShop/Hoard/Buy");
        Take("shop-pack", after: 1);
        game.Click("OpenChestPopup/Claim");
        Take("shop-pack-claimed", after: 0.55f);
        Take("shop-bottom", after: 2);

        foreach (var kind in Enum.GetValues<ShopChestType>())
        {
            var name = $"{kind}".ToLowerInvariant();
            game.PickCrate(kind);
            Take($"crate-{name}-rates", after: 0.2f);
            game.Click("BuyChestPopup/OpenTen");
            if (kind == ShopChestType.Weapon)
            {
                Take("crate-rattling", after: 1);
                Take("crate-bursting", after: 0.68f);
            }

            game.WaitUntil(() => game.CanClick("OpenChestPopup/Skip"));
            Take($"crate-{name}-card", after: 1);
            game.SkipToRewards();
            Take($"crate-{name}-rewards", after: 1);
            game.ClaimCrates();
        }

        game.Click("UIShop/DroneOffer/Buy");
        Take("crate-drone", after: 2.6f);
        game.ClaimCrates();
        UIController.GetPopUpUIReference<UIShop>(UIPopUpType.ShopUI).MoveToCategory(ShopCategory.Crate);
        Take("shop-offer-over", after: 0.3f);

        void Take(string name, float after)
        {
            game.Wait(after);
            photographer.Take(name);
        }
    }
}
