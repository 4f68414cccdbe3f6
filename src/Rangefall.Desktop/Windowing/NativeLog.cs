using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenta.Rangefall.Desktop.Hosting;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Windowing;

/// <summary>Listens to the window library's log, the only place where it tells of the graphics driver or its lack.</summary>
internal static unsafe class NativeLog
{
    private const string RendererPrefix = "> Renderer:";

    private static readonly string[] SignsOfNoDisplay = ["Failed to initialize GLFW", "Error: 65542", "Error: 65543"];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    /// <summary>What the graphics driver called itself as the window opened.</summary>
    public static string Renderer { get; set; } = "";

    /// <summary>What the process ends with when no window can be opened.</summary>
    public static ExitCode CodeWithoutDisplay { get; set; } = ExitCode.NoDisplay;

    /// <summary>Known once a window has been opened.</summary>
    public static bool IsSoftwareRenderer =>
        SoftwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static void Listen() => Raylib.SetTraceLogCallback(&OnLine);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        var isWarning = level >= (int)TraceLogLevel.Warning;
        if (!isWarning && Renderer.Length > 0)
            return;

        var line = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        if (SignsOfNoDisplay.Any(sign => line.Contains(sign, StringComparison.Ordinal)))
        {
            // Left to go on, the library crashes before it returns; and no exception can cross its frames.
            Console.Error.WriteLine("Rangefall cannot open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit((int)CodeWithoutDisplay);
        }

        if (isWarning)
            Log.Warning(line);
        else if (line.Split(RendererPrefix) is [_, var name])
            Log.Info($"Drawing with {Renderer = name.Trim()}");
    }
}
