using System.Diagnostics;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>The processor time of one thread, which any thread may read.</summary>
public sealed class ThreadClock
{
    // The kernel counts in ticks of a hundredth of a second whatever its own rate.
    private const double TicksPerSecond = 100;

    // After the name in brackets: the state is the first field, and the times in user and kernel mode the 12th and 13th.
    private const int UserTimeField = 11;
    private const int KernelTimeField = 12;

    private readonly string? statPath;

    private ThreadClock(string? statPath) => this.statPath = statPath;

    /// <summary>Where the system tells of no thread's time, the whole process's.</summary>
    public static ThreadClock OfThisThread() =>
        new(new DirectoryInfo("/proc/thread-self").LinkTarget is { } task ? $"/proc/{task}/stat" : null);

    /// <summary>Null where the system tells of no thread's time.</summary>
    public static ThreadClock? OfMainThread(Process process)
    {
        var stat = $"/proc/{process.Id}/task/{process.Id}/stat";
        return File.Exists(stat) ? new(stat) : null;
    }

    public TimeSpan Used()
    {
        if (statPath is null)
            return Process.GetCurrentProcess().TotalProcessorTime;

        try
        {
            var stat = File.ReadAllText(statPath);
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var ticks = long.Parse(fields[UserTimeField]) + long.Parse(fields[KernelTimeField]);
            return TimeSpan.FromSeconds(ticks / TicksPerSecond);
        }
        catch (IOException)
        {
            // The thread has ended.
            return TimeSpan.Zero;
        }
    }
}
