using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>Shows and hides a group while its objects go on running.</summary>
public static class CanvasGroupExtensions
{
    public static void SetShown(this CanvasGroup group, bool isShown) =>
        (group.Alpha, group.IsInteractable, group.BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);
}
