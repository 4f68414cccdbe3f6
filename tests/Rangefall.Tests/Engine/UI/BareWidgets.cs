using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Tests.Engine.UI;

/// <summary>Shorthand for putting bare widgets on the screen.</summary>
internal static class BareWidgets
{
    public static Vector2 Middle => Screen.Size / 2;

    public static Widget Show(params ReadOnlySpan<SceneObject> children) =>
        World.Add(new Widget("Root").With(new Canvas()).Holding(children));

    public static Widget Box(string name, float width = 200, float height = 100) =>
        new Widget(name).Sized(width, height);

    /// <summary>A button that writes its name into <paramref name="clicks"/>.</summary>
    public static Widget Key(string name, List<string> clicks)
    {
        var key = Box(name);
        key.Add(new Button()).Clicked += () => clicks.Add(name);
        return key;
    }
}
