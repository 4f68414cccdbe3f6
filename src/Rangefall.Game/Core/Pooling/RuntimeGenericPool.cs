namespace Quenta.Rangefall.Game.Core.Pooling;

/// <summary>A small pool of components that belongs to its maker and not to the registry. It grows without limit.</summary>
public sealed class RuntimeGenericPool<T>
    where T : Component
{
    private readonly List<T> pooledComponents = [];
    private readonly Template template;
    private readonly SceneObject? parent;

    public RuntimeGenericPool(Template template, int maxCount, SceneObject? parent = null)
    {
        (this.template, this.parent) = (template, parent);
        for (var i = 0; i < maxCount; i++)
            Create().Owner.Active = false;
    }

    public T GetComponent()
    {
        var component = pooledComponents.Find(static copy => !copy.Owner.Active && !copy.IsDestroyed) ?? Create();
        component.Owner.Active = true;
        return component;
    }

    private T Create()
    {
        var component = template.Spawn(parent).Get<T>();
        pooledComponents.Add(component);
        return component;
    }
}
