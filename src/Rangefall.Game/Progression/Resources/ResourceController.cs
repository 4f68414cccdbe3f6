using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Progression.Resources;

/// <summary>Credits and spends pieces. Coins and gems may be named here too, and go on to the currencies.</summary>
public sealed class ResourceController : Component
{
    private static readonly Dictionary<ResourcePieceType, ResourceData> dicResource = [];
    private static ResourceController? instance;

    public static event Action<ResourcePieceType>? OnResourcePieceChange;

    public static ResourceDatabase Database =>
        instance?.ResourceDatabase
        ?? throw new InvalidOperationException("The resource controller has not been initialised.");

    public required ResourceDatabase ResourceDatabase { get; init; }

    public void Initialise()
    {
        instance = this;
        dicResource.Clear();
        foreach (var resource in ResourceDatabase.Resources)
        {
            dicResource.TryAdd(resource.ResourceType, resource);
            resource.Initialise();
        }
    }

    /// <summary>One piece for every entry. Coins and gems listed here do not reach the currencies.</summary>
    public static void AddPiece(IReadOnlyList<ResourcePieceType>? pieces) => AddEach(pieces, 1);

    public static void AddDoublePiece(IReadOnlyList<ResourcePieceType>? pieces) => AddEach(pieces, 2);

    /// <summary>A negative amount spends; the caller has checked that there is enough.</summary>
    /// <param name="where">The source that a change of coins or gems is reported with.</param>
    public static void AddResources(ResourcePieceType type, int amount, string where = "")
    {
        if (CurrencyOf(type) is { } currency)
            CurrenciesController.Add(currency, amount, where);
        else
            ChangeCount(type, amount);
    }

    public static void AddAllResourcesExceptCurrencies(int amount)
    {
        foreach (var type in Enum.GetValues<ResourcePieceType>().Where(type => CurrencyOf(type) is null))
            AddResources(type, amount);
    }

    /// <summary>How often each kind occurs, in the order of first occurrence.</summary>
    public static OrderedDictionary<ResourcePieceType, int> GetPieceTypeCount(IEnumerable<ResourcePieceType> pieces)
    {
        OrderedDictionary<ResourcePieceType, int> counts = [];
        foreach (var type in pieces)
            counts[type] = counts.GetValueOrDefault(type) + 1;

        return counts;
    }

    /// <summary>The kinds of which any are owned, in table order.</summary>
    public static List<ResourcePieceType> GetAllCurrentResource() =>
        [.. Database.Resources.Where(resource => resource.CardsAmount > 0).Select(resource => resource.ResourceType)];

    public static ResourceData getDataByResourceType(ResourcePieceType type) => dicResource[type];

    /// <summary>The coin balance for coins, but always 0 for gems.</summary>
    public static int GetPieceAmount(ResourcePieceType type) =>
        type == ResourcePieceType.Coin ? CurrenciesController.Get(CurrencyType.Coins) : dicResource[type].CardsAmount;

    private static CurrencyType? CurrencyOf(ResourcePieceType type) =>
        type switch
        {
            ResourcePieceType.Coin => CurrencyType.Coins,
            ResourcePieceType.Gem => CurrencyType.Gems,
            _ => null,
        };

    private static void AddEach(IReadOnlyList<ResourcePieceType>? pieces, int amount)
    {
        if (pieces is null or [])
            return;

        Log.Info(":: AddPiece");
        foreach (var type in pieces)
            ChangeCount(type, amount);
    }

    private static void ChangeCount(ResourcePieceType type, int amount)
    {
        var save = dicResource[type].Save;
        save.CardsAmount = int.CreateSaturating((long)save.CardsAmount + amount);
        SaveController.MarkAsSaveIsRequired();
        OnResourcePieceChange?.Invoke(type);
    }
}
