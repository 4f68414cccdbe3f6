namespace Quenta.Rangefall.Game.Core.Singletons;

/// <summary>The copy created last is the instance; none survives a scene load.</summary>
public abstract class MSDK_Singleton<T> : OnDemandSingleton<T>
    where T : MSDK_Singleton<T>, new()
{
    protected override void OnCreated() => _instance = (T)this;
}
