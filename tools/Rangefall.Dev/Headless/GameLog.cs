namespace Quenta.Rangefall.Dev.Headless;

/// <summary>What the game has logged since the driver started.</summary>
public sealed class GameLog
{
    private const int MostErrorsShown = 5;

    private readonly List<LogEntry> lines = [];
    private readonly List<LogEntry> errors = [];
    private readonly Lock logLock = new();

    public GameLog() => Log.Written += Record;

    /// <summary>Off for long runs, which only need the errors.</summary>
    public bool KeepsEveryLine { get; set; } = true;

    public IReadOnlyList<LogEntry> Lines => lines;

    /// <summary>The logged errors that <see cref="ExpectError"/> has not claimed.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    public bool HasLogged(string text) => lines.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Claims the errors so far that contain <paramref name="text"/> and counts them. There must be one.</summary>
    public int ExpectError(string text)
    {
        var claimed = errors.RemoveAll(error => error.Message.Contains(text, StringComparison.Ordinal));
        return claimed > 0
            ? claimed
            : throw new InvalidOperationException($"No logged error contains \"{text}\".{DescribeErrors()}");
    }

    /// <summary>For a run that has reported them in its own way.</summary>
    public void ForgetErrors() => errors.Clear();

    public void ThrowIfErrorsWereLogged()
    {
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game logged {errors.Count} error(s).{DescribeErrors()}");
    }

    /// <summary>The first few distinct errors, each on a new line; empty when there are none.</summary>
    public string DescribeErrors() =>
        string.Concat(
            errors
                .Distinct()
                .Take(MostErrorsShown)
                .Select(error => $"\nLogged: {(error.Details.Length > 0 ? error.Details : error.Message)}")
        );

    private void Record(LogEntry entry)
    {
        lock (logLock)
        {
            if (KeepsEveryLine)
                lines.Add(entry);
            if (entry.Level == LogLevel.Error)
                errors.Add(entry);
        }
    }
}
