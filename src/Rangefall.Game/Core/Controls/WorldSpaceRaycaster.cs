using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>Carries presses of the play field to the buttons that stand in the world.</summary>
public static class WorldSpaceRaycaster
{
    private static readonly List<WorldSpaceButton> buttons = [];
    private static WorldSpaceButton? pressedButton;

    public static void AddWorldSpaceButton(WorldSpaceButton button)
    {
        if (!buttons.Contains(button))
            buttons.Add(button);
    }

    public static void RemoveWorldSpaceButton(WorldSpaceButton button) => buttons.Remove(button);

    /// <summary>Presses the button under the pointer that stands nearest to the camera, and says whether there was one.</summary>
    public static bool Raycast(PointerEvent eventData)
    {
        CancelPress();
        if (buttons.Count == 0 || Camera.Main is not { } camera)
            return false;

        var ray = camera.RayThrough(eventData.Position);
        pressedButton = buttons
            .Where(button => button.Raycast(ray))
            .MinBy(button => Vector3.Distance(button.Position, camera.Position));
        pressedButton?.Press(eventData);
        return pressedButton is not null;
    }

    public static void OnPointerUp(PointerEvent eventData)
    {
        (var released, pressedButton) = (pressedButton, null);
        released?.Release(eventData);
    }

    /// <summary>Lets the held button go without a click.</summary>
    public static void CancelPress()
    {
        pressedButton?.LetGo();
        pressedButton = null;
    }
}
