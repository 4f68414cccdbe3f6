using System.Diagnostics;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Verbs;

/// <summary>Runs this tool again in a process of its own, for work that needs its own window and fresh statics.</summary>
public static class ChildProcess
{
    /// <summary>Returns its exit code and the lines that it printed. Its errors go straight to the terminal.</summary>
    public static (int ExitCode, string[] Lines) Run(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
