using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>What a hand laid over the interface would hide: the texts and icons in view, and the frame's edge.</summary>
internal sealed class Coverage : ICanvasVisitor
{
    /// <summary>Larger pictures are panels, backdrops and faces, which may be covered.</summary>
    private const float LargestIcon = 160;

    /// <summary>What shows more faintly than this is as good as hidden.</summary>
    private const float FaintestAlpha = 0.1f;

    /// <summary>A picture that covers the frame with this much or more hides what lies behind it.</summary>
    private const float CoveringAlpha = 0.5f;

    // What each point of the hand costs where it lies.
    private const float OnText = 3;
    private const float OnIcon = 1;
    private const float OffTheFrame = 50;

    private readonly List<(Rect Area, float Cost)> areas = [];
    private readonly List<Canvas> canvases = [];
    private readonly Widget control;
    private readonly SceneObject[] ignored;

    private Coverage(Widget control, SceneObject[] ignored) => (this.control, this.ignored) = (control, ignored);

    public static Coverage Of(Widget control, SceneObject[] ignored)
    {
        var coverage = new Coverage(control, ignored);
        foreach (var space in (ReadOnlySpan<CanvasSpace>)[CanvasSpace.Camera, CanvasSpace.Overlay])
        {
            Canvas.CollectShown(coverage.canvases, space);
            coverage.canvases.ForEach(canvas => canvas.Walk(coverage));
        }

        return coverage;
    }

    public float CostOf(IEnumerable<Vector2> points)
    {
        var (cost, frame) = (0f, Screen.Bounds);
        foreach (var point in points)
        {
            if (!frame.Contains(point))
                cost += OffTheFrame;
            foreach (var (area, each) in areas)
                cost += area.Contains(point) ? each : 0;
        }

        return cost;
    }

    public bool Visit(Widget widget, in Inherited inherited)
    {
        if (Array.IndexOf(ignored, widget) >= 0 || inherited.Tint.A < FaintestAlpha)
            return false;

        var isOwn = widget.IsWithin(control);
        foreach (var component in widget.Components)
        {
            if (component is not Graphic { IsLive: true } graphic || graphic.Alpha * inherited.Tint.A < FaintestAlpha)
                continue;

            var area = ClipTo(widget.WorldRect, inherited);
            if (graphic is Label label)
            {
                if (label.Text.Length > 0)
                    areas.Add((ClipTo(widget.ToWorld(label.InkRect), inherited), OnText));
            }
            else if (Covers(area))
            {
                if (graphic.Alpha * inherited.Tint.A >= CoveringAlpha)
                    areas.Clear();
            }
            else if (graphic is Image && !isOwn && MathF.Max(area.Width, area.Height) <= LargestIcon)
            {
                areas.Add((area, OnIcon));
            }
        }

        return true;
    }

    private static Rect ClipTo(Rect area, in Inherited inherited) =>
        inherited.Window is { } window ? area.Intersect(window) : area;

    private static bool Covers(Rect area) =>
        area.X <= 0 && area.Y <= 0 && area.Max.X >= Screen.Width && area.Max.Y >= Screen.Height;
}
