/*
 * Writes attribution events and ad revenue to the local journal under one service name. Enabling
 * the component puts it in AppsflyerTracking.Service and disabling it sets that slot to null, so
 * code that reads the slot must expect null.
 */
namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Attribution that never leaves the machine. It serves while its object is switched on.</summary>
public sealed class LocalAttribution : Component, IAttribution
{
    private const string Service = "attribution";

    public void SendEvent(string name) => AnalyticsJournal.Append(Service, name, []);

    /// <summary>
    /// The four fixed entries come first and the caller's parameters follow in their own order, so
    /// two extras make six entries.
    /// </summary>
    public void LogRevenue(
        string network,
        Mediation mediation,
        double revenue,
        string currency,
        params (string Name, object Value)[] parameters
    ) =>
        AnalyticsJournal.Append(
            Service,
            "ad_revenue",
            [
                ("network", network),
                ("mediation", mediation.ToString()),
                ("revenue", revenue),
                ("currency", currency),
                .. parameters,
            ]
        );

    protected override void OnEnabled() => AppsflyerTracking.Service = this;

    protected override void OnDisabled() => AppsflyerTracking.Service = null;
}
