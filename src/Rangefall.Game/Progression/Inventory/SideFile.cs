using System.Text.Json;
using System.Text.Json.Serialization;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>Reads and writes the indented JSON files, beside the save, that list what the player owns.</summary>
internal static class SideFile
{
    public static readonly JsonSerializerOptions EnumsAsNumbers = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
    };

    /// <summary>Reads numbers as well, so it serves for reading every file.</summary>
    public static readonly JsonSerializerOptions EnumsAsNames = new(EnumsAsNumbers)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The records that this game knows; none when the file is missing or had to be put aside.</summary>
    public static List<T>? ReadList<T>(string fileName, Predicate<T> isKnown)
        where T : class
    {
        if (!DataFiles.Exists(fileName))
        {
            Log.Warning($"File {fileName} not found: {DataFiles.PathOf(fileName)}");
            return null;
        }

        if (DataFiles.Read(fileName, text => Parse(text, isKnown)) is not (var records, var skipped))
            return null;

        if (skipped > 0)
            DataFiles.ReportDamage(fileName, $"{skipped} unknown record(s) were skipped.");

        return records;
    }

    /// <summary>None when the file is missing or had to be put aside.</summary>
    public static T? ReadRecord<T>(string fileName, Predicate<T> isKnown)
        where T : class =>
        DataFiles.Read(
            fileName,
            text =>
                Recognise(JsonSerializer.Deserialize<JsonElement>(text), isKnown)
                ?? throw new InvalidDataException("Its record is unknown.")
        );

    /// <summary>A refused write is logged and play goes on: the next change writes the whole list again.</summary>
    public static bool Write<T>(T data, string fileName, JsonSerializerOptions format)
    {
        try
        {
            DataFiles.Write(fileName, JsonSerializer.Serialize(data, format));
            Log.Info($"Data saved to {DataFiles.PathOf(fileName)}");
            return true;
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            Log.Error($"'{fileName}' could not be written: {error.Message}");
            return false;
        }
    }

    public static void Delete(string fileName)
    {
        if (!DataFiles.Exists(fileName))
        {
            Log.Warning($"File not found: {DataFiles.PathOf(fileName)}");
            return;
        }

        DataFiles.Delete(fileName);
        Log.Info($"File deleted: {DataFiles.PathOf(fileName)}");
    }

    /// <summary>The number of a new item. Counting the owned ones would repeat a number after a dismantling.</summary>
    public static int NumberAfter(IEnumerable<int> taken) => taken.DefaultIfEmpty(-1).Max() + 1;

    private static Records<T>? Parse<T>(string text, Predicate<T> isKnown)
        where T : class
    {
        if (Whole(text, isKnown) is { } whole)
            return new(whole, Skipped: 0);

        if (JsonSerializer.Deserialize<JsonElement[]>(text) is not { } elements)
            return null;

        var records = elements.Select(element => Recognise(element, isKnown)).OfType<T>().ToList();
        return new(records, elements.Length - records.Count);
    }

    /// <summary>
    /// The list read in one go, which is many times quicker than record by record; none when some record is not
    /// known, which only the slower way can skip alone.
    /// </summary>
    private static List<T>? Whole<T>(string text, Predicate<T> isKnown)
        where T : class
    {
        try
        {
            // A null among the records is read as one, despite the type.
            return
                JsonSerializer.Deserialize<List<T>>(text, EnumsAsNames) is { } records
                && records.TrueForAll(record => record is not null && isKnown(record))
                ? records
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static T? Recognise<T>(JsonElement element, Predicate<T> isKnown)
        where T : class
    {
        try
        {
            return element.Deserialize<T>(EnumsAsNames) is { } record && isKnown(record) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Records<T>(List<T> Known, int Skipped);
}
