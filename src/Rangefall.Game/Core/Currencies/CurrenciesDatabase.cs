/*
 * Holds the currency list and passes initialisation on, which registers flying icons for the
 * currencies that want them.
 */
namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>The game's currencies, each type once.</summary>
public sealed class CurrenciesDatabase
{
    public required Currency[] Currencies { get; init; }

    public void Initialise()
    {
        foreach (var currency in Currencies)
            currency.Initialise();
    }
}
