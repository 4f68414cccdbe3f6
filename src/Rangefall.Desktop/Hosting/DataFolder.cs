namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>The folder of the player's files, held for one running game: two would overwrite each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "game.lock";

    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (FullPath, this.claim) = (path, claim);

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Rangefall"
        );

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                ExitCode.DataFolderUnusable,
                $"Rangefall cannot write to its data folder '{path}': {error.Message}",
                path,
                error.Message
            );
        }
    }

    public void Dispose() => claim.Dispose();

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(ExitCode.AlreadyRunning, $"Rangefall is already running on '{folder}'.", folder);
        }
    }
}
