using System.Runtime.ExceptionServices;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>
/// Fails a test that hangs, as one that waits on a pipe or reads an endless device would, instead of holding up the
/// whole suite. A test that a loaded machine only slows down goes on: what counts is the processor time that its thread
/// has had, not the time on the clock.
/// </summary>
public static class Deadline
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <param name="seconds">Of processor time, many times what the test needs.</param>
    public static void Within(int seconds, Action test)
    {
        ExceptionDispatchInfo? failure = null;
        Patience? patience = null;
        using var started = new ManualResetEventSlim();
        var run = new Thread(() =>
        {
            patience = Patience.WithThisThread(TimeSpan.FromSeconds(seconds));
            started.Set();
            try
            {
                test();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        })
        {
            IsBackground = true,
        };

        run.Start();
        started.Wait();
        while (!run.Join(Poll))
        {
            if (patience!.Verdict() is { } verdict)
                Assert.Fail($"It was still running. {verdict}");
        }

        failure?.Throw();
    }
}
