/*
 * Checks how Deadline and Patience tell work that is stuck from work that is merely slow, using
 * processor time rather than the clock. Looping work must run out of its allowance, sleeping work
 * must not, and a thread that uses no processor time for a stretch counts as hung. The last two
 * tests poll Verdict, which stays null until there is something to report.
 */
using System.Diagnostics;
using Xunit.Sdk;

namespace Quenta.Rangefall.Tests.Dev;

public sealed class PatienceTests
{
    [Fact]
    public void Work_in_a_loop_fails_once_it_has_had_its_processor_time_but_slow_work_goes_on_past_it_on_the_clock()
    {
        // Deadline gives up on the work without ending it, so this flag lets the loop finish
        // afterwards instead of burning a processor through the rest of the run.
        var isStopped = false;
        var spinning = Assert.Throws<FailException>(() =>
            Deadline.Within(
                1,
                () =>
                {
                    while (!Volatile.Read(ref isStopped))
                        Thread.SpinWait(1000);
                }
            )
        );
        Volatile.Write(ref isStopped, true);
        Assert.Contains("1 s of processor time", spinning.Message);

        // Mostly waiting for its turn, as on a loaded machine: three seconds on the clock, little of the processor.
        Deadline.Within(
            1,
            () =>
            {
                for (var until = DateTime.UtcNow.AddSeconds(3); DateTime.UtcNow < until; )
                    Thread.Sleep(20);
            }
        );
    }

    [Fact]
    public void A_thread_that_waits_on_what_never_comes_has_hung_once_it_has_used_no_processor_time_for_a_stretch()
    {
        using var never = new ManualResetEventSlim();
        Patience? patience = null;
        using var created = new ManualResetEventSlim();
        var waiter = new Thread(() =>
        {
            // WithThisThread watches the thread that calls it, so it must be called on the waiter.
            // The event tells the test that the field has been set.
            patience = Patience.WithThisThread(TimeSpan.FromMinutes(1), stillness: TimeSpan.FromSeconds(0.5));
            created.Set();
            never.Wait();
        });
        waiter.Start();
        created.Wait();

        string? verdict = null;
        // Up to 100 polls of 50 ms give it five seconds, ten times the stillness asked for and far
        // below the one-minute allowance.
        for (var polls = 0; polls < 100 && verdict is null; polls++)
        {
            Thread.Sleep(50);
            verdict = patience!.Verdict();
        }

        // The waiter is released before the assertion, so a failure leaves no thread hanging.
        never.Set();
        waiter.Join();
        Assert.Contains("no processor time", verdict);
    }

    [Fact]
    public void A_process_whose_main_thread_waits_has_hung_though_its_other_threads_keep_busy()
    {
        // The test host's main thread waits for the run to end, while this one works.
        using var host = Process.GetCurrentProcess();
        var patience = Patience.WithMainThreadOf(host, TimeSpan.FromMinutes(1), stillness: TimeSpan.FromSeconds(0.5));
        string? verdict = null;
        for (var until = DateTime.UtcNow.AddSeconds(10); verdict is null && DateTime.UtcNow < until; )
        {
            // Spinning keeps the process as a whole busy, so a verdict can come only from the
            // stillness of its main thread.
            Thread.SpinWait(100_000);
            verdict = patience.Verdict();
        }

        Assert.Contains("no processor time", verdict);
    }
}
