using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Desktop.Windowing;

/// <summary>The C library's allocator, which the graphics driver draws on.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int KeptBytes = 32 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left to itself, glibc at times hands them back to
    /// the system after each, and faulting them in again takes longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var function)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)function;
        setOption(TrimThreshold, KeptBytes);
        setOption(MappingThreshold, KeptBytes / 2);
    }
}
