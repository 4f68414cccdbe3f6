using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// Opens a file only once the system has said what it is. .NET tells a folder from a file, but not a pipe or a device
/// from either, and opening a pipe to read waits for a writer, for ever if none comes.
/// </summary>
public static partial class SystemFiles
{
    private static readonly bool IsIntelMac = RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static readonly UnixNumbers Numbers = OperatingSystem.IsMacOS()
        ? new(NonBlocking: 0x4, NoFollow: 0x100, NoTerminal: 0x20000, CloseOnExec: 0x1000000, Loop: 62, WouldBlock: 35)
        : new(
            NonBlocking: 0x800,
            // Arm and PowerPC kept the numbers of their first kernels for this flag.
            NoFollow: RuntimeInformation.ProcessArchitecture
                is Architecture.Arm
                    or Architecture.Arm64
                    or Architecture.Ppc64le
                ? 0x8000
                : 0x20000,
            NoTerminal: 0x100,
            CloseOnExec: 0x80000,
            Loop: 40,
            WouldBlock: 11
        );

    /// <summary>A regular file, or a link to one, to read.</summary>
    /// <exception cref="InvalidDataException">The path names anything else; it is not opened.</exception>
    public static SafeFileHandle OpenToRead(string path) =>
        OperatingSystem.IsWindows() ? OpenToReadOnWindows(path) : OpenToReadOnUnix(path);

    /// <summary>The regular file of that very name, to read and to add to. It is made empty when there is none.</summary>
    /// <exception cref="InvalidDataException">The path names anything else, a link included; it is not opened.</exception>
    public static SafeFileHandle OpenToExtend(string path) =>
        OperatingSystem.IsWindows() ? OpenToExtendOnWindows(path) : OpenToExtendOnUnix(path);

    /// <summary>
    /// Returns once the folder's names, such as that of a file just renamed into it, would survive a power cut. On
    /// Windows it does nothing: there is no such call for a folder, and its file system journals the names itself.
    /// </summary>
    /// <exception cref="InvalidDataException">The path names no folder.</exception>
    public static void SyncFolder(string path)
    {
        if (!OperatingSystem.IsWindows())
            SyncFolderOnUnix(path);
    }

    /// <summary>
    /// Holds a folder against every other game until it is disposed, and the process with it. None when another game
    /// holds it already. On Windows the lock is named after the folder, so that another program that merely opens a
    /// file of the folder is not taken for a game.
    /// </summary>
    /// <exception cref="IOException">The file system cannot lock folders, as some network shares cannot.</exception>
    public static HeldFolder? LockFolder(string path) =>
        OperatingSystem.IsWindows() ? LockFolderOnWindows(path) : LockFolderOnUnix(path);

    /// <summary>Holds a folder open without a lock, to tell later whether its path still leads to it.</summary>
    public static HeldFolder HoldFolder(string path) =>
        OperatingSystem.IsWindows() ? HoldFolderOnWindows(path, isLocked: false)! : HoldFolderOnUnix(path);

    /// <summary>
    /// Whether anything has the name: a file, a folder, a pipe, a device or a link, even a link to nothing. Unlike
    /// <see cref="File.Exists"/>, which sees only files.
    /// </summary>
    public static bool Has(string path) =>
        OperatingSystem.IsWindows() ? HasOnWindows(path) : TypeAt(path, false) is not null;

    /// <summary>
    /// What has the name, in words, when it is neither a regular file nor a link to one: "a folder", "a link to
    /// nothing". None for a file, and when nothing has the name.
    /// </summary>
    public static string? OddityAt(string path) =>
        OperatingSystem.IsWindows() ? OddityOnWindows(path) : OddityOnUnix(path);

    /// <summary>
    /// Renames whatever has the name, a folder, a pipe or a link itself, in one step. A file replaces any file at
    /// <paramref name="newPath"/>.
    /// </summary>
    public static void Move(string path, string newPath)
    {
        if (OperatingSystem.IsWindows())
            MoveOnWindows(path, newPath);
        else
            MoveOnUnix(path, newPath);
    }

    /// <summary>Returns once what was written to the file would survive a power cut.</summary>
    /// <exception cref="SyncFailedException">The system could not say so, though it wrote the file to its cache.</exception>
    public static void SyncFile(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            SyncFileOnWindows(file);
        else
            SyncFileOnUnix(file);
    }

    /// <summary>A folder held open, which can tell whether its path still leads to it.</summary>
    public sealed class HeldFolder : IDisposable
    {
        private readonly SafeFileHandle folder;
        private readonly Semaphore? named;

        internal HeldFolder(string path, SafeFileHandle folder, Semaphore? named = null) =>
            (Path, this.folder, this.named) = (path, folder, named);

        public string Path { get; }

        /// <summary>
        /// Whether the path still names this very folder: not when it has been moved, deleted or replaced, even by
        /// a copy.
        /// </summary>
        public bool IsInPlace =>
            OperatingSystem.IsWindows()
                ? IdentityOnWindows(folder) is { } held && IdentityOnWindows(Path) == held
                : IdentityOnUnix(null, folder) is { } kept && IdentityOnUnix(Path, null) == kept;

        public void Dispose()
        {
            if (named is not null)
            {
                named.Release();
                named.Dispose();
            }

            folder.Dispose();
        }
    }
}

/// <summary>The disk took the bytes, but could not say that they would survive a power cut.</summary>
public sealed class SyncFailedException(string message)
    : IOException($"The disk could not confirm the write: {message}");
