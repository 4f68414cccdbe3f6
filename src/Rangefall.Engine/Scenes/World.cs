namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>The trees of objects that are running.</summary>
public static class World
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<IDestroyable> Doomed = new();

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object, active or not. For tools and set-up, not for a frame.</summary>
    public static IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Brings a detached tree to life, and returns it.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        AddAll([root]);
        return root;
    }

    /// <summary>The first component of that class, base class or interface anywhere, active or not.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.FindBelow<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            root.CollectBelow(found);

        return found;
    }

    /// <summary>Adds all the trees before creating any, so that their components can find each other.</summary>
    internal static void AddAll(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.SetParent(null);
            AddRoot(root);
        }

        SceneObject.RefreshLiveness(roots);
    }

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsWorldRoot)
            RootList.Add(root);
        root.IsWorldRoot = true;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        RootList.Remove(root);
        root.IsWorldRoot = false;
    }

    internal static void DestroyLater(IDestroyable thing) => Doomed.Enqueue(thing);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    /// <summary>Calls a hook on every component of every live object.</summary>
    internal static void Broadcast(Hook hook, bool argument = false)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.Owner.IsLive && !component.IsDestroyed)
                component.Call(hook, argument);
        }
    }
}
