using Quenta.Rangefall.Game.Services.Advertising.Networks;
using Quenta.Rangefall.Game.Services.Analytics;

namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>Wraps the fallback network, which serves when the primary has nothing ready, and asks for consent.</summary>
public sealed partial class AppOpenAdManager : Component
{
    // As the attribution service files this network's revenue.
    private const string NetworkName = "admob";
    private const string FallbackMediation = "ADMOB";

    public required IFallbackNetwork network;
    public required IConsent consent;
    public required IReadOnlyList<string> testDevices;

    /// <summary>None before the first start and after a failed one; false while the first is running.</summary>
    private bool? _isInitialized;

    public static AppOpenAdManager? Instance { get; private set; }

    public required Waterfall appOpenTiers;

    private readonly AdBreak appOpenBreak = new();
    private IFallbackAd? _appOpenAd;

    /// <summary>An app-open ad of this network is on its way, showing, or has only just closed.</summary>
    public bool isShowingAd
    {
        get => field || appOpenBreak.IsUnderWay;
        private set;
    }

    public required Waterfall interstitialTiers;

    private readonly AdBreak interstitialBreak = new();

    /// <summary>Stays held once it is spent, until a request finds it so and loads another.</summary>
    private IFallbackAd? _interstitialAd;

    public void CheckShowCMP() => consent.Update(OnConsentUpdated);

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Owner.DestroyNow();
        else
            Instance = this;
    }

    protected override void OnStarted()
    {
        network.SetPauseInBackground(true);
        network.SetEventsOnMainThread(true);
        CheckShowCMP();
        network.SetTestDevices(["SIMULATOR", .. testDevices]);

        // This does not wait for consent. Harmless with the local network; revisit it before using one that collects data.
        if (_isInitialized is null)
        {
            _isInitialized = false;
            network.Start(OnNetworkStarted);
        }
    }

    private void OnConsentUpdated(string? error)
    {
        if (error is null)
            consent.ShowFormIfRequired(OnConsentFormDone);
        else
            Log.Info("CONSENT ERROR 1");
    }

    private void OnConsentFormDone(string? error)
    {
        if (error is not null)
            Log.Info("Consent gathering failed. Form error");
        else if (consent.CanRequestAds)
            network.Start(OnNetworkStarted);
    }

    private void OnNetworkStarted(bool hasStarted)
    {
        _isInitialized = hasStarted ? true : null;
        if (!hasStarted)
        {
            Log.Error("The fallback advertising network failed to start.");
            return;
        }

        LoadAd();
        RequestAndLoadInterstitialAd();
    }

    private void ReportRevenue(long micros, string currency, string format)
    {
        Log.Info($"Received paid event. (currency: {currency}, value: {micros}");
        var revenue = micros / IFallbackAd.MicrosPerUnit;
        Log.Info($"Revenue: {revenue}");
        AppsflyerTracking.LogAdRevenue(NetworkName, FallbackMediation, revenue, currency, format);
    }
}
