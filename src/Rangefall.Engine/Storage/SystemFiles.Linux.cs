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

    private static int? LinuxTypeAt(string path, bool followLinks) =>
        Statx(CurrentFolder, path, followLinks ? 0 : DoNotFollow, TypeWanted, out var status) == 0 ? status.Mode : null;

    private static int LinuxTypeOf(SafeFileHandle file) =>
        Statx((int)file.DangerousGetHandle(), "", OfDescriptor, TypeWanted, out var status) == 0
            ? status.Mode
            : throw Failure("");

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out ExtendedStatus status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct ExtendedStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
