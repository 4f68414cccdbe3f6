namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>Provides the objects for one kind of drop.</summary>
public interface IDropItem
{
    DropableItemType DropItemType { get; }

    void Initialise();

    void Unload();

    SceneObject? GetDropObject(DropData dropData);
}

/// <summary>Piles of coins and gems, from the currencies' own pools.</summary>
public sealed class CurrencyDropItem : IDropItem
{
    private IReadOnlyList<Currency> availableCurrencies = [];

    public DropableItemType DropItemType => DropableItemType.Currency;

    public void SetCurrencies(IReadOnlyList<Currency> currencies) => availableCurrencies = currencies;

    public void Initialise() { }

    public void Unload() { }

    public SceneObject? GetDropObject(DropData dropData) =>
        availableCurrencies
            .FirstOrDefault(currency => currency.CurrencyType == dropData.currencyType)
            ?.Pool?.GetPooledObject();
}

/// <summary>Pooled copies of one template.</summary>
public sealed class CustomDropItem(DropableItemType dropableItemType, Template prefab) : IDropItem
{
    private Pool? pool;

    public DropableItemType DropItemType => dropableItemType;

    public void Initialise() => pool = new Pool(new PoolSettings($"{dropableItemType}", prefab, 1, true));

    public void Unload() => pool?.ReturnToPoolEverything();

    public SceneObject? GetDropObject(DropData dropData) => pool?.GetPooledObject();
}
