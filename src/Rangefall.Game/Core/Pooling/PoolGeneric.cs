namespace Quenta.Rangefall.Game.Core.Pooling;

/// <summary>A pool whose copies are asked for by one of their components.</summary>
public sealed class PoolGeneric<T>(PoolSettings builder) : Pool(builder)
    where T : class
{
    // Here the weights are taken for percentages, whatever they add up to.
    private protected override int HighestRoll => FullWeight;

    public T? GetPooledComponent(PooledObjectSettings settings) => GetPooledObject(settings)?.Find<T>();

    public T? GetPooledComponent(bool activateObject = true) => GetPooledObject(activateObject)?.Find<T>();

    public T? GetPooledComponent(Vector3 position, bool activateObject = true) =>
        GetPooledObject(position, activateObject)?.Find<T>();

    public T? GetPooledComponent(bool checkTypeActiveSelf, bool activateObject, bool setPosition, Vector3 position) =>
        GetPooledObject(checkTypeActiveSelf, activateObject, setPosition, position)?.Find<T>();

    /// <summary>This many at once from a single-type pool, all activated. The pool grows for them even if it may not.</summary>
    public T?[] GetPooledComponents(int amount) =>
        [.. Enumerable.Range(0, amount).Select(_ => HandOut(0, new PooledObjectSettings(), mayGrow: true)?.Find<T>())];

    /// <inheritdoc cref="Pool.Take(PooledObjectSettings)"/>
    public T TakeComponent(PooledObjectSettings settings) => Take(settings).Get<T>();

    public T TakeComponent() => Take().Get<T>();

    /// <summary>Reaches every copy, in use or not.</summary>
    public void ForEach(Action<T> callback) =>
        ForEachCopy(copy =>
        {
            if (copy.Find<T>() is { } component)
                callback(component);
        });

    protected override void OnCopyCreated(SceneObject copy, bool replacesDestroyed)
    {
        if (replacesDestroyed)
            Log.Warning($"Destroyed pool object located: {SinglePoolTemplate?.Name ?? Name}");
        if (copy.Find<T>() is null)
            Log.Error($"There's no attached component of type: {typeof(T).Name} on prefab at pool called: {Name}");
    }
}
