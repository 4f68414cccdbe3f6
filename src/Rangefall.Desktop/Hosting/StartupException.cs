namespace Quenta.Rangefall.Desktop.Hosting;

public enum ExitCode
{
    Success = 0,
    Failure = 1,
    DataFolderUnusable = 2,
    NoDisplay = 3,
    AlreadyRunning = 4,
}

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartupException(ExitCode code, string message) : Exception(message)
{
    public ExitCode Code => code;
}
