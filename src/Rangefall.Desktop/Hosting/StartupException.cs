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
/// <param name="folder">The data folder, when the fault lies with it.</param>
/// <param name="reason">What the system said, if it said anything.</param>
public sealed class StartupException(ExitCode code, string message, string? folder = null, string? reason = null)
    : Exception(message)
{
    public ExitCode Code => code;
    public string? Folder => folder;
    public string? Reason => reason;
}
