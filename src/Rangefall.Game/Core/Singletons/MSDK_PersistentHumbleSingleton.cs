namespace Quenta.Rangefall.Game.Core.Singletons;

/// <summary>Survives scene loads until a newer copy arrives, which takes its place.</summary>
public abstract class MSDK_PersistentHumbleSingleton<T> : OnDemandSingleton<T>
    where T : MSDK_PersistentHumbleSingleton<T>, new()
{
    /// <summary>In game time. A copy that is yet to be created counts as the newest.</summary>
    public float InitializationTime { get; private set; } = float.PositiveInfinity;

    protected override void OnCreated()
    {
        InitializationTime = Clock.Now;
        Owner.Root.SurvivesSceneLoad = true;
        foreach (var older in LiveCopies.Where(copy => copy.InitializationTime < InitializationTime))
            older.Owner.Destroy();

        if (_instance is not { Owner.IsLive: true })
            _instance = (T)this;
    }
}
