using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Singletons;
using Quenta.Rangefall.Game.Services.EventLog;
using Quenta.Rangefall.Game.Services.RemoteConfig;

namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>Decides whether an interstitial is shown at a placement: by a timer, or by counting the requests.</summary>
public sealed class AdsConfig : MSDK_PersistentSingleton<AdsConfig>
{
    private int timeAutoShowAds;
    private int timeAutoShowAds_RV1;
    private int timeAutoShowAds_RV3;
    private int timeAutoShowAds_RV5;
    private int timeAutoShowAds_RV10;
    private int indexShowAds;
    private int levelStartShowAds;
    private float timer;
    private bool isChangeByReward;

    public static bool AreAdsRemoved => PrefsSettings.GetBool(PrefsSettings.Key.AdsRemoved);

    /// <summary>Timer mode, as against counter mode.</summary>
    public bool IsAutoShowAds { get; private set; }

    /// <summary>The timer has fired, and an interstitial is due.</summary>
    public bool IsShowing { get; set; }

    /// <summary>In seconds; players who choose to watch ads are interrupted less. None while the timer stands still.</summary>
    private int? Interval =>
        PrefsSettings.GetInt(PrefsSettings.Key.IndexOpenRewardTrue) switch
        {
            >= 10 => timeAutoShowAds_RV10,
            >= 5 => timeAutoShowAds_RV5,
            >= 3 => timeAutoShowAds_RV3,
            >= 1 => timeAutoShowAds_RV1,
            _ => IsAutoShowAds ? timeAutoShowAds : null,
        };

    /// <summary>Notes a rewarded ad that was watched to its end.</summary>
    public static void CountPaidReward() =>
        PrefsSettings.SetInt(
            PrefsSettings.Key.IndexOpenRewardTrue,
            PrefsSettings.GetInt(PrefsSettings.Key.IndexOpenRewardTrue) + 1
        );

    /// <summary>Runs <paramref name="onComplete"/> exactly once: after the interstitial, or at once if there is none.</summary>
    public void CheckShowInterAds(string where, int level, Action? onComplete)
    {
        if (!AreAdsRemoved && TakeTurn())
            KF_Interface.current.ShowInterAds(where, level, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <summary>Suspends timer mode, and later restores it.</summary>
    public void OnHandlerWhenRewardAds(bool isReward)
    {
        if (isReward ? IsAutoShowAds : isChangeByReward)
            (IsAutoShowAds, isChangeByReward) = (!isReward, isReward);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        NetManager.OnCallback += GetConfig;
    }

    protected override void OnStarted()
    {
        IsShowing = false;
        GetConfig();
    }

    protected override void OnFrame()
    {
        if (IsShowing || Interval is not { } interval)
            return;

        timer += Clock.Delta;
        if (timer >= interval)
            (IsShowing, timer) = (true, 0);
    }

    protected override void OnDestroyed() => NetManager.OnCallback -= GetConfig;

    private void GetConfig()
    {
        var values = RemoteConfigManager.Config.data;
        timeAutoShowAds = values.Ads_TimeAutoShow;
        timeAutoShowAds_RV1 = values.Ads_TimeAutoShow_RV1;
        timeAutoShowAds_RV3 = values.Ads_TimeAutoShow_RV3;
        timeAutoShowAds_RV5 = values.Ads_TimeAutoShow_RV5;
        timeAutoShowAds_RV10 = values.Ads_TimeAutoShow_RV10;
        indexShowAds = values.Ads_IndexShowAds;
        levelStartShowAds = values.Ads_LevelStartAds;
        timer = 0;
        IsAutoShowAds = timeAutoShowAds > 0;
    }

    /// <summary>Whether an interstitial is due. Asking spends it, even if no network then has one to show.</summary>
    private bool TakeTurn()
    {
        var highestLevel = PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel);
        Log.Info($"===============CHECK ADS-> LEVEL MAX: {highestLevel}");
        Log.Info("show interads");

        var hasReachedStart = highestLevel >= levelStartShowAds;
        if (IsAutoShowAds && hasReachedStart)
        {
            var isDue = IsShowing;
            IsShowing = false;
            return isDue;
        }

        Log.Info("Show inter ads");
        return hasReachedStart && CountRequest();
    }

    private bool CountRequest()
    {
        var count = PrefsSettings.GetInt(PrefsSettings.Key.CountMatchShowAds) + 1;
        Log.Info($"=================> Match played Number: {count}");

        var isDue = count >= indexShowAds;
        PrefsSettings.SetInt(PrefsSettings.Key.CountMatchShowAds, isDue ? 0 : count);
        if (isDue)
            Log.Info("=========SHOW ADS NORMAL============");

        return isDue;
    }
}
