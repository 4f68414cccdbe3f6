namespace Quenta.Rangefall.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>Stops the object at once, so nothing hits or draws it, and destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        Active = false;
        World.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshLiveness();
        while (components.Count > 0)
            components[0].DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        Detach();
    }

    internal void RefreshLiveness() => RefreshLiveness([this]);

    /// <summary>Brings whole trees up to date before any hook runs, so a hook never sees one half switched.</summary>
    internal static void RefreshLiveness(ReadOnlySpan<SceneObject> trees)
    {
        var queue = affected ??= [];
        var first = queue.Count;
        foreach (var tree in trees)
            tree.MarkLiveness(queue);

        for (int i = first, end = queue.Count; i < end; i++)
            queue[i].RefreshLiveness();

        queue.RemoveRange(first, queue.Count - first);
    }

    private void MarkLiveness(List<Component> queue)
    {
        var isLive = Active && !isBeingDestroyed && (Parent?.IsLive ?? IsWorldRoot);
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        queue.AddRange(components);
        foreach (var child in children)
            child.MarkLiveness(queue);
    }
}
