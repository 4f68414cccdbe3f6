/*
 * Looks up the crate of a given kind in a fixed list.
 */
namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>The crates on sale, one of each kind.</summary>
public sealed class ShopItemDatabase
{
    public required BaseShopItem[] Items { get; init; }

    public BaseShopItem? GetItemShopByType(ShopChestType kind)
    {
        // The first match wins, and a kind that is not listed gives null after a log entry, so
        // callers must check.
        var crate = Array.Find(Items, item => item.ShopItemType == kind);
        Log.Info(crate is null ? $"RV:: Have no type of {kind}! Get failed!" : $"RV:: Got shop {kind} items.");
        return crate;
    }
}
