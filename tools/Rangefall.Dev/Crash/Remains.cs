using System.Text.Json;
using Quenta.Rangefall.Dev.Monkeys;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>What a data folder holds, as far as a crash may harm it.</summary>
/// <param name="Files">The player's files that are there.</param>
/// <param name="Events">The whole lines of the analytics journal.</param>
/// <param name="Torn">Files kept aside as unreadable, and a last event cut short.</param>
public sealed record Remains(HashSet<string> Files, List<string> Events, List<string> Torn)
{
    private const string Journal = "analytics.jsonl";

    public static Remains Of(string folder)
    {
        var files = Belongings
            .Files.Append(KeyValueStore.FileName)
            .Where(file => File.Exists(Path.Combine(folder, file)))
            .ToHashSet();
        List<string> torn = [.. Directory.GetFiles(folder, "*.unreadable-*").Select(Path.GetFileName).OfType<string>()];
        var journal = Path.Combine(folder, Journal);
        var text = File.Exists(journal) ? File.ReadAllText(journal) : "";
        var lines = text.Split('\n');
        if (lines[^1].Length > 0)
            torn.Add($"the last line of '{Journal}'");

        List<string> events = [.. lines[..^1]];
        torn.AddRange(events.Where(line => !IsJson(line)).Select(line => $"a line of '{Journal}': {line}"));
        return new Remains(files, events, torn);
    }

    private static bool IsJson(string line)
    {
        try
        {
            using var _ = JsonDocument.Parse(line);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>A deed done whole: how many renames it took, how long, and what the player held before and after.</summary>
public sealed record Reference(
    string Deed,
    int Renames,
    double Seconds,
    SortedDictionary<string, string> Before,
    SortedDictionary<string, string> After
);

/// <summary>What a kill left, and what the restart on it found.</summary>
/// <param name="WasRunning">False when the deed was over before the kill came.</param>
public sealed record Aftermath(bool WasRunning, Remains AtKill, Inspector.Finding Restart, Remains AfterRestart);
