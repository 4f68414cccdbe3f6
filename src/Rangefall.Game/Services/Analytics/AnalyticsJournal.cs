using System.Text.Json;

namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Where the local analytics and attribution services write: a line of JSON for each event, in the data folder.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Past this size the older half of the lines is dropped.</summary>
    public const int LargestBytes = 256 * 1024;

    private static bool hasReportedFailure;

    public static void Append(string service, string eventName, IEnumerable<(string Name, object Value)> parameters)
    {
        var entry = new
        {
            time = Platform.LocalTime().ToString("s"),
            service,
            name = eventName,
            parameters = new OrderedDictionary<string, object>(
                parameters.Select(pair => KeyValuePair.Create(pair.Name, pair.Value))
            ),
        };

        try
        {
            var path = DataFiles.PathOf(FileName);
            File.AppendAllText(path, JsonSerializer.Serialize(entry) + "\n");
            if (new FileInfo(path).Length > LargestBytes)
                DropOlderHalf(File.ReadAllText(path));
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            if (!hasReportedFailure)
                Log.Warning($"'{FileName}' could not be written: {error.Message}");
            hasReportedFailure = true;
        }
    }

    private static void DropOlderHalf(string text) =>
        DataFiles.Write(FileName, text[(text.IndexOf('\n', Math.Max(0, text.Length - LargestBytes / 2)) + 1)..]);
}
