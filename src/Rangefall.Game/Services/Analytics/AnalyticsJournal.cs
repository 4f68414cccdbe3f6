using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Where the local analytics and attribution services write: a line of JSON for each event, in the data folder.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Past this size the older half of the lines is dropped.</summary>
    public const int LargestBytes = 256 * 1024;

    private static bool hasReportedFailure;
    private static bool isMended;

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
            if (AppendLine(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + "\n")) is { } kept)
                DataFiles.Write(FileName, kept);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error) || error is InvalidDataException)
        {
            if (!hasReportedFailure)
                Log.Warning($"'{FileName}' could not be written: {error.Message}");
            hasReportedFailure = true;
        }
    }

    /// <summary>The newer half of the lines, once there are too many.</summary>
    private static string? AppendLine(byte[] line)
    {
        // Only a file of its own, never what a link, a pipe or a device in its place leads to, in the folder held.
        DataFiles.EnsureFolderHeld();
        using var file = SystemFiles.OpenToExtend(DataFiles.PathOf(FileName));
        var length = isMended ? RandomAccess.GetLength(file) : Mend(file);
        try
        {
            RandomAccess.Write(file, line, length);
        }
        catch (IOException)
        {
            // A full disk takes only a part of the line, which would spoil the next one.
            RandomAccess.SetLength(file, length);
            throw;
        }

        length += line.Length;
        if (length <= LargestBytes)
            return null;

        var newer = ReadFrom(file, length - LargestBytes / 2, length);
        return Encoding.UTF8.GetString(newer[(Array.IndexOf(newer, (byte)'\n') + 1)..]);
    }

    /// <summary>Cuts off the torn line that a crash or a full disk in an earlier run may have left at the end.</summary>
    private static long Mend(SafeFileHandle file)
    {
        isMended = true;
        var length = RandomAccess.GetLength(file);
        var tail = ReadFrom(file, Math.Max(0, length - LargestBytes), length);
        if (tail is [] or [.., (byte)'\n'])
            return length;

        var whole = length - tail.Length + Array.LastIndexOf(tail, (byte)'\n') + 1;
        RandomAccess.SetLength(file, whole);
        return whole;
    }

    private static byte[] ReadFrom(SafeFileHandle file, long start, long end)
    {
        var bytes = new byte[end - start];
        RandomAccess.Read(file, bytes, start);
        return bytes;
    }
}
