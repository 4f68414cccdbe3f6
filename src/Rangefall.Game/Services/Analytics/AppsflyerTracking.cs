/*
 * Passes ad revenue and selected milestones to the attribution service. While Service is null,
 * sends are dropped, not queued. Most methods take their number from the caller, but the session
 * method advances a stored count through KF_Tracking.
 */
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Revenue and milestones for the attribution service alone.</summary>
public static class AppsflyerTracking
{
    /// <summary>The mediation identifier of the primary network; any other text means the fallback.</summary>
    public const string PrimaryMediation = "MAX";

    /// <summary>None until <see cref="ATT"/> has switched it on.</summary>
    public static IAttribution? Service { get; set; }

    public static void LogAdRevenue(
        string adNetwork,
        string mediationNetwork,
        double eventRevenue,
        string revenueCurrency,
        string AdFormat
    )
    {
        // The match is exact, case included: "MAX" is Primary, "max" is Fallback.
        var mediation = mediationNetwork == PrimaryMediation ? Mediation.Primary : Mediation.Fallback;
        Service?.LogRevenue(adNetwork, mediation, eventRevenue, revenueCurrency, ("ad_type", AdFormat));
        DebugHelper.Log(
            $"Ad revenue: {adNetwork} through {mediationNetwork}, {eventRevenue} {revenueCurrency}, {AdFormat}"
        );
    }

    public static void LogInter(int count)
    {
        // Equality, not a threshold: 3 sends af_inters_3, 4 sends nothing.
        if (count is 3 or 5 or 10)
            Service?.SendEvent($"af_inters_{count}");
    }

    public static void LogRewardAds(int count)
    {
        if (count is 1 or 3 or 5 or 10)
            Service?.SendEvent($"af_rv_{count}");
    }

    public static void LogPassLevel(int level)
    {
        if (level is 1 or 3 or 4 or 5 or 10 or 20)
            Service?.SendEvent($"af_pass_level_{level}");
    }

    public static void LogSessionStart()
    {
        var count = KF_Tracking.CountOneMore("SessionStartCount");
        // Counts 1 to 5 and 10 go on; 6 to 9 and those above 10 stop here, already stored. A
        // milestone passed without a service is therefore not sent later.
        if (count is not ((>= 1 and <= 5) or 10))
            return;

        Service?.SendEvent($"af_session_start_{count}");
        Log.Info($"LOG SESSION: {count}");
    }
}
