/*
 * Checks how KF_Tracking passes events to the analytics and attribution services, and how
 * AnalyticsJournal keeps its file. The local services write to the journal, and game.Journal()
 * reads it back as one line of name and parameters per event. SlowAnalytics keeps its calls in a
 * list instead and becomes ready when the test says so.
 */
using Quenta.Rangefall.Game.Services.Analytics;

namespace Quenta.Rangefall.Tests.Game.Services;

public class AnalyticsTests
{
    [Fact]
    public void An_impression_and_the_milestones_reach_both_services() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            // Four rewards pass the milestones 1 and 3. The second and fourth add no line, and
            // each milestone appears once per service, with the af_ prefix for attribution.
            for (var i = 0; i < 4; i++)
                KF_Tracking.LogReward();

            Assert.Equal(
                [
                    "ad_impression {'ad_platform':'AppLovin','ad_source':'house','ad_unit_name':'house-banner','ad_format':'BANNER','value':0,'currency':'USD'}",
                    "ad_revenue {'network':'house','mediation':'Primary','revenue':0,'currency':'USD','ad_type':'BANNER'}",
                    "reward_1 {}",
                    "af_reward_1 {}",
                    "reward_3 {}",
                    "af_reward_3 {}",
                ],
                game.Journal()
            );
        });

    [Fact]
    public void Events_before_analytics_is_ready_reach_attribution_alone() =>
        Sandbox.Bare(static game =>
        {
            var slow = new SlowAnalytics();
            AppsflyerTracking.Service = new LocalAttribution();
            World.Add(new SceneObject("Analytics")).Add(new Firebase_Analytics { service = slow });
            game.Step();

            KF_Tracking.LogEvent("early");
            // The check completes on a pool thread, so the test has to wait until the service is
            // marked ready before it logs again.
            Task.Run(() => slow.Check.SetResult(AnalyticsStatus.Available));
            game.WaitForNetwork(() => Firebase_Analytics.ReadyService is not null);
            KF_Tracking.LogEvent("late");

            // The early event is not held back and sent later: analytics sees the late one alone,
            // while attribution gets both.
            Assert.Equal(["enabled", "late"], slow.Calls);
            Assert.Equal(["af_early {}", "af_late {}"], game.Journal());
        });

    [Fact]
    public void The_journal_sheds_its_oldest_lines_whole() =>
        Sandbox.Bare(static game =>
        {
            // Writes about 1,000,000 characters in all. The lower bound below shows that shedding
            // keeps recent lines instead of emptying the file.
            for (var i = 0; i < 100; i++)
                AnalyticsJournal.Append("test", $"{i}", [("text", new string('x', 10_000))]);

            Assert.InRange(
                new FileInfo(game.PathOf(AnalyticsJournal.FileName)).Length,
                100_000,
                AnalyticsJournal.LargestBytes
            );
            Assert.StartsWith("99 ", game.Journal()[^1]);
        });

    [Fact]
    public void A_line_torn_by_an_earlier_run_is_cut_off_before_the_next_is_added()
    {
        using var folder = new TemporaryFolder();
        // The second line stops in the middle of its name and has no line break, so text appended
        // straight after it would spoil the next entry too.
        File.WriteAllText(folder[AnalyticsJournal.FileName], "{\"name\":\"whole\",\"parameters\":{}}\n{\"name\":\"to");

        Sandbox.Bare(
            folder,
            static game =>
            {
                AnalyticsJournal.Append("test", "next", []);
                AnalyticsJournal.Append("test", "last", []);
                Assert.Equal(["whole {}", "next {}", "last {}"], game.Journal());
            }
        );
    }

    private sealed class SlowAnalytics : IAnalytics
    {
        /// <summary>
        /// Stays incomplete until a test sets its result, which holds the service in its unready
        /// state.
        /// </summary>
        public TaskCompletionSource<AnalyticsStatus> Check { get; } = new();
        public List<string> Calls { get; } = [];

        public Task<AnalyticsStatus> CheckDependencies() => Check.Task;

        /// <summary>
        /// Goes into the same list as the events, so a test can see that collection was enabled
        /// before the first one.
        /// </summary>
        public void EnableCollection() => Calls.Add("enabled");

        public void LogEvent(string name, params (string Name, object Value)[] parameters) => Calls.Add(name);
    }
}
