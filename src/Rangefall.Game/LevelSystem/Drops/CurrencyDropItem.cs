/*
 * Finds a pooled object for a currency drop by matching the entry's currencyType against the list
 * given to SetCurrencies. Until that call the list is empty and GetDropObject gives null, which
 * Drop.DropItem logs as an error.
 */
using Quenta.Rangefall.Game.Core.Currencies;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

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
