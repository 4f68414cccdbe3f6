/*
 * Takes every kind of crate from its rates through an opening of ten to the rewards, and claims
 * these before the next kind is picked.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Progression.Shop.Crates;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each crate's rates, and the opening show of ten from the crate's entrance to the grid.</summary>
public sealed class CrateShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        // Coins and gems are set once and not topped up between crates.
        ShopShots.OpenShop(game);
        (game.Stock.Coins, game.Stock.Gems) = (888_888, 2520);
        foreach (var kind in Enum.GetValues<ShopChestType>())
        {
            var name = $"{kind}".ToLowerInvariant();
            game.Shop.PickCrate(kind);
            photographer.Take($"crate-{name}-rates", after: 0.2f);
            game.Click("BuyChestPopup/OpenTen");
            // Only the weapon crate is caught during its entrance, at 1 and about 1.68 seconds
            // after the click.
            if (kind == ShopChestType.Weapon)
            {
                photographer.Take("crate-rattling", after: 1);
                photographer.Take("crate-bursting", after: 0.68f);
            }

            // The card is timed from when Skip can be clicked, however long the entrance takes.
            game.WaitUntil(() => game.CanClick("OpenChestPopup/Skip"));
            photographer.Take($"crate-{name}-card", after: 1);
            game.Shop.SkipToRewards();
            photographer.Take($"crate-{name}-rewards", after: 1);
            game.Shop.ClaimCrates();
        }
    }
}
