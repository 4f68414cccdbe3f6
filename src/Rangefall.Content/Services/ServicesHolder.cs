/*
 * Assembles the tree of service objects under one root and connects them by reference. Build loads
 * the settings table, then adds the network logger, haptics, analytics and advertising as
 * children. Advertising is built from the outside in: first the widgets, then the one exchange
 * that drives them, then the two ad networks that share that exchange. Nearly all settings come
 * from ServicesTable, and the rest from ServiceHosts and Installation.
 */
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Services;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using Quenta.Rangefall.Game.Services.Analytics;
using Quenta.Rangefall.Game.Services.EventLog;

namespace Quenta.Rangefall.Content.Services;

/// <summary>The object that keeps the outside services, and all that they show, alive for the whole run.</summary>
public static class ServicesHolder
{
    public static SceneObject Build()
    {
        // Loading comes first because the network child and all of the advertising read from the
        // table, and its checks run before any object is created.
        var table = ServicesTable.Load();
        var holder = new SceneObject("Services");
        holder.Add(new KF_KeepObjects());
        holder
            .AddChild("Network")
            .Add(
                new NetMonobehavior
                {
                    accessKey = ServiceHosts.AccessKey,
                    eviroment = table.Environment,
                    loggerAddresses = { [Installation.PackageId] = ServiceHosts.LoggerAddress },
                }
            );
        holder.AddChild("Haptics").Add(new VibrationSystem { haptics = new LoggedHaptics() });
        AddAnalytics(holder);
        AddAdvertising(holder, table);
        return holder;
    }

    private static void AddAnalytics(SceneObject holder)
    {
        holder.AddChild("Analytics").Add(new Firebase_Analytics { service = new LocalAnalytics() });

        // The object is created inactive and only then given its component, so attribution is not
        // active from the outset. ATT receives the object itself and with it the means to switch
        // it on.
        var attribution = holder.AddChild(new SceneObject("Attribution") { Active = false });
        attribution.Add(new LocalAttribution());
        holder.AddChild("AttributionSwitch").Add(new ATT { AFobj = attribution });
    }

    private static void AddAdvertising(SceneObject holder, ServicesTable table)
    {
        // The widgets are built before the exchange and the fallback network because their out
        // values are set as fields there.
        holder.AddChild(InlineAds.Build(out var banner, out var rectangle));
        holder.AddChild(FullScreenAds.Cover(out var cover));
        holder.AddChild(FullScreenAds.Card(table, out var card));
        holder.AddChild(ConsentDialog.Build(out var consent));

        // Add returns the component, and this one instance goes to both networks below, so they
        // share the creatives, the card and the inline panels. Each table card is converted here,
        // which means that a bad accent colour is reported during the build and not when the ad is
        // shown.
        var exchange = holder
            .AddChild("Exchange")
            .Add(
                new LocalAdExchange
                {
                    creatives = Array.ConvertAll(table.Cards, entry => entry.ToCreative()),
                    card = card,
                    banner = banner,
                    rectangle = rectangle,
                    refreshSeconds = table.RefreshSeconds,
                    revenue = table.Revenue,
                }
            );
        holder
            .AddChild("Facade")
            .Add(
                new KF_Interface
                {
                    loadingPopup = cover,
                    links = table.Links,
                    linkPush = table.LinkPush,
                }
            );
        holder.AddChild("Policy").Add(new AdsConfig());
        // This network takes one unit id for each of five formats, whereas the fallback below
        // takes lists of ids, wrapped in a Waterfall, for app-open and interstitial ads only.
        holder
            .AddChild("PrimaryNetwork")
            .Add(
                new KF_Ads
                {
                    network = new LocalMediation(exchange),
                    interAdUnitId = table.PrimaryUnits.Interstitial,
                    RewardAdUnitId = table.PrimaryUnits.Rewarded,
                    AppOpenAdUnitId = table.PrimaryUnits.AppOpen,
                    bannerAdUnitId = table.PrimaryUnits.Banner,
                    mrecAdUnitId = table.PrimaryUnits.Rectangle,
                }
            );
        holder
            .AddChild("FallbackNetwork")
            .Add(
                new AppOpenAdManager
                {
                    network = new LocalFallback(exchange),
                    consent = consent,
                    testDevices = table.TestDevices,
                    appOpenTiers = new Waterfall(table.FallbackAppOpenUnits),
                    interstitialTiers = new Waterfall(table.FallbackInterstitialUnits),
                }
            );
    }
}
