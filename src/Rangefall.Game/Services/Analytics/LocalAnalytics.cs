using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Analytics that never leave the machine: events go to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private volatile bool isCollecting;

    // A run that must repeat cannot leave it to a thread which of its first events are dropped.
    public Task<AnalyticsStatus> CheckDependencies() =>
        Platform.IsRepeatable ? Task.FromResult(Check()) : Task.Run(Check);

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (isCollecting)
            AnalyticsJournal.Append("analytics", name, parameters);
    }

    private static AnalyticsStatus Check() =>
        Directory.Exists(Platform.DataFolder) ? AnalyticsStatus.Available : AnalyticsStatus.Unavailable;
}
