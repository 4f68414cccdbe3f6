/*
 * Gathers log entries as they are written and shows the newest in a label. The log's event only
 * fills a concurrent queue; the line list and the label are touched in OnLateFrame alone, so a
 * background thread never reaches them.
 */
using System.Collections.Concurrent;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Services.Cheats;

/// <summary>Shows the latest lines of the log, for as long as it is enabled.</summary>
public sealed class LogDisplay : Component
{
    public required Label text;
    public required int mostLines;
    public required int mostLetters;

    // Background work logs too.
    private readonly ConcurrentQueue<LogEntry> arrivals = new();
    private readonly Queue<string> lines = [];

    protected override void OnEnabled() => Log.Written += arrivals.Enqueue;

    protected override void OnDisabled() => Log.Written -= arrivals.Enqueue;

    protected override void OnLateFrame()
    {
        if (arrivals.IsEmpty)
            return;

        while (arrivals.TryDequeue(out var entry))
            lines.Enqueue(Format(entry));
        // The oldest go first: with a limit of 3 and five lines waiting, two are dropped.
        while (lines.Count > mostLines)
            lines.Dequeue();
        text.Text = string.Join('\n', lines);
    }

    private string Format(LogEntry entry)
    {
        // Markup is stripped before the cut, so it uses up no letters, and the colour tags added
        // afterwards stay whole. Line breaks become spaces to keep one entry on one line.
        var line = Markup.Strip(entry.Message).ReplaceLineEndings(" ");
        if (line.Length > mostLetters)
            line = $"{line[..mostLetters]}…";
        return entry.Level switch
        {
            LogLevel.Error => $"<color=red>{line}</color>",
            LogLevel.Warning => $"<color=yellow>{line}</color>",
            _ => line,
        };
    }
}
