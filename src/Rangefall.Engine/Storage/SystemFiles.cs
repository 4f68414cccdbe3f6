using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// Opens a file only once the system has said what it is. .NET tells a folder from a file, but not a pipe or a device
/// from either, and opening a pipe to read waits for a writer, for ever if none comes.
/// </summary>
public static partial class SystemFiles
{
    /// <summary>A regular file, or a link to one, to read.</summary>
    /// <exception cref="InvalidDataException">The path names anything else; it is not opened.</exception>
    public static SafeFileHandle OpenToRead(string path) =>
        OperatingSystem.IsWindows() ? OpenToReadOnWindows(path) : OpenToReadOnUnix(path);

    /// <summary>The regular file of that very name, to read and to add to. It is made empty when there is none.</summary>
    /// <exception cref="InvalidDataException">The path names anything else, a link included; it is not opened.</exception>
    public static SafeFileHandle OpenToExtend(string path) =>
        OperatingSystem.IsWindows() ? OpenToExtendOnWindows(path) : OpenToExtendOnUnix(path);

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
