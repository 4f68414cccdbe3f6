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
    /// Holds a folder against every other process until the handle is closed, and the process with it. None when
    /// another holds it already.
    /// </summary>
    /// <exception cref="PlatformNotSupportedException">On Windows, which locks only files.</exception>
    /// <exception cref="IOException">The file system cannot lock folders, as some network shares cannot.</exception>
    public static SafeFileHandle? LockFolder(string path) =>
        OperatingSystem.IsWindows()
            ? throw new PlatformNotSupportedException("Windows locks files, not folders.")
            : LockFolderOnUnix(path);
}
