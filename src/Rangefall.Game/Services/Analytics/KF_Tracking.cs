/*
 * Sends named events to analytics and attribution, skipping whichever is not available. Ad
 * showings are counted in the key-value store, and only counts listed in Milestones become events.
 * Level events use the caller's number and stop after LastTrackedLevel.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Named events for both analytics and attribution, and the counts of advertisements shown.</summary>
public static class KF_Tracking
{
    private const int LastTrackedLevel = 100;

    private static readonly int[] Milestones = [1, 3, 5, 10, 15, 20, 30, 40, 50];

    public static void LogEvent(string eventName)
    {
        Firebase_Analytics.ReadyService?.LogEvent(eventName);
        // The attribution name gains a prefix: reward_3 is sent as af_reward_3.
        AppsflyerTracking.Service?.SendEvent($"af_{eventName}");
    }

    public static void LogReward() => CountShow("ShowRVCount", eventPrefix: "reward_", logName: "rv");

    public static void LogInter() => CountShow("ShowInterCount", eventPrefix: "inters_", logName: "inter");

    public static void PassLevel(int level)
    {
        if (level > LastTrackedLevel)
            return;

        // Analytics gets each level up to the limit, while LogPassLevel picks its own few: level 7
        // reaches analytics only.
        Firebase_Analytics.ReadyService?.LogEvent($"PassLevel_{level}");
        AppsflyerTracking.LogPassLevel(level);
    }

    public static void PlayLevel(int level)
    {
        if (level > LastTrackedLevel || Firebase_Analytics.ReadyService is not { } analytics)
            return;

        Log.Warning($"play level: {level}");
        analytics.LogEvent($"PlayLevel_{level}");
    }

    public static void LogSessionStart() => AppsflyerTracking.LogSessionStart();

    internal static int CountOneMore(string key)
    {
        // Each call uses up a number, so call it once per occurrence.
        var count = KeyValueStore.GetInt(key) + 1;
        KeyValueStore.SetInt(key, count);
        return count;
    }

    private static void CountShow(string key, string eventPrefix, string logName)
    {
        var count = CountOneMore(key);
        Log.Info($"Show {count}");
        // The fifth interstitial sends inters_5; the sixth is counted but sends nothing.
        if (!Milestones.Contains(count))
            return;

        LogEvent($"{eventPrefix}{count}");
        Log.Info($"{logName} show {count} times");
    }
}
