using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>An X display of its own that nobody sees, for windows on a machine without a screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;

    // Many times what the server needs to start or to end.
    private static readonly TimeSpan ProcessorBudget = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free number and prints it once it is ready.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2000x2000x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        var patience = Patience.With(server, ProcessorBudget);
        while (!number.Wait(Poll))
            patience.Check("Xvfb to start");

        Name = $":{number.Result ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualDisplay()
            : null;

    /// <summary>Has the windows of this very process open on it.</summary>
    public void ServeThisProcess()
    {
        // The window library reads the system's copy of the variable, which .NET leaves as it found it.
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        if (SetVariable("DISPLAY", Name, overwrite: 1) != 0)
            throw new InvalidOperationException("DISPLAY could not be set.");
    }

    /// <summary>Sends a POSIX signal; <see cref="Process.Kill()"/> gives the process no chance to clean up.</summary>
    public static void Signal(Process process, int signal) => _ = Kill(process.Id, signal);

    public void Dispose()
    {
        Signal(server, Terminate);
        var patience = Patience.With(server, ProcessorBudget);
        while (!server.WaitForExit(Poll))
        {
            if (patience.Verdict() is not null)
                server.Kill();
        }

        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite
    );

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
