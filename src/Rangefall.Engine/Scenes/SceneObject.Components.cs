namespace Quenta.Rangefall.Engine.Scenes;

public partial class SceneObject
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.RefreshLiveness();
        return component;
    }

    /// <summary>The first component on this object of that class, base class or interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its descendants depth first, active or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();

        return found;
    }

    public List<T> FindAllBelow<T>()
        where T : class
    {
        List<T> found = [];
        CollectBelow(found);
        return found;
    }

    /// <summary>Searches this object, then its ancestors from the nearest up.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Adds the matches on this object and its descendants to a list that the caller reuses.</summary>
    public void CollectBelow<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.CollectBelow(found);
    }

    internal void Forget(Component component) => components.Remove(component);
}
