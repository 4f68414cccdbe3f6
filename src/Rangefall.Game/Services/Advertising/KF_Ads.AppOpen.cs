/*
 * Keeps the primary network's app-open ad loaded and shows it behind the cover of appOpenBreak,
 * turning to AppOpenAdManager when none is ready. InitializeAppOpenAds runs once the network has
 * started and ties the ad's events to the break; being hidden and failing to display both lead to
 * EndAppOpen, which loads the next ad.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising;

public sealed partial class KF_Ads
{
    private const float AppOpenQuietSeconds = 8;

    private IFullScreenAdUnit AppOpen => network.AppOpen(AppOpenAdUnitId);

    /// <summary>Shows an app-open ad, unless it would come on the heels of another full-screen ad.</summary>
    public void ShowAdIfReady()
    {
        var isShowingAd = AppOpenAdManager.Instance is { isShowingAd: true };
        if (isShowingAOA || isShowingNormalAd || isShowingAd)
            Log.Info(
                $"No AOA now: isShowingAOA {isShowingAOA}, isShowingNormalAd {isShowingNormalAd}, isShowingAd {isShowingAd}"
            );
        else if (AppOpen.IsReady)
            appOpenBreak.Begin(AppOpen.Show);
        else
        {
            Log.Info("The primary network has no AOA ready; asking the fallback.");
            AppOpenAdManager.Instance?.ShowAdIfAvailable();
            AppOpen.Load();
        }
    }

    private void InitializeAppOpenAds()
    {
        AppOpen.Load();
        AppOpen.Hidden += EndAppOpen;
        AppOpen.Displayed += () =>
        {
            isShowingAOA = true;
            appOpenBreak.StopTime();
        };
        AppOpen.Paid += ReportRevenue;
        AppOpen.DisplayFailed += error =>
        {
            Log.Info($"Display Failed AOA : reason : {error.Message}");
            EndAppOpen();
        };
    }

    /// <summary>
    /// After a displayed ad, ending the break does not yet lower isShowingAOA, as its own field
    /// stays true for 8 more seconds of game time.
    /// </summary>
    private void EndAppOpen()
    {
        appOpenBreak.End();
        this.After(Wait.Seconds(AppOpenQuietSeconds), () => isShowingAOA = false);
        AppOpen.Load();
    }
}
