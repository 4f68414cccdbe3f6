/*
 * Pairs a currency with an amount, and leaves checking and paying to CurrenciesController.
 */
namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>What a price tag asks for.</summary>
public readonly record struct CurrencyPrice(CurrencyType CurrencyType, int Price)
{
    public string FormattedPrice => CurrenciesHelper.Format(Price);

    public bool EnoughMoneyOnBalance() => CurrenciesController.HasAmount(CurrencyType, Price);

    /// <summary>
    /// Does not check the balance itself, so call EnoughMoneyOnBalance first.
    /// </summary>
    public void SubstractFromBalance() => CurrenciesController.Substract(CurrencyType, Price, "");
}
