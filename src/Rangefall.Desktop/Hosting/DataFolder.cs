using Microsoft.Win32.SafeHandles;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>The folder of the player's files, held for one running game: two would overwrite each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "game.lock";

    private readonly SafeFileHandle claim;

    private DataFolder(string path, SafeFileHandle claim) => (FullPath, this.claim) = (path, claim);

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
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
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

    // The system drops the lock with the process, so a crash never leaves the folder claimed. The folder itself is
    // locked where the system can: it cannot be deleted or replaced by a link while it is held open, as a file could.
    private static SafeFileHandle Lock(string folder)
    {
        SafeFileHandle? claim;
        try
        {
            claim = SystemFiles.LockFolder(folder);
        }
        catch (Exception error) when (error is PlatformNotSupportedException or IOException)
        {
            // Windows keeps an open file from being deleted; some network shares lock files only.
            claim = LockFileIn(folder);
        }

        return claim
            ?? throw new StartupException(
                ExitCode.AlreadyRunning,
                $"Rangefall is already running on '{folder}'.",
                folder
            );
    }

    private static SafeFileHandle? LockFileIn(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"'{LockFile}' is a link, which would make a file wherever it points.");

        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
