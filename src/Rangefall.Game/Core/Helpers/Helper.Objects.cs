namespace Quenta.Rangefall.Game.Core.Helpers;

public static partial class Helper
{
    /// <summary>On the parent and all below it, depth first, active or not.</summary>
    public static List<T> GetAllChildsComponent<T>(SceneObject parent)
        where T : class => parent.FindAllBelow<T>();

    /// <summary>The component of the first object of that name, which may be the parent itself.</summary>
    public static T? GetFirstChildComponent<T>(SceneObject parent, string componentName)
        where T : class => (parent.Name == componentName ? parent : parent.FindDescendant(componentName))?.Find<T>();

    public static T? GetComponentInSelf<T>(SceneObject owner)
        where T : class => owner.Find<T>();

    public static void SwapPositionInParent(SceneObject a, SceneObject b)
    {
        if (a.Parent == b.Parent)
            (a.SiblingIndex, b.SiblingIndex) = (b.SiblingIndex, a.SiblingIndex);
        else
            Log.Error("Both objects must have the same parent.");
    }

    public static void DestroyAllChilds(SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.Destroy();
    }

    public static void DestroyImmediateAllChilds(SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.DestroyNow();
    }
}
