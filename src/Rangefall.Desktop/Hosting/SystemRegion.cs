using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>Asks the system for the player's country; the runtime cannot tell, as the game carries no culture data.</summary>
internal static partial class SystemRegion
{
    /// <summary>Two capital letters, or none.</summary>
    public static string? Find()
    {
        var code = OperatingSystem.IsWindows() ? FromWindows() : FromLocale();
        return code is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? code : null;
    }

    /// <summary>A locale looks like "en_GB.UTF-8".</summary>
    private static string? FromLocale()
    {
        var locale = Environment.GetEnvironmentVariable("LC_ALL") is { Length: > 0 } all
            ? all
            : Environment.GetEnvironmentVariable("LANG");
        return locale?.Split('_', '.', '@') is [_, var region, ..] ? region : null;
    }

    private static unsafe string? FromWindows()
    {
        const int Capacity = 8;
        var name = stackalloc char[Capacity];
        return OperatingSystem.IsWindowsVersionAtLeast(10, 0, 16299) && GetUserDefaultGeoName(name, Capacity) > 0
            ? new string(name)
            : null;
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultGeoName(char* name, int capacity);
}
