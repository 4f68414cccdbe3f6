/*
 * Reads the crates, the drone's price and the coin packs from the shop's table. Load needs the
 * finished weapon database, because the weapon crate must list an Epic gun and rarities are kept
 * there. Each crate's row passes its own Check before Describe turns it into a BaseShopItem, whose
 * lists hold the weighted guns, gear and pieces and the amounts for each family of pieces. Packs
 * are checked and described one at a time at the end.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>A pack of coins on the shop's shelf.</summary>
public sealed record CoinPackOffer(string Name, Sprite Picture, PackShopData Reward);

/// <summary>What the shop sells, read from its table and checked.</summary>
public sealed record ShopTable(ShopItemDatabase Crates, int DronePrice, CoinPackOffer[] CoinPacks)
{
    private const string Path = "tables/shop.json";
    private const string NeverGiven = "the crate never gives it: add its rate";

    internal static ShopTable Load(Func<string, string> read, WeaponDatabase weapons)
    {
        var file = new TableFile(Path, read);
        var table = file.Read<Table>();
        file.CheckEachOnce(table.Crates.Select(row => row.Kind));
        file.Check(table.DronePrice > 0, "the drone", "its price must be above 0");

        // Sorting by kind lets a crate be found by its kind's number, as the next check does. That
        // works because each kind is listed once, and needs ShopChestType to count up from 0
        // without gaps.
        var crates = table.Crates.OrderBy(row => row.Kind).Select(row => Describe(file, row)).ToArray();
        file.Check(
            crates[(int)ShopChestType.Weapon]
                .ShopItemDatas.Any(gun => weapons.GetWeapon(gun.WeaponType).Rarity == Rarity.Epic),
            ShopChestType.Weapon,
            "it promises an Epic gun, so it must list one"
        );
        return new(
            new ShopItemDatabase { Items = crates },
            table.DronePrice,
            [.. table.CoinPacks.Select(row => Describe(file, row))]
        );
    }

    private static CoinPackOffer Describe(TableFile file, PackRow row)
    {
        file.Check(row is { Price: > 0, Coins: > 0 }, row.Name, "its price and its coins must be above 0");
        return new(row.Name, file.Picture(row.Picture, row.Name), new(ResourcePieceType.Coin, row.Coins, row.Price));
    }

    private static BaseShopItem Describe(TableFile file, CrateRow row)
    {
        Check(file, row);
        return new BaseShopItem
        {
            ShopItemType = row.Kind,
            NameChess = row.Name,
            IconChess = file.Picture(row.Picture, row.Kind),
            FX = Art.Rays,
            Price = row.Price,
            Price10 = row.PriceOfTen,
            CoinOpenAmount = row.Coins,
            CoinOpenRate = row.CoinRate,
            ShopItemDatas =
            [
                .. row.Guns.Select(gun => Weighted(ShopItemData.Of(gun.Key), gun.Value)),
                .. row.Gear.Select(gear => Weighted(ShopItemData.Of(gear.Key), gear.Value)),
            ],
            ResourceOpenRate =
            [
                .. row.Pieces.Select(piece => new ResourceOpenRate(piece.Kind, piece.Family, piece.Rate)),
            ],
            UniqueResourceOpenRates =
            [
                .. row.Amounts.Select(family => new UniqueResourceOpenRate(
                    family.Key,
                    [.. family.Value.Select(range => new DropRateStruct(range.Rate, range.From, range.Below))]
                )),
            ],
        };
    }

    /// <summary>
    /// Sets the rate on the entry it is given and returns that same entry, so that it can be used
    /// inside the list expressions above.
    /// </summary>
    private static ShopItemData Weighted(ShopItemData entry, float rate)
    {
        entry.DropRate = rate;
        return entry;
    }

    private static void Check(TableFile file, CrateRow row)
    {
        file.Check(row is { Price: > 0, PriceOfTen: > 0 }, row.Kind, "its prices must be above 0");
        // A rate of 0 means that the crate gives no coins, and then Coins may be left out. A
        // negative rate matches neither pattern and fails.
        file.Check(row is { CoinRate: 0 } or { CoinRate: > 0, Coins: > 0 }, row.Kind, "its coins must be above 0");
        // Weapon and gear crates may give coins beside their own items, but no pieces; the
        // resources crate gives pieces alone.
        file.Check(
            row
                is { Kind: ShopChestType.Weapon, Gear.Count: 0, Pieces: [] }
                    or { Kind: ShopChestType.Gear, Guns.Count: 0, Pieces: [] }
                    or { Kind: ShopChestType.Resources, Guns.Count: 0, Gear.Count: 0, CoinRate: 0 },
            row.Kind,
            "it lists something that only another crate can give"
        );

        // A gun or a gear item that its crate leaves out could never be won.
        foreach (var gun in row.Kind == ShopChestType.Weapon ? Enum.GetValues<WeaponType>() : [])
            file.Check(row.Guns.ContainsKey(gun), $"{row.Kind}, {gun}", NeverGiven);
        foreach (var gear in row.Kind == ShopChestType.Gear ? Enum.GetValues<GearName>() : [])
            file.Check(row.Gear.ContainsKey(gear), $"{row.Kind}, {gear}", NeverGiven);

        float[] rates = [.. row.Guns.Values, .. row.Gear.Values, .. row.Pieces.Select(piece => piece.Rate)];
        // The drone's rate is taken out of the sum, so the other rates must make 100 without it.
        // Gear rates of 92 that include 2 for the drone, with coins at 10, give 92 + 10 - 2 = 100.
        // A crate without the drone subtracts 0.
        var total = rates.Sum() + row.CoinRate - row.Gear.GetValueOrDefault(GearName.NanoMedicDrone);
        // The coins' rate is not in this list, as it alone may be 0.
        file.Check(rates.All(rate => rate > 0), row.Kind, "its rates must be above 0");
        // The tolerance absorbs rounding: three rates of 33.333 pass, but a total of 99.9 does
        // not.
        file.Check(Math.Abs(total - 100) < 0.01f, row.Kind, $"its rates add up to {total}, not to 100");

        foreach (var piece in row.Pieces)
        {
            file.Check(
                piece.Kind is not (ResourcePieceType.Coin or ResourcePieceType.Gem),
                piece.Kind,
                "it is no piece"
            );
            // The list pattern fails on null as well as on an empty array, so a family without
            // amounts is reported here. Below may equal From, but not be less.
            file.Check(
                row.Amounts.GetValueOrDefault(piece.Family) is [_, ..] ranges
                    && ranges.All(range => range is { Rate: > 0, From: > 0 } && range.Below >= range.From),
                piece.Family,
                "it needs amounts that count up from at least 1, with rates above 0"
            );
        }
    }

    private sealed record Table(CrateRow[] Crates, int DronePrice, PackRow[] CoinPacks);

    private sealed record CrateRow(ShopChestType Kind, string Name, string Picture, int Price, int PriceOfTen)
    {
        /// <summary>
        /// This and the properties below have defaults, so a crate's row states only what it gives,
        /// and the checks meet empty lists instead of null.
        /// </summary>
        public int Coins { get; init; }
        public float CoinRate { get; init; }
        /// <summary>
        /// Ordered, so that the crate's entries keep the order of the file.
        /// </summary>
        public OrderedDictionary<WeaponType, float> Guns { get; init; } = [];
        public OrderedDictionary<GearName, float> Gear { get; init; } = [];
        public PieceRow[] Pieces { get; init; } = [];
        public Dictionary<PieceType, AmountRow[]> Amounts { get; init; } = [];
    }

    /// <summary>
    /// Family is the key into the crate's Amounts, so pieces of one family share their amounts
    /// while each has its own rate.
    /// </summary>
    private sealed record PieceRow(ResourcePieceType Kind, PieceType Family, float Rate);

    private sealed record AmountRow(float Rate, int From, int Below);

    private sealed record PackRow(string Name, string Picture, int Price, int Coins);
}
