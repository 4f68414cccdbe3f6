/*
 * Drives the advertising services through their fallback network by giving the primary units
 * nothing to show, then checks what the player and the game's callbacks get. The tests run in a
 * bare sandbox and start with StartAds, or with Launch where the loading screen matters, because
 * the fallback manager can be found only once the services exist. Requests go in through
 * KF_Interface, while the results are read from the manager's own fields, the log and the
 * analytics journal.
 */
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using static Quenta.Rangefall.Tests.Game.Services.ServiceVerbs;

namespace Quenta.Rangefall.Tests.Game.Services;

public class FallbackNetworkTests
{
    /// <summary>
    /// Looked up on each use, since a sandbox builds its own manager; before the services start it
    /// throws instead of returning null.
    /// </summary>
    private static AppOpenAdManager Fallback => World.Find<AppOpenAdManager>() ?? throw new InvalidOperationException();

    [Fact]
    public void The_waterfall_keeps_the_tier_that_filled_and_its_app_open_ad_leaves_time_alone() =>
        Sandbox.Bare(static game =>
        {
            // With the primary unit and the first two fallback tiers empty, the third tier is the
            // first that can fill, hence the index of 3 below.
            game.StartAds([Primary.AppOpen, .. Table.FallbackAppOpenUnits[..2]]);
            game.Ads.AdExchange.revenue = 1.5;
            Fallback.LoadAd();
            game.Step(5);
            Assert.Equal((3, true), (Fallback.tierIndex, Fallback.IsAdAvailable));
            var firstTierLoads = game.TimesLogged("Open App Ads Tier 1");

            // Asked twice in a row, yet the display must be logged once: the second request finds
            // an ad already under way.
            KF_Interface.current.ShowAppOpenAd();
            KF_Interface.current.ShowAppOpenAd();
            game.Wait(1.5f);
            Assert.Equal((true, 1f), (game.Ads.IsAdCardOpen, Clock.Scale));
            game.Ads.WatchAd();

            // An unchanged count means that finishing the ad sent no load back to the first tier.
            Assert.Equal(firstTierLoads, game.TimesLogged("Open App Ads Tier 1"));
            Assert.Equal(1, game.TimesLogged("Display AOA"));
            Assert.Equal(
                "ad_revenue {'network':'admob','mediation':'Fallback','revenue':1.5,'currency':'USD','ad_type':'APPOPEN'}",
                game.Journal()[^1]
            );
        });

    [Fact]
    public void A_spent_interstitial_makes_the_next_request_miss_and_load_another() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds(Primary.Interstitial);
            var completions = 0;
            void Request() => KF_Interface.current.ShowInterAds("Test", 1, () => completions++);

            Request();
            game.Wait(1.5f);
            Assert.Equal((true, 0f), (game.Ads.IsAdCardOpen, Clock.Scale));
            game.Ads.WatchAd();
            Assert.Equal((1, 1f), (completions, Clock.Scale));

            // The ad just watched is used up, so this request completes at once without one, and
            // its miss starts the load that the third request shows.
            Request();
            Assert.Equal(2, completions);
            game.Step(2);
            Request();
            game.Ads.WatchAd();

            // With all three tiers empty the waterfall runs once and rests at the first.
            game.Ads.SetAdOutcome(AdOutcome.Miss, Table.FallbackInterstitialUnits);
            Request();
            game.Wait(5);
            Assert.Equal(3, game.Log.ExpectError("Interstitial ad failed to load"));
            Assert.Equal((4, 1), (completions, Fallback.tier_inter_index));
        });

    [Fact]
    public void An_ad_destroyed_while_the_cover_goes_on_counts_as_failed() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds(Primary.Interstitial, Primary.AppOpen);
            game.Ads.SetAdOutcome(AdOutcome.Vanish, Table.FallbackInterstitialUnits[0], Table.FallbackAppOpenUnits[0]);
            var completions = 0;

            // Loading anew while the cover is still going on takes away the ad that was about to
            // open. The request must complete all the same, or the game would wait for it for
            // ever.
            KF_Interface.current.ShowInterAds("Test", 1, () => completions++);
            Fallback.RequestAndLoadInterstitialAd();
            game.Wait(2.2f);
            Assert.Equal((1, false, false), (completions, game.Ads.IsAdOnScreen, KF_Ads.Current.isShowingNormalAd));

            KF_Interface.current.ShowAppOpenAd();
            game.WaitUntil(() => game.Ads.IsAdOnScreen);
            Fallback.LoadAd();
            game.Wait(2.2f);
            Assert.Equal((false, false), (game.Ads.IsAdOnScreen, Fallback.isShowingAd));

            game.Log.ExpectError("_interstitialAd is null");
            game.Log.ExpectError("null ad and null error");
        });

    /// <summary>
    /// Both sandboxes share one folder, so the second start finds the answer stored by the first
    /// and must not show the form, with the same number of loads logged.
    /// </summary>
    [Theory]
    [InlineData("Allow", 2)]
    [InlineData("Decline", 1)]
    public void Required_consent_holds_up_the_game_and_is_asked_once(string answer, int networkStarts)
    {
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            game =>
            {
                game.Settings[LocalConsent.Setting] = "required";
                game.Launch();
                // Waits for loading to end or an ad to appear, and must time out: until the form
                // is answered, neither may happen.
                Assert.False(game.TryWaitUntil(() => !game.IsLoading || game.Ads.IsAdOnScreen, 10));
                game.Click($"Consent/{answer}");
                game.WaitUntilLoaded();
                Assert.Equal(networkStarts, game.TimesLogged("Load AOA Ads"));
            }
        );
        Sandbox.Bare(
            folder,
            game =>
            {
                game.Settings[LocalConsent.Setting] = "required";
                game.StartAds();
                Assert.False(game.IsShown("Consent/Form"));
                Assert.Equal(networkStarts, game.TimesLogged("Load AOA Ads"));
            }
        );
    }
}
