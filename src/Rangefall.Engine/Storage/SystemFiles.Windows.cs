using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

// On Windows a pipe or a device opens at once, as a file does: only reading it could wait, so it is told apart then.
public static partial class SystemFiles
{
    private const uint DiskFileType = 1;

    private static SafeFileHandle OpenToReadOnWindows(string path) =>
        Directory.Exists(path)
            ? throw new InvalidDataException("It is a folder, not a file.")
            : OnDisk(File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

    private static SafeFileHandle OpenToExtendOnWindows(string path) =>
        new FileInfo(path).LinkTarget is not null
            ? throw new InvalidDataException("It is a link, not a file.")
            : OnDisk(
                File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read | FileShare.Delete)
            );

    private static SafeFileHandle OnDisk(SafeFileHandle file)
    {
        if (GetFileType(file) == DiskFileType)
            return file;

        file.Dispose();
        throw new InvalidDataException("It is a pipe or a device, not a file.");
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(SafeFileHandle file);
}
