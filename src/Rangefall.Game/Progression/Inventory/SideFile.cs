using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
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

    /// <summary>
    /// Far more than a player gains in the whole game, yet few enough that a file at the limit loads within a few
    /// hundred megabytes. The lists make cards only for the rows in view, so a hoard costs its records alone.
    /// </summary>
    public const int MostRecords = 25_000;

    /// <summary>What <see cref="MostRecords"/> of the largest record take as this game writes them, twice over.</summary>
    public const long LargestFile = 8 << 20;

    // The lists changed since the last unit was written, each staged once, as the unit is written: a player may own
    // tens of thousands of items, and one click may change a hundred of them.
    private static readonly Dictionary<string, Action> Changed = [];

    private static readonly ConcurrentDictionary<Type, bool> PlainLists = [];

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();
    private static bool isAttached;

    /// <summary>The records that this game knows; none when the file is missing or had to be put aside.</summary>
    public static List<T>? ReadList<T>(string fileName, Predicate<T> isKnown)
        where T : class
    {
        StageChange(fileName);
        if (!DataFiles.Exists(fileName))
        {
            Log.Warning($"File {fileName} not found: {DataFiles.PathOf(fileName)}");
            return null;
        }

        if (DataFiles.Read(fileName, text => Parse(text, isKnown), LargestFile) is not (var records, var skipped))
            return null;

        var excess = Math.Max(records.Count - MostRecords, 0);
        records.RemoveRange(records.Count - excess, excess);
        if (skipped > 0 || excess > 0)
        {
            string[] damage =
            [
                .. skipped > 0 ? [$"{skipped} unknown record(s) were skipped."] : Array.Empty<string>(),
                .. excess > 0
                    ? [$"{excess} record(s) past the first {MostRecords} were left out."]
                    : Array.Empty<string>(),
            ];
            DataFiles.ReportDamage(fileName, string.Join(' ', damage));
        }

        return records;
    }

    /// <summary>None when the file is missing or had to be put aside.</summary>
    public static T? ReadRecord<T>(string fileName, Predicate<T> isKnown)
        where T : class
    {
        StageChange(fileName);
        return DataFiles.Read(
            fileName,
            text =>
                Recognise(JsonSerializer.Deserialize<JsonElement>(text), isKnown)
                ?? throw new InvalidDataException("Its record is unknown."),
            LargestFile
        );
    }

    /// <summary>A refused write is logged and play goes on: the next change writes the whole list again.</summary>
    /// <param name="data">Read as it stands when the unit is written, which may be later in the frame.</param>
    public static bool Write<T>(T data, string fileName, JsonSerializerOptions format)
    {
        if (!isAttached)
            DataFiles.Committing += StageChanges;
        isAttached = true;

        Changed[fileName] = () => Stage(fileName, data, format);
        try
        {
            DataFiles.Touch();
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
        Changed.Remove(fileName);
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

    // The owned lists, which may run to megabytes, are written by code made for them at build time, as quickly again.
    private static byte[] Serialise<T>(T data, JsonSerializerOptions format) =>
        (
            format == EnumsAsNumbers ? OwnedByNumbers
            : format == EnumsAsNames ? OwnedByNames
            : null
        )?.GetTypeInfo(typeof(T))
            is JsonTypeInfo<T> generated
            ? JsonSerializer.SerializeToUtf8Bytes(data, generated)
            : JsonSerializer.SerializeToUtf8Bytes(data, format);

    private static readonly OwnedLists OwnedByNumbers = new(new JsonSerializerOptions(EnumsAsNumbers));
    private static readonly OwnedLists OwnedByNames = new(new JsonSerializerOptions(EnumsAsNames));

    private static void StageChanges()
    {
        foreach (var name in Changed.Keys.ToArray())
            StageChange(name);
    }

    private static void StageChange(string fileName)
    {
        if (Changed.Remove(fileName, out var stage))
            stage();
    }

    // A list of plain records is copied as it stands, which is quick, and made into text as the unit is written, which
    // for a hoard is not, and is then done away from the frame. Anything else is made into text at once.
    private static void Stage<T>(string fileName, T data, JsonSerializerOptions format)
    {
        if (data is IList records && PlainLists.GetOrAdd(typeof(T), IsListOfPlainRecords))
        {
            var copy = (IList)Activator.CreateInstance(typeof(T), records.Count)!;
            foreach (var record in records)
                copy.Add(record is null ? null : ShallowCopy(record));
            DataFiles.Write(fileName, () => Serialise((T)copy, format));
        }
        else
            DataFiles.Write(fileName, Serialise(data, format));
    }

    // A list of records whose fields are all numbers, flags, enums or texts, so that a shallow copy is a whole one.
    private static bool IsListOfPlainRecords(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() == typeof(List<>)
        && type.GetGenericArguments()[0] is { IsClass: true } record
        && record != typeof(string)
        && record.BaseType == typeof(object)
        && record
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(static field =>
                field.FieldType.IsPrimitive || field.FieldType.IsEnum || field.FieldType == typeof(string)
            );

    private static Records<T>? Parse<T>(string text, Predicate<T> isKnown)
        where T : class
    {
        if (Whole(text, isKnown) is { } whole)
            return new(whole, Skipped: 0);

        // One document for the whole list: read as an array of elements, each would be a document of its own, and a
        // file at the size limit would take gigabytes.
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            return document.RootElement.ValueKind == JsonValueKind.Null
                ? null
                : throw new InvalidDataException("It holds no list.");

        List<T> records = [];
        var count = 0;
        foreach (var element in document.RootElement.EnumerateArray())
        {
            count++;
            if (Recognise(element, isKnown) is { } record)
                records.Add(record);
        }

        return new(records, count - records.Count);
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
            // What is not an object is no record, and a list of millions of them must not cost an exception each.
            return
                element.ValueKind == JsonValueKind.Object
                && element.Deserialize<T>(EnumsAsNames) is { } record
                && isKnown(record)
                ? record
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Records<T>(List<T> Known, int Skipped);
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NewLine = "\n")]
[JsonSerializable(typeof(List<WeaponSaveData>))]
[JsonSerializable(typeof(List<ReceivedWeaponUpgradeSave.ReceivedWeaponUpgradeData>))]
[JsonSerializable(typeof(List<ReceivedGearData>))]
internal sealed partial class OwnedLists : JsonSerializerContext;
