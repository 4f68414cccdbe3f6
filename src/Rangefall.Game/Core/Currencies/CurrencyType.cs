namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>The kinds of money. The numbers are part of the save file's names.</summary>
public enum CurrencyType
{
    Coins = 0,
    Gems = 1,
}
