/*
 * Pulls in the upper anchors of a shared list of widgets so that they end where the screen's safe
 * area does. Initialise makes its component the current one and adds its panels. Widgets
 * registered before that wait in the same static list until the first refresh.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>Keeps the top and right edges of some panels inside the part of the screen that nothing covers.</summary>
public sealed class NotchSaveArea : Component
{
    private static readonly List<Widget> registeredTransforms = [];
    private static NotchSaveArea? notchSaveArea;

    public Widget[] safePanels = [];
    public bool conformX = true;
    public bool conformY = true;

    public void Initialise()
    {
        notchSaveArea = this;
        registeredTransforms.AddRange(safePanels);
        Refresh();
    }

    public static void RegisterRectTransform(Widget rectTransform)
    {
        registeredTransforms.Add(rectTransform);
        notchSaveArea?.Refresh();
    }

    private void Refresh()
    {
        // As a fraction of the screen: a safe top at 2280 of 2400 pixels gives 0.95.
        var corner = Screen.SafeArea.Max / Screen.Size;
        registeredTransforms.RemoveAll(static panel => panel.IsDestroyed);
        foreach (var panel in registeredTransforms)
            panel.AnchorMax = new Vector2(conformX ? corner.X : 1, conformY ? corner.Y : 1);
    }
}
