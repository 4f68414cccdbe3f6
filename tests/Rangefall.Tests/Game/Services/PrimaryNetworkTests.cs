/*
 * Exercises the primary ad network through KF_Interface and KF_Ads: rewarded, interstitial,
 * app-open and inline ads, retries after failed loads, ad removal and the opening of links. Most
 * tests start the services alone; the one about returning to the game runs the whole of it, since
 * it needs the launch's own ad. Time is driven by hand, with Step for frames and Wait for seconds,
 * so the waits sit just either side of the moments when a cover, card or flag changes.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using static Quenta.Rangefall.Tests.Game.Services.ServiceVerbs;

namespace Quenta.Rangefall.Tests.Game.Services;

public class PrimaryNetworkTests
{
    private static KF_Interface Facade => KF_Interface.current;

    [Fact]
    public void A_rewarded_ad_suspends_the_game_and_calls_back_once_with_whether_it_paid() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            List<bool> answers = [];

            Facade.ShowRewardAds("Test", 1, answers.Add);
            // Made while the first ad is up, this request is dropped: one answer arrives, not two.
            Facade.ShowRewardAds("Test", 1, answers.Add);
            var suspendedAt = Clock.Now;
            game.ClickAt(new Vector2(540, 960));
            game.Wait(2.5f);
            game.Ads.CloseAdEarly();
            // Equal times show that the game stood still through the whole ad, and the scale must
            // be back at 1 once it is closed.
            Assert.Equal((suspendedAt, 1f), (Clock.Now, Clock.Scale));
            Assert.Equal([false], answers);

            // Two frames let the next ad load; without them the request would find none.
            game.Step(2);
            Facade.ShowRewardAds("Test", 1, answers.Add);
            game.Ads.WatchAd();
            Assert.Equal([false, true], answers);

            // One that fails to display, and then none at all.
            game.Step(2);
            game.Ads.SetAdOutcome(AdOutcome.FailToShow, Primary.Rewarded);
            Facade.ShowRewardAds("Test", 1, answers.Add);
            // Set after the request, so that the ad just asked for fails to display while later
            // loads find nothing. Neither case may call back, so the answers stay as they were.
            game.Ads.SetAdOutcome(AdOutcome.Miss, Primary.Rewarded);
            game.Wait(1);
            Facade.ShowRewardAds("Test", 1, answers.Add);
            game.Wait(5);
            Assert.Equal([false, true], answers);
            Assert.False(game.Ads.IsAdOnScreen);
        });

    [Fact]
    public void An_interstitial_comes_behind_the_cover_and_every_request_completes_once() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            var completions = 0;

            Facade.ShowInterAds("Test", 1, () => completions++);
            // The callbacks add 1, 10 and later 100, so the total tells which of them ran and how
            // often: 11 means that one ad completed both requests once each.
            Facade.ShowInterAds("Test", 1, () => completions += 10);
            game.Wait(0.9f);
            // At 0.9 seconds only the cover is on screen; by 1.2 the card has opened and stopped
            // time.
            Assert.Equal((true, false), (game.Ads.IsAdOnScreen, game.Ads.IsAdCardOpen));
            game.Wait(0.3f);
            Assert.Equal((true, 0f), (game.Ads.IsAdCardOpen, Clock.Scale));
            // This tap closes the card. Time runs again at once, but the completions wait until
            // the cover has lifted, about a second later.
            game.ClickAt(new Vector2(540, 960));
            game.Wait(0.9f);
            Assert.Equal((true, 0, 1f), (game.Ads.IsAdOnScreen, completions, Clock.Scale));
            game.Wait(0.2f);
            // The flag outlasts the ad by up to a second, so code that reads it still sees an ad
            // just after the callbacks have run.
            Assert.Equal((false, 11, true), (game.Ads.IsAdOnScreen, completions, KF_Ads.Current.isShowingNormalAd));
            game.Wait(1);
            Assert.False(KF_Ads.Current.isShowingNormalAd);

            game.Ads.SetAdOutcome(AdOutcome.FailToShow, Primary.Interstitial);
            Facade.ShowInterAds("Test", 1, () => completions += 100);
            // An ad that fails to display must still complete its request and take the cover away.
            game.Wait(5);
            Assert.Equal((false, 111), (game.Ads.IsAdOnScreen, completions));
        });

    [Fact]
    public void Pausing_under_the_cover_neither_traps_the_player_nor_is_undone_by_the_ad() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            Facade.ShowAppOpenAd();
            game.Wait(0.2f);
            // Stands for the player pausing after the cover has begun but before the card opens.
            // The ad must still run to its end at scale 0, and must then leave the scale at 0
            // instead of setting it to 1.
            Clock.Scale = 0;

            game.Ads.WatchAd();

            Assert.Equal(0, Clock.Scale);
        });

    [Fact]
    public void Returns_to_a_paused_game_wait_for_it_and_then_show_one_app_open_ad() =>
        Sandbox.Run(static game =>
        {
            // The launch has already shown one app-open ad, which is what makes the first return
            // too soon.
            Assert.Single(
                game.Journal(),
                line => line.StartsWith("ad_impression", StringComparison.Ordinal) && line.Contains("APPOPEN")
            );
            Assert.True(game.IsShown("InlineAds/Banner"));

            // Too soon after the launch's ad.
            MinimiseAndReturn();
            Assert.False(game.TryWaitUntil(() => game.Ads.IsAdOnScreen, 9));

            Clock.Scale = 0;
            MinimiseAndReturn();
            // Two returns during the pause must add up to one ad, shown when time runs again; the
            // last wait checks that no second follows.
            MinimiseAndReturn();
            Assert.False(game.TryWaitUntil(() => game.Ads.IsAdOnScreen, 3));
            Clock.Scale = 1;
            game.Ads.WatchAd();

            Assert.False(game.TryWaitUntil(() => game.Ads.IsAdOnScreen, 3));
            Assert.False(game.Log.HasLogged("Display Failed AOA"));

            static void MinimiseAndReturn()
            {
                // Pausing and resuming the loop with no frame between them is all that a return
                // amounts to here.
                GameLoop.SetPaused(true);
                GameLoop.SetPaused(false);
            }
        });

    /// <summary>
    /// The delay doubles from 2 seconds and stops growing at 64, which is why the last two values
    /// are equal.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_at_doubling_delays_until_one_succeeds() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds(Primary.Interstitial);
            Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilNextFailure()));

            game.Ads.SetAdOutcome(AdOutcome.Fill, Primary.Interstitial);
            // The limit of 65 seconds covers the longest delay, as the retry that finds the ad may
            // be a full 64 seconds away.
            game.WaitUntil(() => game.Log.HasLogged("INTER ADS IS ALREADY"), 65);
            game.Ads.SetAdOutcome(AdOutcome.Miss, Primary.Interstitial);
            // Uses up the loaded ad, so that a new load is made and fails. That first failure is
            // skipped, and the gap to the next must be 2 again: a success resets the delay.
            Facade.ShowInterAds("Test", 1, null);
            SecondsUntilNextFailure();
            Assert.Equal(2, SecondsUntilNextFailure());

            int SecondsUntilNextFailure()
            {
                // Counts failures from the log and returns the whole seconds until one more is
                // added; rounding absorbs the length of a frame.
                var (start, failures) = (Clock.Now, game.TimesLogged("LogEventAdsInterFail"));
                game.WaitUntil(() => game.TimesLogged("LogEventAdsInterFail") > failures, 70);
                return Scalar.RoundToInt(Clock.Now - start);
            }
        });

    [Fact]
    public void Removing_ads_leaves_only_the_rewarded_ones() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            KF_Ads.Current.ShowMRec();
            Assert.True(game.IsShown("InlineAds/Rectangle"));
            KF_Ads.Current.DestroyMREC();

            PrefsSettings.SetBool(PrefsSettings.Key.AdsRemoved, true);
            // The banner from the start is still up and has to go first, or it would be taken for
            // a newly loaded one.
            Facade.DestroyBanner();
            Facade.LoadBanner();
            KF_Ads.Current.ShowMRec();
            Facade.ShowAppOpenAd();

            Assert.False(
                game.TryWaitUntil(
                    () =>
                        game.Ads.IsAdOnScreen
                        || game.IsShown("InlineAds/Banner")
                        || game.IsShown("InlineAds/Rectangle"),
                    40
                )
            );
            // A rewarded ad opens its card at once, without a cover, so no wait is needed before
            // the check.
            Facade.ShowRewardAds("Test", 1, static _ => { });
            Assert.True(game.Ads.IsAdCardOpen);
        });

    [Fact]
    public void The_banner_and_the_rectangle_never_show_the_same_card_however_often_the_rectangle_is_loaded() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            var exchange = game.Ads.AdExchange;
            // Twice as many loads as there are creatives, so that the rectangle goes on loading
            // after the list could have run out.
            for (var load = 0; load < 2 * exchange.creatives.Count; load++)
            {
                KF_Ads.Current.ShowMRec();
                game.Step(3);
                Assert.True(game.IsShown("InlineAds/Banner") && game.IsShown("InlineAds/Rectangle"));
                Assert.NotEqual(exchange.banner.title.Text, exchange.rectangle.title.Text);

                KF_Ads.Current.DestroyMREC();
                game.Step(3);
            }
        });

    [Fact]
    public void Only_web_links_and_the_configured_deep_link_reach_the_system() =>
        Sandbox.Bare(static game =>
        {
            game.StartAds();
            Facade.RateInApp();
            Facade.JoinGroup();
            // The last of these is a deep link, and is refused because it arrives by push: only a
            // link from the configured set may leave the web.
            foreach (var link in new[] { "", "/bin/sh", "file:///etc/passwd", "calc.exe", "chat://push" })
            {
                Facade.linkPush = link;
                Facade.OnOpenGamePush();
            }

            Assert.Empty(game.OpenedAddresses);

            Facade.links = new MakerLinks("https://store.example", "A&B", "chat://group/1", "https://chat.example/1");
            Facade.OpenUpdate();
            Facade.OpenMoreGame();
            // Opens two addresses, the configured deep link and then its web counterpart, hence
            // four in all from three calls.
            Facade.JoinGroup();
            Assert.Equal(
                [
                    "https://store.example/store/apps/details?id=com.quenta.rangefall",
                    "https://store.example/store/apps/dev?id=A%26B",
                    "chat://group/1",
                    "https://chat.example/1",
                ],
                game.OpenedAddresses.Select(address => address.AbsoluteUri)
            );
        });
}
