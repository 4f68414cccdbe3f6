using Microsoft.Win32.SafeHandles;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>The folder of the player's files, held for one running game: two would overwrite each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "game.lock";

    private readonly IDisposable claim;

    private DataFolder(string path, IDisposable claim, SystemFiles.HeldFolder held) =>
        (FullPath, this.claim, Held) = (path, claim, held);

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Rangefall"
        );

    public string FullPath { get; }

    /// <summary>The folder itself, which tells whether its path still leads to it.</summary>
    public SystemFiles.HeldFolder Held { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            var (claim, held) = Lock(path);
            return new DataFolder(path, claim, held);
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

    public void Dispose()
    {
        claim.Dispose();
        if (!ReferenceEquals(claim, Held))
            Held.Dispose();
    }

    // The system drops the lock with the process, so a crash never leaves the folder claimed. The folder itself is
    // locked where the system can: it cannot be deleted or replaced by a link while it is held open, as a file could.
    // On Windows the lock is named after the folder, as any other program may open a file such as the lock file.
    private static (IDisposable Claim, SystemFiles.HeldFolder Held) Lock(string folder)
    {
        try
        {
            var held = SystemFiles.LockFolder(folder) ?? throw Taken(folder);
            return (held, held);
        }
        catch (IOException) when (!OperatingSystem.IsWindows())
        {
            // Some network shares lock files only.
            var file = LockFileIn(folder) ?? throw Taken(folder);
            return (file, SystemFiles.HoldFolder(folder));
        }
    }

    private static StartupException Taken(string folder) =>
        new(ExitCode.AlreadyRunning, $"Rangefall is already running on '{folder}'.", folder);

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
