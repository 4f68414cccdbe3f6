namespace Quenta.Rangefall.Game.Core.Singletons;

/// <summary>A component of which the first copy is the instance and later ones are destroyed. None is made on demand.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Lock _lock = new();

    private static T? instance;

    public bool IsDontDestroyOnLoad;

    public static T? Instance
    {
        get
        {
            lock (_lock)
                return instance;
        }
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        if (IsDontDestroyOnLoad)
            Owner.Root.SurvivesSceneLoad = true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
