namespace Quenta.Rangefall.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Details">The stack trace of an exception; otherwise empty.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string Details = "");

/// <summary>The game's log. Hosts decide where the lines go; markup stays in the text.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new LogEntry(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
        );

    /// <summary>Runs a callback so that its failure is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
