/*
 * Holds the settings of the outside services, read from a JSON table and checked once in Load,
 * which ServicesHolder calls before it builds anything. The nested records describe ad units and
 * cards, and each card turns itself into an AdCreative on request. A card's colour is checked only
 * at that conversion, not in Load.
 */
using System.Globalization;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using Quenta.Rangefall.Game.Services.EventLog;

namespace Quenta.Rangefall.Content.Services;

/// <summary>The links, the advertising units and the local networks' cards.</summary>
public sealed record ServicesTable(
    MakerLinks Links,
    string LinkPush,
    Evironment Environment,
    ServicesTable.Units PrimaryUnits,
    string[] FallbackAppOpenUnits,
    string[] FallbackInterstitialUnits,
    string[] TestDevices,
    float RewardSeconds,
    float CloseSeconds,
    float RefreshSeconds,
    double Revenue,
    ServicesTable.Card[] Cards
)
{
    private static readonly TableFile File = new("tables/services.json");

    public static ServicesTable Load()
    {
        var table = File.Read<ServicesTable>();
        File.Check(table.Cards.Length > 0, "cards", "there must be at least one");
        // The pattern fails for a null array as well as for an empty one.
        File.Check(
            table is { FallbackAppOpenUnits.Length: > 0, FallbackInterstitialUnits.Length: > 0 },
            "the fallback units",
            "each format needs at least one"
        );
        // Zero, negative and NaN durations all fail the comparison. Revenue is not part of this
        // check.
        File.Check(
            table is { RewardSeconds: > 0, CloseSeconds: > 0, RefreshSeconds: > 0 },
            "the seconds",
            "each must be above 0"
        );
        return table;
    }

    public sealed record Units(string Interstitial, string Rewarded, string AppOpen, string Banner, string Rectangle);

    /// <param name="Accent">A colour as six hexadecimal digits.</param>
    public sealed record Card(string Picture, string Accent, string Title, string Tip)
    {
        public AdCreative ToCreative()
        {
            // For example, "FF8000" parses to 16744448, while a leading "#" or "0x" is refused. A
            // failed parse leaves rgb at 0, which is why the check stands before its use.
            var isColour = uint.TryParse(Accent, NumberStyles.HexNumber, null, out var rgb);
            File.Check(isColour, $"the card '{Title}'", $"'{Accent}' is not a colour");
            return new AdCreative(Art.Named(Picture), Color.Hex(rgb), Title, Tip);
        }
    }
}
