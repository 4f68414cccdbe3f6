/*
 * Serves an interstitial from the fallback network when KF_Ads has none ready.
 * RequestAndLoadInterstitialAd fills _interstitialAd, going through the tiers on errors, and
 * ShowAdmobInterstitialAd spends it through interstitialBreak, which covers the game, calls
 * PresentInterstitial and later runs the requester's callback. The ad's events set and clear
 * isShowingNormalAd on KF_Ads, and that flag keeps app-open ads of both networks away meanwhile.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising;

public sealed partial class AppOpenAdManager
{
    public int tier_inter_index => interstitialTiers.Tier;

    public void RequestAndLoadInterstitialAd()
    {
        if (_interstitialAd is not null)
        {
            Log.Info("Destroying interstitial ad.");
            _interstitialAd.Destroy();
            _interstitialAd = null;
        }

        Log.Info("Loading interstitial ad.");
        Log.Info($"Interstitial tier {tier_inter_index}");
        network.LoadInterstitial(interstitialTiers.UnitId, OnInterstitialLoaded);
    }

    /// <summary>
    /// With an ad ready, the callback runs one second of real time after AdBreak.End. Without one,
    /// or with one already spent, it runs at once and a load begins for a later request.
    /// </summary>
    public void ShowAdmobInterstitialAd(Action? onComplete)
    {
        if (_interstitialAd is { CanShow: true })
        {
            // Set before the cover goes on, as Opened comes only after it and an app-open ad could
            // otherwise start in that second.
            KF_Ads.Current.isShowingNormalAd = true;
            interstitialBreak.Begin(PresentInterstitial, onComplete);
            return;
        }

        onComplete?.Invoke();
        RequestAndLoadInterstitialAd();
        Log.Info("Neither network has an interstitial ready.");
    }

    private void OnInterstitialLoaded(IFallbackAd? ad, AdError? error)
    {
        if (error is not null)
        {
            Log.Error($"Interstitial ad failed to load an ad with error : {error}");
            Log.Info($"Failed to load inter ads tier : {tier_inter_index}");
            Log.Info($"tier_inter = {tier_inter_index + 1}");
            if (interstitialTiers.Descend())
                RequestAndLoadInterstitialAd();
        }
        else if (ad is null)
            Log.Error("Unexpected error: Interstitial load event fired with null ad and null error.");
        else
            HoldInterstitial(ad);
    }

    private void HoldInterstitial(IFallbackAd ad)
    {
        Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        _interstitialAd = ad;
        ad.Opened += () =>
        {
            KF_Ads.Current.isShowingNormalAd = true;
            interstitialBreak.StopTime();
            Log.Info("HandleAdOpening event received");
        };
        ad.Closed += () =>
        {
            KF_Ads.Current.OnNormalAdClosed();
            interstitialBreak.End();
            Log.Info("HandleAdClosed event received");
        };
        ad.FailedToPresent += _ => OnInterstitialFailed();
        ad.Paid += (micros, currency) => ReportRevenue(micros, currency, "INTER");
    }

    private void PresentInterstitial()
    {
        if (_interstitialAd is not null)
        {
            _interstitialAd.Show();
            return;
        }

        // A new load destroyed the ad while the cover was going on.
        Log.Error("_interstitialAd is null");
        OnInterstitialFailed();
    }

    /// <summary>
    /// Also reached when the ad is gone before it can be shown. The flag drops without the quiet
    /// time that OnNormalAdClosed gives, and End still lets the requester go on.
    /// </summary>
    private void OnInterstitialFailed()
    {
        KF_Ads.Current.isShowingNormalAd = false;
        interstitialBreak.End();
        Log.Info("HandleAdFullScreenContentFailed event received");
    }
}
