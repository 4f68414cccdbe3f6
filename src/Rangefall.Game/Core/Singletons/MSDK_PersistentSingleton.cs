namespace Quenta.Rangefall.Game.Core.Singletons;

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
