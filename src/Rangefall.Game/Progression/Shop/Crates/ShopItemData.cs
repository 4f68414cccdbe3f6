using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>The kinds of crate.</summary>
public enum ShopChestType
{
    Weapon = 0,
    Gear = 1,
    Resources = 2,
}

/// <summary>The card that a crate's result is drawn on. Coins use the resource card.</summary>
public enum CardShopType
{
    Weapon = 0,
    Gear = 1,
    Resources = 2,
}

/// <summary>Something that a crate can give, or has given.</summary>
public sealed class ShopItemData
{
    public WeaponType WeaponType;
    public GearName GearName;
    public ResourcePieceType ResourcePieceType;
    public CurrencyType CurrencyType;
    public ShopChestType typeChest;
    public CardShopType typeCard;
    public int DropAmount = 1;

    /// <summary>The weight in the crate's draw, which the purchase popup shows as a percentage.</summary>
    public float DropRate;

    public bool IsCoins => ResourcePieceType == ResourcePieceType.Coin;

    public static ShopItemData Of(WeaponType weapon) => new() { WeaponType = weapon };

    public static ShopItemData Of(GearName gear) =>
        new()
        {
            GearName = gear,
            typeChest = ShopChestType.Gear,
            typeCard = CardShopType.Gear,
        };

    public static ShopItemData Of(ResourcePieceType kind, int amount, ShopChestType crate = ShopChestType.Resources) =>
        new()
        {
            ResourcePieceType = kind,
            DropAmount = amount,
            typeChest = crate,
            typeCard = CardShopType.Resources,
        };

    /// <summary>A copy that says neither which crate it came from nor which card shows it.</summary>
    public ShopItemData Clone() => CopyFor(default, default);

    /// <summary>A record of its own, so that the same prize won twice gets two cards.</summary>
    public ShopItemData CopyFor(ShopChestType crate, CardShopType card)
    {
        var copy = (ShopItemData)MemberwiseClone();
        (copy.typeChest, copy.typeCard) = (crate, card);
        return copy;
    }
}
