namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Starts the analytics service and owns the flag that says it is ready.</summary>
public sealed class Firebase_Analytics : Component
{
    public required IAnalytics service;

    public static Firebase_Analytics? current { get; private set; }

    /// <summary>The service once it is ready. Events before that are dropped, not queued.</summary>
    public static IAnalytics? ReadyService => current is { isInit_firebase: true } ? current.service : null;

    /// <summary>Set on whichever thread the service finishes its check.</summary>
    public bool isInit_firebase
    {
        get => Volatile.Read(ref field);
        private set => Volatile.Write(ref field, value);
    }

    protected override void OnCreated()
    {
        if (current.Exists())
            Owner.DestroyNow();
        else
            current = this;
    }

    protected override void OnStarted() =>
        service.CheckDependencies().ContinueWith(OnChecked, TaskContinuationOptions.ExecuteSynchronously);

    private void OnChecked(Task<AnalyticsStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : AnalyticsStatus.Unavailable;
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }

        service.EnableCollection();
        isInit_firebase = true;
    }
}
