using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Shop.Packs;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>One kind of crate: what it holds, how it looks and what it costs.</summary>
public sealed class BaseShopItem
{
    public required ShopChestType ShopItemType { get; init; }
    public int CoinOpenAmount { get; init; }

    /// <summary>The weight of coins among <see cref="ShopItemDatas"/>.</summary>
    public float CoinOpenRate { get; init; }

    /// <summary>The guns or the gear.</summary>
    public ShopItemData[] ShopItemDatas { get; init; } = [];
    public ResourceOpenRate[] ResourceOpenRate { get; init; } = [];
    public UniqueResourceOpenRate[] UniqueResourceOpenRates { get; init; } = [];
    public string NameChess { get; init; } = "";
    public Sprite? IconChess { get; init; }
    public Sprite? FX { get; init; }

    /// <summary>In gems.</summary>
    public int Price { get; init; }

    /// <summary>In gems, for ten.</summary>
    public int Price10 { get; init; }

    public bool CanShowInResource => ShopItemType == ShopChestType.Resources;
    public bool CanNotShowInResource => !CanShowInResource;

    /// <summary>The entries that can be won now: the drone joins them once its offer is over.</summary>
    public IEnumerable<ShopItemData> EligibleItems =>
        ShopItemDatas.Where(item => item.GearName != GearName.NanoMedicDrone || NewGearPack.IsOver);

    public UniqueResourceOpenRate? GetUniqueResourceOpenRate(PieceType family) =>
        Array.Find(UniqueResourceOpenRates, table => table.UniquePieceType == family);
}
