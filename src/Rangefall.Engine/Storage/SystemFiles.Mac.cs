/*
 * Answers on macOS the same questions about type and identity that the Linux calls answer, using
 * the stat family. Each query first picks the entry point that suits the processor, then reads the
 * one MacStatus layout that all of them fill. A path lookup that fails returns null and leaves its
 * cause in the last P/Invoke error, which TypeAt reads to tell a missing name from a real failure.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

// The status with 64-bit file numbers: the plain names give it on Arm, but the older one on Intel.
public static partial class SystemFiles
{
    private static int? MacTypeAt(string path, bool followLinks)
    {
        MacStatus status;
        // The lstat variants describe a link itself, the stat variants what it leads to.
        var result = (IsIntelMac, followLinks) switch
        {
            (true, true) => IntelStat(path, out status),
            (true, false) => IntelLinkStat(path, out status),
            (false, true) => Stat(path, out status),
            (false, false) => LinkStat(path, out status),
        };
        return result == 0 ? status.Mode : null;
    }

    private static int MacTypeOf(SafeFileHandle file)
    {
        var descriptor = (int)file.DangerousGetHandle();
        MacStatus status;
        var result = IsIntelMac ? IntelFileStat(descriptor, out status) : FileStat(descriptor, out status);
        // Only a descriptor is known here, so the exception carries no path.
        return result == 0 ? status.Mode : throw Failure("");
    }

    private static (ulong Device, ulong Number, uint Links)? MacIdentity(string? path, SafeFileHandle? file)
    {
        MacStatus status;
        // An open file takes precedence and the path is then ignored; without one, the path must
        // not be null.
        var result = (IsIntelMac, file) switch
        {
            (true, null) => IntelStat(path!, out status),
            (false, null) => Stat(path!, out status),
            (true, _) => IntelFileStat((int)file.DangerousGetHandle(), out status),
            (false, _) => FileStat((int)file.DangerousGetHandle(), out status),
        };
        // Going through uint stops sign extension: a device of -1 becomes 0xFFFFFFFF, not sixteen
        // F digits.
        return result == 0 ? ((ulong)(uint)status.Device, status.Number, status.Links) : null;
    }

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out MacStatus status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStat(string path, out MacStatus status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int FileStat(int descriptor, out MacStatus status);

    /// <summary>
    /// With the plain name, an Intel Mac would fill the older layout and the offsets in MacStatus
    /// would read the wrong bytes.
    /// </summary>
    [LibraryImport(
        "libc",
        EntryPoint = "stat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int IntelStat(string path, out MacStatus status);

    [LibraryImport(
        "libc",
        EntryPoint = "lstat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int IntelLinkStat(string path, out MacStatus status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int IntelFileStat(int descriptor, out MacStatus status);

    /// <summary>
    /// The call writes the whole structure, so a smaller size would let it overwrite neighbouring
    /// memory.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct MacStatus
    {
        [FieldOffset(0)]
        public int Device;

        [FieldOffset(4)]
        public ushort Mode;

        [FieldOffset(6)]
        public ushort Links;

        [FieldOffset(8)]
        public ulong Number;
    }
}
