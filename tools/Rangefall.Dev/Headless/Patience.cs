using System.Diagnostics;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>
/// Tells work that hangs from work that a loaded machine slows down, by the processor time that the work has had and
/// not by the clock: it has hung once it goes a long stretch without any, as when it waits on what never comes, or once
/// it has had more than it could ever need, as when it goes round in a loop.
/// </summary>
public sealed class Patience
{
    /// <summary>However loaded the machine, work that can run is given some processor time in a stretch this long.</summary>
    public static readonly TimeSpan Stillness = TimeSpan.FromSeconds(60);

    private readonly Func<TimeSpan> used;
    private readonly Func<TimeSpan> moving;
    private readonly TimeSpan budget;
    private readonly TimeSpan stillness;
    private readonly TimeSpan start;
    private TimeSpan lastMoving;
    private long lastMoved = Stopwatch.GetTimestamp();

    /// <param name="moving">The processor time of the work that must keep moving, if not all that is counted.</param>
    private Patience(Func<TimeSpan> used, TimeSpan budget, TimeSpan? stillness = null, Func<TimeSpan>? moving = null)
    {
        (this.used, this.moving, this.budget, this.stillness) = (used, moving ?? used, budget, stillness ?? Stillness);
        start = used();
        lastMoving = this.moving();
    }

    /// <summary>For a process of its own, which has hung when it has had <paramref name="budget"/> of processor time.</summary>
    public static Patience With(Process process, TimeSpan budget, TimeSpan? stillness = null) =>
        new(() => TimeOf(process), budget, stillness);

    /// <summary>
    /// As <see cref="With"/>, for a process whose main thread must keep moving: it has hung as well when that thread
    /// goes the long stretch without processor time, though others tick over, as when it waits on what never comes.
    /// </summary>
    public static Patience WithMainThreadOf(Process process, TimeSpan budget, TimeSpan? stillness = null) =>
        new(() => TimeOf(process), budget, stillness, ThreadClock.OfMainThread(process) is { } main ? main.Used : null);

    /// <summary>For the thread that calls it, which may then hand it to another that watches.</summary>
    public static Patience WithThisThread(TimeSpan budget, TimeSpan? stillness = null) =>
        new(ThreadClock.OfThisThread().Used, budget, stillness);

    /// <summary>
    /// For work on threads that cannot be told from the others, such as the pool's: its budget is of the time that any
    /// one thread could have had, which is the time on the clock but stretched as the machine has more to run than
    /// processors to run it on.
    /// </summary>
    public static Patience WithAnyThread(TimeSpan budget)
    {
        var (share, last) = (TimeSpan.Zero, Stopwatch.GetTimestamp());
        return new(
            () =>
            {
                var now = Stopwatch.GetTimestamp();
                share += Stopwatch.GetElapsedTime(last, now) * MathF.Min(1, Environment.ProcessorCount / Runnable());
                last = now;
                return share;
            },
            budget
        );
    }

    /// <summary>Null while the work may still be making its way, and then why it is taken to have hung.</summary>
    public string? Verdict()
    {
        if (used() - start > budget)
            return $"It had used {budget.TotalSeconds:0} s of processor time.";

        var now = moving();
        if (now > lastMoving)
            (lastMoving, lastMoved) = (now, Stopwatch.GetTimestamp());
        else if (Stopwatch.GetElapsedTime(lastMoved) > stillness)
            return $"It used no processor time for {stillness.TotalSeconds:0.#} s, as if it waited on what never comes.";

        return null;
    }

    /// <summary>Throws once the work has hung, naming what was waited for.</summary>
    public void Check(string what)
    {
        if (Verdict() is { } verdict)
            throw new TimeoutException($"Waited in vain for {what}. {verdict}");
    }

    /// <summary>The threads that are running or waiting for a processor, this one among them.</summary>
    private static float Runnable()
    {
        const string Load = "/proc/loadavg";
        var counts = File.Exists(Load) ? File.ReadAllText(Load).Split(' ') : [];
        return counts is [_, _, _, var threads, ..] && int.TryParse(threads.Split('/')[0], out var running)
            ? Math.Max(running, 1)
            : 1;
    }

    /// <summary>Zero once the process has ended, when nothing more is to be waited for.</summary>
    private static TimeSpan TimeOf(Process process)
    {
        try
        {
            process.Refresh();
            return process.HasExited ? TimeSpan.Zero : process.TotalProcessorTime;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // The process ended between the two questions, and its figures went with it.
            return TimeSpan.Zero;
        }
    }
}
