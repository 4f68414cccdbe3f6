using System.Runtime.ExceptionServices;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>Fails a test that hangs, as one that waits on a pipe would, instead of holding up the whole suite.</summary>
public static class Deadline
{
    public static void Within(int seconds, Action test)
    {
        ExceptionDispatchInfo? failure = null;
        var run = new Thread(() =>
        {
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
        Assert.True(run.Join(TimeSpan.FromSeconds(seconds)), $"It was still running after {seconds} s.");
        failure?.Throw();
    }
}
