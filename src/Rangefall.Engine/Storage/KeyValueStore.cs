using System.Text.Json;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// Small named strings and numbers that outlive the run, in one flat JSON object. Changes reach the disk by themselves
/// a moment later, with whatever else the game writes first, and when the game loses focus or quits.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "prefs.json";

    // Long enough for a burst of changes to share one write.
    private const float WriteDelaySeconds = 0.5f;
    private const float RetryDelaySeconds = 10;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static float? secondsUntilWrite;
    private static bool hasReportedFailure;

    private const long LargestFile = 4 << 20;

    private static Dictionary<string, JsonElement> Entries => field ??= Load();

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>None when there is no such entry or it holds something else; likewise for the numbers.</summary>
    public static string? FindString(string key) => Find(key, JsonValueKind.String)?.GetString();

    public static int? FindInt(string key) =>
        Find(key, JsonValueKind.Number) is { } entry && entry.TryGetInt32(out var value) ? value : null;

    public static float? FindFloat(string key) =>
        Find(key, JsonValueKind.Number) is { } entry && entry.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : null;

    public static string GetString(string key, string fallback = "") => FindString(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => FindFloat(key) ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Entries.Remove(key))
            secondsUntilWrite ??= WriteDelaySeconds;
    }

    /// <summary>Writes any changes now. If the disk refuses, that is logged once and they are tried again later.</summary>
    public static void Flush()
    {
        if (secondsUntilWrite is null)
            return;

        try
        {
            DataFiles.Touch();
            hasReportedFailure = false;
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            if (!hasReportedFailure)
                Log.Error($"'{FileName}' could not be written: {error.Message}");

            secondsUntilWrite = RetryDelaySeconds;
            hasReportedFailure = true;
        }
    }

    internal static void Step(float realSeconds)
    {
        secondsUntilWrite -= realSeconds;
        if (secondsUntilWrite <= 0)
            Flush();
    }

    private static Dictionary<string, JsonElement> Load()
    {
        // Any unit that is written carries the changes along, so that they never lag behind what they belong to.
        DataFiles.Committing += StageChanges;
        return DataFiles.Read(
                FileName,
                static text => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text),
                LargestFile
            ) ?? [];
    }

    private static void StageChanges()
    {
        if (secondsUntilWrite is null)
            return;

        DataFiles.Write(FileName, JsonSerializer.Serialize(Entries, Format));
        secondsUntilWrite = null;
    }

    private static JsonElement? Find(string key, JsonValueKind kind) =>
        Entries.TryGetValue(key, out var entry) && entry.ValueKind == kind ? entry : null;

    private static void Set<T>(string key, T value)
    {
        var entry = JsonSerializer.SerializeToElement(value);
        if (Entries.TryGetValue(key, out var current) && JsonElement.DeepEquals(current, entry))
            return;

        Entries[key] = entry;
        secondsUntilWrite ??= WriteDelaySeconds;
    }
}
