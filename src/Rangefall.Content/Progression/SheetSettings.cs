using Quenta.Rangefall.Content.Loading;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>The settings of the balance import that are no secret.</summary>
/// <param name="Sheets">For each importer, the name of its tab in the designers' spreadsheet.</param>
public sealed record SheetSettings(Dictionary<string, string> Sheets, string LevelRewardsPassword)
{
    public const string Path = "tables/sheets.json";

    public static SheetSettings Load(Func<string, string> read) => new TableFile(Path, read).Read<SheetSettings>();
}
