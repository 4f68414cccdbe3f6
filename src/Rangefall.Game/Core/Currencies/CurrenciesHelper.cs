namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>Writes amounts short enough for a counter.</summary>
public static class CurrenciesHelper
{
    private static readonly string[] DIGITS = ["", "K", "M", "B", "T", "Qa"];

    /// <summary>At most three figures and a suffix: 999, 1.25K, 12.3K, 123K, 1M.</summary>
    public static string Format(int value)
    {
        decimal shortened = value;
        var groups = 0;
        for (; shortened >= 1000; groups++)
            shortened /= 1000;

        var figures = shortened switch
        {
            >= 100 => $"{decimal.Floor(shortened)}",
            >= 10 => $"{shortened:0.#}",
            _ => $"{shortened:0.##}",
        };
        return figures + GetDigits(groups);
    }

    public static string GetDigits(int index) => index < DIGITS.Length ? DIGITS[index] : "";
}
