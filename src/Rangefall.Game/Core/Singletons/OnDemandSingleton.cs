namespace Quenta.Rangefall.Game.Core.Singletons;

/// <summary>A component whose instance is found in the world, or else made, when it is first asked for.</summary>
public abstract class OnDemandSingleton<T> : Component
    where T : OnDemandSingleton<T>, new()
{
    protected static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance = LiveCopies.FirstOrDefault() ?? World.Add(new SceneObject(typeof(T).Name)).Add(new T());

            return _instance;
        }
    }

    protected static IEnumerable<T> LiveCopies => World.FindAll<T>().Where(copy => copy.Owner.IsLive);
}

/// <summary>The copy created last is the instance; none survives a scene load.</summary>
public abstract class MSDK_Singleton<T> : OnDemandSingleton<T>
    where T : MSDK_Singleton<T>, new()
{
    protected override void OnCreated() => _instance = (T)this;
}

/// <summary>The first copy lives for the whole run, and later ones destroy themselves.</summary>
public abstract class MSDK_PersistentSingleton<T> : OnDemandSingleton<T>
    where T : MSDK_PersistentSingleton<T>, new()
{
    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Owner.Root.SurvivesSceneLoad = true;
    }
}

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
