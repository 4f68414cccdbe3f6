using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

// Linux and macOS share the calls, but not the numbers of their flags and errors.
public static partial class SystemFiles
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;

    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;
    private const int NoSuchFile = 2;
    private const int NoSuchFolder = 20;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int Unsupported = 22;
    private const int Interrupted = 4;

    private static SafeFileHandle OpenToReadOnUnix(string path)
    {
        var type =
            TypeAt(path, followLinks: true)
            ?? throw (
                TypeAt(path, followLinks: false) is null
                    ? new FileNotFoundException("There is no such file.", path)
                    : new InvalidDataException("It is a link to nothing.")
            );
        Require(RegularType, type);

        // Without waiting, and checked again, in case something else has taken the name since.
        return Checked(Open(path, ReadOnly | Numbers.NonBlocking), RegularType);
    }

    private static SafeFileHandle OpenToExtendOnUnix(string path)
    {
        if (TypeAt(path, followLinks: false) is { } type)
            Require(RegularType, type);
        else
            // Made by the runtime: the mode of a new file is a variable argument of the call, which an Arm Mac passes
            // otherwise than a fixed one.
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();

        return Checked(Open(path, ReadWrite | Numbers.NonBlocking | Numbers.NoFollow), RegularType);
    }

    private static HeldFolder? LockFolderOnUnix(string path)
    {
        var folder = Checked(Open(path, ReadOnly | Numbers.NonBlocking), FolderType);
        if (Lock((int)folder.DangerousGetHandle(), ExclusiveLock | DoNotWait) == 0)
            return new HeldFolder(path, folder);

        var error = Marshal.GetLastPInvokeError();
        folder.Dispose();
        return error == Numbers.WouldBlock ? null : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    private static HeldFolder HoldFolderOnUnix(string path) =>
        new(path, Checked(Open(path, ReadOnly | Numbers.NonBlocking), FolderType));

    private static string? OddityOnUnix(string path)
    {
        if (TypeAt(path, followLinks: false) is not { } type)
            return null;
        if ((type & TypeMask) == RegularType)
            return null;
        if ((type & TypeMask) != LinkType)
            return Describe(type & TypeMask);

        return TypeAt(path, followLinks: true) is { } target
            ? (target & TypeMask) == RegularType
                ? null
                : $"a link to {Describe(target & TypeMask)}"
            : "a link to nothing";
    }

    private static void MoveOnUnix(string path, string newPath)
    {
        if (Rename(path, newPath) != 0)
            throw Failure(path);
    }

    // Looked up as the program's own calls are, so that a library loaded ahead of the system's, as a tool or a test
    // that stands in for the disk loads one, is asked first.
    private static readonly unsafe delegate* unmanaged<int, int> ProgramSync = (delegate* unmanaged<int, int>)
        NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "fsync");

    private static void SyncFileOnUnix(SafeFileHandle file)
    {
        if (SyncDescriptor(file) is var error and not 0)
            throw new SyncFailedException(Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>The system's error number, or 0 when all is on the disk.</summary>
    private static unsafe int SyncDescriptor(SafeFileHandle file)
    {
        int result,
            error;
        do
        {
            Marshal.SetLastSystemError(0);
            result = ProgramSync((int)file.DangerousGetHandle());
            error = Marshal.GetLastSystemError();
        } while (result != 0 && error == Interrupted);

        GC.KeepAlive(file);
        return result == 0 ? 0 : error;
    }

    /// <summary>The device and the number of what the path names, or of the open folder; none once it is gone.</summary>
    private static (ulong Device, ulong Number)? IdentityOnUnix(string? path, SafeFileHandle? file)
    {
        var found = OperatingSystem.IsMacOS() ? MacIdentity(path, file) : LinuxIdentity(path, file);
        return found is { Links: > 0 } identity ? (identity.Device, identity.Number) : null;
    }

    private static void SyncFolderOnUnix(string path)
    {
        using var folder = Checked(Open(path, ReadOnly | Numbers.NonBlocking), FolderType);

        // Some network and user-space file systems cannot sync a folder, and keep its names as they come.
        if (SyncDescriptor(folder) is var error and not (0 or Unsupported))
            throw Failure(path, error);
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        var descriptor = OpenDescriptor(path, flags | Numbers.NoTerminal | Numbers.CloseOnExec);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    private static SafeFileHandle Checked(SafeFileHandle file, int type)
    {
        try
        {
            Require(type, OperatingSystem.IsMacOS() ? MacTypeOf(file) : LinuxTypeOf(file));
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>None when nothing has the name.</summary>
    private static int? TypeAt(string path, bool followLinks)
    {
        var type = OperatingSystem.IsMacOS() ? MacTypeAt(path, followLinks) : LinuxTypeAt(path, followLinks);
        if (type is not null)
            return type;

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NoSuchFolder ? null : throw Failure(path, error);
    }

    private static void Require(int type, int found)
    {
        if ((found & TypeMask) != type)
            throw new InvalidDataException($"It is {Describe(found & TypeMask)}, not {Describe(type)}.");
    }

    private static string Describe(int type) =>
        type switch
        {
            RegularType => "a file",
            FolderType => "a folder",
            LinkType => "a link",
            _ => "a pipe, a socket or a device",
        };

    private static Exception Failure(string path, int? error = null)
    {
        var number = error ?? Marshal.GetLastPInvokeError();
        var message = Marshal.GetPInvokeErrorMessage(number);
        return number switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            _ when number == Numbers.Loop => new InvalidDataException("It is a link."),
            // The number is kept, as the runtime keeps it, so that a full disk can be told from other refusals.
            _ => new IOException(message, number),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Rename(string path, string newPath);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    private sealed record UnixNumbers(
        int NonBlocking,
        int NoFollow,
        int NoTerminal,
        int CloseOnExec,
        int Loop,
        int WouldBlock
    );
}
