/*
 * Shows the primary network's interstitials and rewarded ads and keeps the next of each loading.
 * An interstitial goes through interstitialBreak, which hides the game and holds the requester's
 * callback; when none is ready, AppOpenAdManager is asked instead. A rewarded ad is shown
 * directly, and its callback waits in RewardedCompleteCallback until Hidden. The two Initialize
 * methods attach the handlers and make the first load; later loads follow an ad's end or, after a
 * delay, a failed load.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;
using Quenta.Rangefall.Game.Services.Analytics;

namespace Quenta.Rangefall.Game.Services.Advertising;

// Interstitials and rewarded ads.
public sealed partial class KF_Ads
{
    private const float NormalAdQuietSeconds = 2;
    private const int LastRetryDoubling = 6;

    /// <summary>
    /// Looked up at each use, so the handlers attached at the start count only if the network
    /// returns the same unit for the same id.
    /// </summary>
    private IFullScreenAdUnit Interstitial => network.Interstitial(interAdUnitId);
    private IFullScreenAdUnit Rewarded => network.Rewarded(RewardAdUnitId);

    public void ShowInterstitial(Action? onComplete)
    {
        if (Interstitial.IsReady)
        {
            isShowingNormalAd = true;
            interstitialBreak.Begin(PresentInterstitial, onComplete);
        }
        else if (AppOpenAdManager.Instance is { } fallback)
            fallback.ShowAdmobInterstitialAd(onComplete);
        else
            onComplete?.Invoke();
    }

    public void ShowRewardedAd(Action<bool>? callback)
    {
        if (!Rewarded.IsReady)
        {
            Log.Info("Show Reward Ads : False");
            return;
        }

        // The reset and the new callback come after Show, so they count on the ad raising its
        // events only once this method has returned.
        Rewarded.Show();
        KF_Tracking.LogReward();
        isWatchedVideo = false;
        RewardedCompleteCallback = callback ?? RewardedCompleteCallback;
    }

    /// <summary>Keeps app-open ads away a little longer, as closing an ad can itself count as a return to the game.</summary>
    internal void OnNormalAdClosed() => this.After(Wait.Seconds(NormalAdQuietSeconds), () => isShowingNormalAd = false);

    private void InitializeInterstitialAds()
    {
        Interstitial.Loaded += () =>
        {
            retryAttemptInter = 0;
            Log.Info("INTER ADS IS ALREADY");
        };
        Interstitial.LoadFailed += error =>
        {
            Log.Info($"LogEventAdsInterFail : {error.Description}");
            LoadLater(Interstitial, ++retryAttemptInter);
        };
        Interstitial.Displayed += () =>
        {
            isShowingNormalAd = true;
            interstitialBreak.StopTime();
        };
        // The requester goes on one second of real time after End, while isShowingNormalAd stays
        // true for two seconds of game time.
        Interstitial.Hidden += () =>
        {
            Log.Info("InterstitialHiddenEvent");
            interstitialBreak.End();
            OnNormalAdClosed();
            Interstitial.Load();
        };
        Interstitial.DisplayFailed += error =>
        {
            Log.Info($"LogEventAdsInterFail : {error.Description}");
            isShowingNormalAd = false;
            interstitialBreak.End();
            Interstitial.Load();
        };
        Interstitial.Paid += ReportRevenue;
        Interstitial.Load();
    }

    private void InitializeRewardedAds()
    {
        Rewarded.Loaded += () => retryAttemptReward = 0;
        Rewarded.LoadFailed += _ => LoadLater(Rewarded, ++retryAttemptReward);
        Rewarded.Displayed += () => isShowingNormalAd = true;
        // Hidden passes this on, so an ad closed before the reward was earned gives the callback
        // false.
        Rewarded.RewardEarned += () => isWatchedVideo = true;
        Rewarded.Hidden += () =>
        {
            // A requester's fault must not leave the game without rewarded ads for good.
            Log.Guard(() => RewardedCompleteCallback?.Invoke(isWatchedVideo));
            Rewarded.Load();
            OnNormalAdClosed();
        };
        Rewarded.DisplayFailed += error =>
        {
            Log.Info($"The rewarded ad failed to display: {error.Code}, {error.Description}");
            Rewarded.Load();
        };
        Rewarded.Paid += ReportRevenue;
        Rewarded.Load();
    }

    private void PresentInterstitial()
    {
        Interstitial.Show();
        KF_Tracking.LogInter();
        Log.Info("---------SHOW INTER ADS ------------");
    }

    /// <summary>
    /// The wait doubles with each failure in a row up to the sixth: 2 seconds after the first, 4
    /// after the second, 64 from the sixth on. A successful load resets the count.
    /// </summary>
    private void LoadLater(IAdUnit unit, int failures) =>
        this.After(Wait.Seconds(1 << Math.Min(LastRetryDoubling, failures)), unit.Load);
}
