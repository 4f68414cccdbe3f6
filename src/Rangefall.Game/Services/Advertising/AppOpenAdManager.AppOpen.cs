/*
 * Loads, shows and replaces the fallback network's app-open ad. LoadAd requests one at the current
 * tier, OnAppOpenLoaded either asks again after Descend or holds the ad with its handlers, and
 * ShowAdIfAvailable starts the break that presents it behind the cover. Closing and failing to
 * present both pass through EndAppOpen, which ends the break and requests the next ad. KF_Ads
 * turns here when its own network has no app-open ad ready.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising;

public sealed partial class AppOpenAdManager
{
    /// <summary>
    /// Counted in game time from the closing; until it has passed, isShowingAd stays true, and both
    /// ShowAdIfAvailable and KF_Ads.ShowAdIfReady refuse another ad.
    /// </summary>
    private const float AppOpenQuietSeconds = 10;

    public bool IsAdAvailable => _appOpenAd is not null;
    public int tierIndex => appOpenTiers.Tier;

    public void LoadAd()
    {
        if (_appOpenAd is not null)
        {
            Log.Info("Destroying app open ad.");
            _appOpenAd.Destroy();
            _appOpenAd = null;
        }

        Log.Info($"Start request Open App Ads Tier {tierIndex}");
        Log.Info("Load AOA Ads");
        network.LoadAppOpen(appOpenTiers.UnitId, OnAppOpenLoaded);
    }

    public void ShowAdIfAvailable()
    {
        var primary = KF_Ads.Current;
        if (_appOpenAd is null)
            Log.Info("_appOpenAd null");
        else if (!_appOpenAd.CanShow || isShowingAd || primary.isShowingNormalAd || primary.isShowingAOA)
        {
            Log.Info(
                $"No AOA now: CanShow {_appOpenAd.CanShow}, isShowingAd {isShowingAd}, "
                    + $"isShowingNormalAd {primary.isShowingNormalAd}, isShowingAOA {primary.isShowingAOA}"
            );
        }
        else
        {
            Log.Info("Display AOA");
            appOpenBreak.Begin(PresentAppOpen);
        }
    }

    private void OnAppOpenLoaded(IFallbackAd? ad, AdError? error)
    {
        if (error is not null)
        {
            Log.Info($"App open ad failed to load an ad with error : {error}");
            // A true from Descend leads to one more request, with the UnitId as it then stands; a
            // false ends the chain.
            if (appOpenTiers.Descend())
                LoadAd();
        }
        else if (ad is null)
            Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
        else
            HoldAppOpen(ad);
    }

    private void HoldAppOpen(IFallbackAd ad)
    {
        Log.Info($"App open ad loaded with response : {ad.ResponseInfo}");
        _appOpenAd = ad;
        ad.Opened += () =>
        {
            Log.Info("Displayed app open ad");
            isShowingAd = true;
        };
        ad.Closed += () =>
        {
            Log.Info("Closed app open ad");
            this.After(Wait.Seconds(AppOpenQuietSeconds), () => isShowingAd = false);
            EndAppOpen();
        };
        ad.FailedToPresent += OnAppOpenFailed;
        ad.Paid += (micros, currency) => ReportRevenue(micros, currency, "APPOPEN");
    }

    // A new load may have destroyed the ad while the cover was going on.
    private void PresentAppOpen()
    {
        if (_appOpenAd is null)
            OnAppOpenFailed("_appOpenAd null");
        else
            _appOpenAd.Show();
    }

    private void OnAppOpenFailed(string reason)
    {
        Log.Info($"Failed to present the ad (reason: {reason})");
        EndAppOpen();
    }

    private void EndAppOpen()
    {
        appOpenBreak.End();
        // Cleared before LoadAd, which would otherwise call Destroy on the ad that has just ended.
        _appOpenAd = null;
        LoadAd();
    }
}
