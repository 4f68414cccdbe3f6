using Quenta.Rangefall.Game.Services.Advertising.Networks;
using Quenta.Rangefall.Game.Services.Analytics;

namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>Wraps the primary network: keeps an ad of each format loaded, shows them, and reports what they earn.</summary>
public sealed partial class KF_Ads : Component
{
    // As the analytics service files this network's impressions.
    private const string AdPlatform = "AppLovin";
    private const string Currency = "USD";

    public required IMediationNetwork network;
    public required string interAdUnitId;
    public required string RewardAdUnitId;
    public required string bannerAdUnitId;
    public required string AppOpenAdUnitId;
    public required string mrecAdUnitId;

    /// <summary>There from the boot scene on.</summary>
    public static KF_Ads Current { get; private set; } = null!;

    private readonly AdBreak appOpenBreak = new();

    /// <summary>An app-open ad of this network is on its way, showing, or has only just closed.</summary>
    public bool isShowingAOA
    {
        get => field || appOpenBreak.IsUnderWay;
        private set;
    }

    private readonly AdBreak interstitialBreak = new();
    private int retryAttemptInter;
    private int retryAttemptReward;
    private bool isWatchedVideo;
    private Action<bool>? RewardedCompleteCallback;

    /// <summary>A rewarded or interstitial ad of either network is showing, or has only just closed.</summary>
    public bool isShowingNormalAd { get; set; }

    private IInlineAdUnit Banner => network.Banner(bannerAdUnitId);
    private IInlineAdUnit MRec => network.Rectangle(mrecAdUnitId);

    public void InitializeBannerAds()
    {
        // This may be called again, and an impression must still be reported once.
        Banner.Paid -= ReportRevenue;
        Banner.Paid += ReportRevenue;
        Banner.Create(AdPosition.BottomCentre);
        Banner.SetParameter("adaptive_banner", "true");
        Banner.SetBackground(Color.Black);
        ShowBanner();
    }

    public void ShowBanner()
    {
        if (!AdsConfig.AreAdsRemoved)
            Banner.Show();
    }

    public void HideBanner() => Banner.Hide();

    public void ShowMRec()
    {
        if (AdsConfig.AreAdsRemoved)
            return;

        Log.Info("Show MREC");
        StopMRecAutoRefresh();
        MRec.Show();
    }

    /// <summary>Hides the medium rectangle and loads the next.</summary>
    public void DestroyMREC()
    {
        if (AdsConfig.AreAdsRemoved)
            return;

        Log.Info("Hide MREC");
        StopMRecAutoRefresh();
        MRec.Hide();
        LoadMRec();
    }

    public void LoadMRec()
    {
        Log.Info("Load MREC");
        MRec.Load();
    }

    public void StopMRecAutoRefresh()
    {
        Log.Info("Stop Refresh MREC");
        MRec.StopAutoRefresh();
    }

    protected override void OnCreated()
    {
        Current = this;
        network.Start(onInitialised: () =>
        {
            InitializeAppOpenAds();
            InitializeInterstitialAds();
            InitializeRewardedAds();
            InitializeBannerAds();
            InitializeMRecAds();
        });
    }

    private void InitializeMRecAds()
    {
        MRec.Create(AdPosition.TopCentre);
        MRec.Loaded += () => Log.Info("MREC LOADED");
        MRec.LoadFailed += error => Log.Info($"LogEventAdsFail : {mrecAdUnitId}---{error.Description}");
        MRec.Paid += ReportRevenue;
    }

    private void ReportRevenue(AdImpression ad)
    {
        if (Firebase_Analytics.ReadyService is { } analytics)
        {
            analytics.LogEvent(
                "ad_impression",
                ("ad_platform", AdPlatform),
                ("ad_source", ad.Network),
                ("ad_unit_name", ad.UnitId),
                ("ad_format", ad.Format),
                ("value", ad.Revenue),
                ("currency", Currency)
            );
            Log.Info(
                $"SEND EVENT AD IMPRESSION: Network{ad.Network}---AdID{ad.UnitId}---Format: {ad.Format}"
                    + $"----Rev: {ad.Revenue}AdUnitNETWORK: {ad.Placement}"
            );
        }

        AppsflyerTracking.LogAdRevenue(ad.Network, AppsflyerTracking.PrimaryMediation, ad.Revenue, Currency, ad.Format);
    }
}
