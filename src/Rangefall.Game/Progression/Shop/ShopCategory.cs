namespace Quenta.Rangefall.Game.Progression.Shop;

/// <summary>The sections of the shop, from the top down.</summary>
public enum ShopCategory
{
    Crate = 0,
    Offer = 1,
    GemShop = 2,
    CoinShop = 3,
}
