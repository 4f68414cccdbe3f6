using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

// On Windows a pipe or a device opens at once, as a file does: only reading it could wait, so it is told apart then.
// Wine shows a pipe or a device of the Unix folder beneath it to no call that asks for a name's attributes, but lists it
// and opens it, so a name is also looked for in its folder's list.
public static partial class SystemFiles
{
    private const uint DiskFileType = 1;
    private const uint NoAttributes = 0xFFFFFFFF;
    private const uint FolderAttribute = 0x10;
    private const uint LinkAttribute = 0x400;
    private const uint ReadAttributes = 0x80;
    private const uint ShareReadAndWrite = 0x1 | 0x2;
    private const uint ShareAll = ShareReadAndWrite | 0x4;
    private const uint OpenExisting = 3;
    private const uint BackupSemantics = 0x02000000;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;
    private const uint DeleteAccess = 0x10000;
    private const int SharingViolation = 32;
    private const int FileNotFound = 2;
    private const int PathNotFound = 3;

    // Told apart before it is opened to read: under Wine, that would wait on a pipe for a writer.
    private static SafeFileHandle OpenToReadOnWindows(string path) =>
        OddityOnWindows(path) is { } oddity
            ? throw new InvalidDataException($"It is {oddity}, not a file.")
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

    private static bool HasOnWindows(string path)
    {
        if (GetFileAttributes(path) != NoAttributes)
            return true;

        var error = Marshal.GetLastPInvokeError();
        return error is not (FileNotFound or PathNotFound) || IsListed(path);
    }

    private static bool IsListed(string path)
    {
        try
        {
            var name = Path.GetFileName(path);
            return Directory
                .EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(path))!, name)
                .Any(entry => string.Equals(Path.GetFileName(entry), name, StringComparison.OrdinalIgnoreCase));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string? OddityOnWindows(string path)
    {
        if (!HasOnWindows(path))
            return null;

        var attributes = GetFileAttributes(path);
        if (attributes != NoAttributes && (attributes & LinkAttribute) == 0)
            return (attributes & FolderAttribute) != 0 ? "a folder" : null;

        // A link, or what Wine shows only in a list: opened, through any link, without being read.
        using var file = OpenAttributes(path, ShareAll);
        var prefix = attributes != NoAttributes ? "a link to " : "";
        if (file.IsInvalid)
            return $"{prefix}nothing that can be opened";
        if (GetFileType(file) != DiskFileType)
            return $"{prefix}a pipe or a device";

        return (GetFileAttributes(path) & FolderAttribute) != 0 && prefix.Length > 0 ? "a link to a folder" : null;
    }

    private static void MoveOnWindows(string path, string newPath)
    {
        // A folder cannot replace anything, and asking it to makes the call fail.
        var isFolder =
            GetFileAttributes(path) is var attributes
            && attributes != NoAttributes
            && (attributes & FolderAttribute) != 0;
        if (MoveFileEx(path, newPath, WriteThrough | (isFolder ? 0 : ReplaceExisting)))
            return;

        // A name that another program holds open is refused as if the game had no right to it: told apart by asking
        // for the right that a rename needs.
        var failure = WindowsFailure(path);
        if (failure.HResult == unchecked((int)0x80070005) && (IsHeldByAnother(newPath) || IsHeldByAnother(path)))
            throw new IOException("Another program is using the file.", unchecked((int)0x80070020));
        throw failure;
    }

    private static bool IsHeldByAnother(string path)
    {
        using var file = CreateFile(path, DeleteAccess, ShareAll, 0, OpenExisting, BackupSemantics, 0);
        return file.IsInvalid && Marshal.GetLastPInvokeError() == SharingViolation;
    }

    private static void SyncFileOnWindows(SafeFileHandle file)
    {
        if (!FlushFileBuffers(file))
            throw new SyncFailedException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    // The folder is held open without leave to delete it, so that no other program can move or delete it meanwhile.
    private static HeldFolder? HoldFolderOnWindows(string path, bool isLocked)
    {
        var folder = OpenAttributes(path, ShareReadAndWrite);
        if (folder.IsInvalid)
            throw WindowsFailure(path);

        if (!isLocked)
            return new HeldFolder(path, folder);

        // Named after the folder itself, whichever path leads to it. The system drops it with the last process that
        // has it open, so a crash never leaves it taken.
        var name = IdentityOnWindows(folder) is { Number: not 0 } identity
            ? $"{identity.Device:X8}-{identity.Number:X16}"
            : Convert.ToHexString(
                System.Security.Cryptography.SHA256.HashData(
                    System.Text.Encoding.UTF8.GetBytes(Path.GetFullPath(path).ToUpperInvariant())
                )
            );
        var named = new Semaphore(1, 1, $@"Local\Rangefall-{name}");
        if (named.WaitOne(0))
            return new HeldFolder(path, folder, named);

        named.Dispose();
        folder.Dispose();
        return null;
    }

    private static HeldFolder? LockFolderOnWindows(string path) => HoldFolderOnWindows(path, isLocked: true);

    private static (ulong Device, ulong Number)? IdentityOnWindows(string path)
    {
        using var file = OpenAttributes(path, ShareAll);
        return file.IsInvalid ? null : IdentityOnWindows(file);
    }

    private static (ulong Device, ulong Number)? IdentityOnWindows(SafeFileHandle file) =>
        GetFileInformationByHandle(file, out var information)
            ? (information.VolumeSerialNumber, ((ulong)information.FileIndexHigh << 32) | information.FileIndexLow)
            : null;

    private static SafeFileHandle OpenAttributes(string path, uint share) =>
        CreateFile(path, ReadAttributes, share, 0, OpenExisting, BackupSemantics, 0);

    private static IOException WindowsFailure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        return error is FileNotFound or PathNotFound
            ? new FileNotFoundException(Marshal.GetPInvokeErrorMessage(error), path)
            : new IOException(Marshal.GetPInvokeErrorMessage(error), unchecked((int)0x80070000) | error);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(SafeFileHandle file);

    [LibraryImport(
        "kernel32.dll",
        EntryPoint = "GetFileAttributesW",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf16
    )]
    private static partial uint GetFileAttributes(string path);

    [LibraryImport(
        "kernel32.dll",
        EntryPoint = "CreateFileW",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf16
    )]
    private static partial SafeFileHandle CreateFile(
        string path,
        uint access,
        uint share,
        nint security,
        uint disposition,
        uint flags,
        nint template
    );

    [LibraryImport(
        "kernel32.dll",
        EntryPoint = "MoveFileExW",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf16
    )]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string path, string newPath, uint flags);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle file, out FileInformation information);

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct FileInformation
    {
        public uint Attributes;
        public long CreationTime;
        public long LastAccessTime;
        public long LastWriteTime;
        public uint VolumeSerialNumber;
        public uint SizeHigh;
        public uint SizeLow;
        public uint Links;
        public uint FileIndexHigh;
        public uint FileIndexLow;
    }
}
