using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>Holds a scroll view's content by its left edge while it has any width, and by its middle otherwise.</summary>
public sealed class ScrollUpdateUI : Component
{
    public required Widget rectTransform;

    protected override void OnFrame() =>
        rectTransform.Pivot = rectTransform.Pivot with { X = rectTransform.Size.X > 0 ? 0 : 0.5f };
}
