/*
 * Checks when AdsConfig turns an interstitial request into an ad: by a timer on game time, or by
 * counting requests when the timer is off. Both tests set the stored level and counters directly,
 * then ask through ShowsAd, which also watches any ad to its end so that the next request starts
 * afresh.
 */
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.RemoteConfig;

namespace Quenta.Rangefall.Tests.Game.Services;

public class InterstitialPolicyTests
{
    [Fact]
    public void The_timer_makes_an_ad_due_later_the_more_rewarded_ads_were_watched() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            PrefsSettings.SetInt(PrefsSettings.Key.HighestLevel, 3);
            // One second past the default interval of 20, so only the level can hold the ad back;
            // at level 4 the same wait is enough.
            game.Wait(21);
            Assert.False(ShowsAd(game));
            PrefsSettings.SetInt(PrefsSettings.Key.HighestLevel, 4);
            Assert.True(ShowsAd(game));

            // The last ad restarted the timer, and these 25 seconds pass at scale 0, so they must
            // not count towards the next.
            Clock.Scale = 0;
            game.Wait(25);
            Clock.Scale = 1;
            Assert.False(ShowsAd(game));

            game.WaitUntil(() => AdsConfig.Instance.IsShowing);
            foreach (var (rewarded, seconds) in new[] { (0, 20), (2, 80), (3, 100), (9, 120), (10, 180) })
            {
                PrefsSettings.SetInt(PrefsSettings.Key.IndexOpenRewardTrue, rewarded);
                // Read before the request, so the interval is measured from asking for one ad to
                // the next being due. With 2 rewarded ads watched that is 80 seconds.
                var start = Clock.Now;
                Assert.True(ShowsAd(game));
                game.WaitUntil(() => AdsConfig.Instance.IsShowing, 200);
                Assert.Equal(seconds, Clock.Now - start, tolerance: 0.1f);
            }

            // The loop ended with an ad due, so only the removal can explain its absence.
            PrefsSettings.SetBool(PrefsSettings.Key.AdsRemoved, true);
            Assert.False(ShowsAd(game));
        });

    [Fact]
    public void Without_a_timer_every_third_request_from_the_start_level_on_shows_an_ad() =>
        Sandbox.Bare(static game =>
        {
            RemoteConfigManager.Config = new RemoteConfigData { data = { Ads_TimeAutoShow = 0, Ads_IndexShowAds = 3 } };
            game.StartAds();
            Assert.False(ShowsAd(game));

            PrefsSettings.SetInt(PrefsSettings.Key.HighestLevel, 4);

            // The earlier request, below the start level, must not count: if it did, the first ad
            // would come at the second request here and not the third.
            Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ => ShowsAd(game)));
        });

    /// <summary>Makes a request, sits through any ad, and checks that the request completed once.</summary>
    private static bool ShowsAd(GameDriver game)
    {
        var completions = 0;
        AdsConfig.Instance.CheckShowInterAds("Test", 1, () => completions++);
        // A request without an ad completes before the call returns, while one with an ad
        // completes only after it has been watched.
        var showsAd = completions == 0;
        if (showsAd)
            game.Ads.WatchAd();

        Assert.Equal(1, completions);
        return showsAd;
    }
}
