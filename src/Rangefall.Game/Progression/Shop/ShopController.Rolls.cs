using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Shop;

// A roll adds its result to the opening popup's list. One whose crate has no weight at all adds nothing.
public sealed partial class ShopController
{
    /// <summary>A weapon roll that would be this many in a row without an Epic gun gives one.</summary>
    public const int PityRolls = 30;

    /// <summary>The weapon rolls since the last Epic gun.</summary>
    public static int RollsWithoutEpic
    {
        get => PrefsSettings.GetInt(PrefsSettings.Key.WeaponCrateOpenedTime);
        set => PrefsSettings.SetInt(PrefsSettings.Key.WeaponCrateOpenedTime, value);
    }

    public void WeaponOpenOnce()
    {
        if (GetItemsShop(ShopChestType.Weapon) is not { } result)
            return;

        var misses = IsEpic(result) ? 0 : RollsWithoutEpic + 1;
        if (misses >= PityRolls)
            (result, misses) = (GetRandomEpicWeapon() ?? result, 0);

        RollsWithoutEpic = misses;
        Award(result);
    }

    public void GearOpenOnce()
    {
        if (GetItemsShop(ShopChestType.Gear) is { } result)
            Award(result);
    }

    /// <summary>Rolls the resource crate: first a kind of piece, then an amount from the table of its family.</summary>
    public void GetReceivedPieceCount()
    {
        if (
            GetResourceItemShop() is not { } piece
            || GetUniqueResourceOpenRate(piece.PieceType) is not { } amounts
            || WeightedDraw.From(amounts.dropRateData, row => row.DropRate) is not { } range
        )
        {
            Log.Info("RV:: Open failed");
            return;
        }

        var amount = Rng.Range(range.MinDropCount, range.MaxDropCount);
        Log.Info($"RVSS:: Got {amount} piece of type {piece.ResourcePieceType}");
        Award(Crates.ShopItemData.Of(piece.ResourcePieceType, amount));
    }

    public void ResourceOpenOnce() => GetReceivedPieceCount();

    public void weaponOpenByTimes(int times) => Roll(ShopChestType.Weapon, times);

    public void GearOpenByTimes(int times) => Roll(ShopChestType.Gear, times);

    public void ResourceOpenByTime(int times) => Roll(ShopChestType.Resources, times);

    public void WeaponOpenTenTimes() => weaponOpenByTimes(BulkCount);

    public void GerOpenTenTimes() => GearOpenByTimes(BulkCount);

    public void ResourceOpenTenTimes() => ResourceOpenByTime(BulkCount);

    /// <summary>One draw of a weapon or gear crate, in which coins compete with the entries. It gives nothing away.</summary>
    public ShopItemData? GetItemsShop(ShopChestType kind)
    {
        if (ShopItemData.GetItemShopByType(kind) is not { } crate)
            return null;

        var coins = Crates.ShopItemData.Of(ResourcePieceType.Coin, crate.CoinOpenAmount, kind);
        coins.DropRate = crate.CoinOpenRate;
        switch (WeightedDraw.From([coins, .. crate.EligibleItems], entry => entry.DropRate))
        {
            case null:
                Log.Info("RV:: Open failed");
                return null;
            case var entry when entry == coins:
                return coins;
            case var entry when kind == ShopChestType.Weapon:
                Log.Info($"RV:: Open weapon [{entry.WeaponType}]");
                return entry.CopyFor(kind, CardShopType.Weapon);
            case var entry:
                Log.Info($"RV:: Open gear [{entry.GearName}] ");
                return entry.CopyFor(kind, CardShopType.Gear);
        }
    }

    /// <summary>Any of the weapon crate's Epic guns, whatever their weights.</summary>
    public ShopItemData? GetRandomEpicWeapon() =>
        ShopItemData.GetItemShopByType(ShopChestType.Weapon)?.ShopItemDatas.Where(IsEpic).ToList() is [_, ..] epics
            ? Rng.Pick(epics).CopyFor(ShopChestType.Weapon, CardShopType.Weapon)
            : null;

    public ResourceOpenRate? GetResourceItemShop() =>
        WeightedDraw.From(
            ShopItemData.GetItemShopByType(ShopChestType.Resources)?.ResourceOpenRate ?? [],
            piece => piece.BaseDropRate
        );

    public UniqueResourceOpenRate? GetUniqueResourceOpenRate(PieceType family)
    {
        var amounts = ShopItemData.GetItemShopByType(ShopChestType.Resources)?.GetUniqueResourceOpenRate(family);
        Log.Info($"RV:: Got {nameof(UniqueResourceOpenRate)} with PieceType = {family}");
        return amounts;
    }

    private static bool IsEpic(ShopItemData item) => WeaponsController.GetWeaponRarity(item.WeaponType) == Rarity.Epic;

    private void Roll(ShopChestType kind, int times)
    {
        Action rollOnce = kind switch
        {
            ShopChestType.Weapon => WeaponOpenOnce,
            ShopChestType.Gear => GearOpenOnce,
            _ => GetReceivedPieceCount,
        };
        for (var i = 0; i < times; i++)
            rollOnce();
    }
}
