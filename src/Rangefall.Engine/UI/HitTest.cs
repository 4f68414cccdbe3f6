/*
 * Answers a query by walking the shown canvases with itself as the visitor, keeping the point and
 * the hit so far in fields. Overlay canvases are searched before camera ones, each list from its
 * end, until one yields a hit. Within a canvas, a later hit replaces an earlier one.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>Finds the topmost widget that stops the pointer at a point.</summary>
internal sealed class HitTest : ICanvasVisitor
{
    private readonly List<Canvas> canvases = [];
    private Vector2 point;
    private Widget? topmost;

    public Widget? TopmostAt(Vector2 screenPoint)
    {
        (point, topmost) = (screenPoint, null);
        if (Screen.Bounds.Contains(point))
        {
            Search(CanvasSpace.Overlay);
            Search(CanvasSpace.Camera);
        }

        return topmost;
    }

    public bool Visit(Widget widget, in Inherited inherited)
    {
        // With no window, the comparison is null == false, which is false, so nothing is clipped.
        if (!inherited.IsBlocking || inherited.Window?.Contains(point) == false)
            return false;

        if (inherited.HasInput && widget.WorldRect.Contains(point) && StopsPointer(widget))
            topmost = widget;

        return true;
    }

    private void Search(CanvasSpace space)
    {
        Canvas.CollectShown(canvases, space);
        for (var i = canvases.Count - 1; i >= 0 && topmost is null; i--)
            canvases[i].Walk(this);
    }

    private bool StopsPointer(Widget widget)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            // The first matching case decides, so a graphic that is also a handler must still
            // block and be hit.
            var stops = widget.Components[i] switch
            {
                { IsLive: false } => false,
                Graphic graphic => graphic.BlocksPointer && graphic.IsHitAt(point),
                var other => other is IPointerHandler,
            };
            if (stops)
                return widget.ContainsScreenPoint(point);
        }

        return false;
    }
}
