namespace Quenta.Rangefall.Game.Services.Analytics;

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

/// <summary>A service that collects named events.</summary>
public interface IAnalytics
{
    /// <summary>May complete on any thread.</summary>
    Task<AnalyticsStatus> CheckDependencies();

    void EnableCollection();

    /// <param name="parameters">Texts and doubles; their order is kept.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
