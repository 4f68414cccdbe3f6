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
