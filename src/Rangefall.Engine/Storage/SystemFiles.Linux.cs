/*
 * Asks Linux, through one statx call, what type a path or open descriptor has and which device and
 * number identify it. The type comes back as the raw mode, permission bits included, so callers
 * apply TypeMask before comparing. Failure gives null or an exception built from the last P/Invoke
 * error, which must be read before another such call replaces it.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenta.Rangefall.Engine.Storage;

// The extended status has the same layout on every architecture, unlike the older one.
public static partial class SystemFiles
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const int OfDescriptor = 0x1000;
    private const uint TypeWanted = 0x1;
    private const uint IdentityWanted = 0x1 | 0x4 | 0x100;

    private static int? LinuxTypeAt(string path, bool followLinks) =>
        Statx(CurrentFolder, path, followLinks ? 0 : DoNotFollow, TypeWanted, out var status) == 0 ? status.Mode : null;

    /// <summary>
    /// The empty path together with OfDescriptor makes the call describe the descriptor itself.
    /// </summary>
    private static int LinuxTypeOf(SafeFileHandle file) =>
        Statx((int)file.DangerousGetHandle(), "", OfDescriptor, TypeWanted, out var status) == 0
            ? status.Mode
            : throw Failure("");

    private static (ulong Device, ulong Number, uint Links)? LinuxIdentity(string? path, SafeFileHandle? file)
    {
        var result = file is null
            ? Statx(CurrentFolder, path!, 0, IdentityWanted, out var status)
            : Statx((int)file.DangerousGetHandle(), "", OfDescriptor, IdentityWanted, out status);
        // Major 8 and minor 1 combine to 0x800000001, so different pairs never collide.
        return result == 0
            ? (((ulong)status.DeviceMajor << 32) | status.DeviceMinor, status.Number, status.Links)
            : null;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out ExtendedStatus status);

    /// <summary>
    /// The kernel fills all 256 bytes, so the size must stay although few fields are read.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct ExtendedStatus
    {
        [FieldOffset(16)]
        public uint Links;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
