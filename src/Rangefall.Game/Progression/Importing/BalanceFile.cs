using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Progression.Inventory;

namespace Quenta.Rangefall.Game.Progression.Importing;

/// <summary>
/// The compact JSON files, in the data folder, that the importers write and the design-time loaders read. The running
/// game never touches them.
/// </summary>
public static class BalanceFile
{
    public const string HeadGear = "headGearUpgradeData.json";
    public const string ArmorGear = "armorGearUpgradeData.json";
    public const string BootsGear = "bootsGearUpgradeData.json";
    public const string SupportGear = "supportGearUpgradeData.json";
    public const string Weapons = "weaponUpgradeData.json";
    public const string Characters = "characterUpgradeData.json";
    public const string LevelRewards = "levelUserRewardData.json";
    public const string Talents = "talentUpgradeData.json";
    public const string TalentPrices = "talentRequiredUpgradeData.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        // The robots' rows are tuples, whose items are fields.
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DecimalWithFraction() },
    };

    /// <summary>None, with a line in the log, when the file is missing or unreadable.</summary>
    /// <param name="missingWarning">Precedes the path when the file is missing; by default it names the file.</param>
    internal static BalanceTable<TRow>? Read<TRow>(string fileName, string? missingWarning = null)
    {
        if (DataFiles.Exists(fileName))
            return DataFiles.Read(fileName, Parse<TRow>);

        Log.Warning((missingWarning ?? $"File {fileName} not found: ") + DataFiles.PathOf(fileName));
        return null;
    }

    /// <summary>Says whether the file was written; a failure is logged.</summary>
    internal static bool Write<T>(T table, string fileName) => SideFile.Write(table, fileName, Format);

    /// <summary>Writes a table that a loader holds, unless nothing has been loaded into it.</summary>
    internal static void WriteBack<TRow>(BalanceTable<TRow> table, string fileName)
    {
        if (table.Count > 0)
            Write(table, fileName);
        else
            Log.Error($"Nothing has been loaded from {fileName}, so it is not overwritten.");
    }

    private static BalanceTable<TRow>? Parse<TRow>(string text)
    {
        var table = JsonSerializer.Deserialize<BalanceTable<TRow>>(text, Format);
        return table is not null && table.Values.Any(rows => rows is null || rows.Exists(row => row is null))
            ? throw new InvalidDataException("A section or a row is null.")
            : table;
    }

    /// <summary>Writes 2 as 2.0, so that a column's type shows in the file.</summary>
    private sealed class DecimalWithFraction : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString("R");
            var endOfDigits = text.IndexOf('E') is var exponent and >= 0 ? exponent : text.Length;
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(endOfDigits, ".0"));
        }
    }
}
