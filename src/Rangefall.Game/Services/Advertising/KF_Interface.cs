using Quenta.Rangefall.Game.Services.EventLog;

namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>The one object through which the game asks for advertisements and outside links.</summary>
public sealed partial class KF_Interface : Component
{
    private const float AppOpenDelaySeconds = 0.1f;

    public required LoadingAdsPopup loadingPopup;

    /// <summary>True until the loading screen has asked for the launch's app-open ad.</summary>
    public bool isJustLaunch = true;

    /// <summary>There from the boot scene on.</summary>
    public static KF_Interface current { get; private set; } = null!;

    public required MakerLinks links;
    public string linkPush = "";
    public bool isSharingScreenShot;

    public bool isRateProgress { get; private set; }

    /// <summary>The callback comes when the ad closes, with whether it paid; it never comes if no ad could be shown.</summary>
    public void ShowRewardAds(string where, int level, Action<bool> callback)
    {
        KF_Ads.Current.ShowRewardedAd(callback);
        LogManager.LogAds(AdsType.RewardedVideo, where, level);
    }

    /// <summary>Completes exactly once, ad or no ad. Pages ask <see cref="AdsConfig"/>, which decides whether to call this.</summary>
    public void ShowInterAds(string where, int level, Action? onComplete)
    {
        KF_Ads.Current.ShowInterstitial(onComplete);
        LogManager.LogAds(AdsType.Interstitial, where, level);
    }

    public void ShowAppOpenAd()
    {
        Log.Info("Show AOA");
        if (!AdsConfig.AreAdsRemoved)
            this.After(Wait.Seconds(AppOpenDelaySeconds), KF_Ads.Current.ShowAdIfReady);
    }

    public void LoadBanner() => KF_Ads.Current.InitializeBannerAds();

    public void ShowBanner() => KF_Ads.Current.ShowBanner();

    public void DestroyBanner() => KF_Ads.Current.HideBanner();

    public void SetActiveLoadingPopup(bool isActive, float delay)
    {
        Log.Info($"<color=green>Set Active Loading: </color>{isActive}");

        // A paused game cannot be resumed from under the cover, so the cover must not wait for game time.
        var cover = loadingPopup.Owner;
        this.After(cover.Active ? Wait.RealSeconds(delay) : Wait.Seconds(delay), () => cover.Active = isActive);
    }

    protected override void OnCreated()
    {
        if (current.Exists())
            Owner.DestroyNow();
        else
            current = this;
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused && !isJustLaunch)
            ShowAppOpenAd();
    }
}
