using System.Diagnostics;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Verbs;

/// <summary>Runs this tool again in a process of its own, for work that needs its own window and fresh statics.</summary>
public static class ChildProcess
{
    /// <summary>Returns its exit code and the lines that it printed. Its errors go straight to the terminal.</summary>
    public static (int ExitCode, string[] Lines) Run(VirtualDisplay? display, params string[] arguments)
    {
        using var child = Start(display, arguments);
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Starts it with its standard input and output handed to the caller.</summary>
    public static Process Start(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;

        return Process.Start(start)!;
    }
}
