using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Tests.Dev;

public sealed class LeakTests
{
    [Fact]
    public void A_whole_campaign_leaves_nothing_behind()
    {
        // In a process of its own, where no other test's memory is counted.
        var (exitCode, lines) = ChildProcess.Run(display: null, "leaks");

        Assert.True(exitCode == 0, string.Join('\n', lines));
    }
}
