namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>Shows a notice while a list has nothing to show.</summary>
internal sealed class EmptyNotice(SceneObject list, SceneObject notice) : Component
{
    /// <summary>What is shown only while the notice is not.</summary>
    public SceneObject? Dressing { get; init; }

    protected override void OnLateFrame()
    {
        var isEmpty = true;
        for (var i = 0; isEmpty && i < list.Children.Count; i++)
            isEmpty = !list.Children[i].Active;

        notice.Active = isEmpty;
        Dressing?.Active = !isEmpty;
    }
}
