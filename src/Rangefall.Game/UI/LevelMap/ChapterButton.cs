using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>An arrow at one end of the map. Hidden, it keeps its place in the row.</summary>
public sealed class ChapterButton : Component
{
    public required CanvasGroup canvasGroup;
    public required Button button;

    public Button GetButton() => button;

    public void SetChapterButtonActive(bool isActive) => canvasGroup.SetShown(isActive);
}
