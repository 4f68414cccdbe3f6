using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>
/// What a hand or a line laid over the interface would hide: the texts, icons and other controls in view beneath them,
/// and the edge of the room they have. What lies over them, such as a level-up, an advert or a loading cover, is
/// passing.
/// </summary>
internal sealed class Coverage : ICanvasVisitor
{
    /// <summary>Larger pictures are panels, backdrops and faces, which may be covered.</summary>
    private const float LargestIcon = 160;

    /// <summary>What shows more faintly than this is as good as hidden.</summary>
    private const float FaintestAlpha = 0.1f;

    /// <summary>A picture that covers the frame with this much or more hides what lies behind it.</summary>
    private const float CoveringAlpha = 0.5f;

    // What each point costs where it lies.
    private const float OnText = 3;
    private const float OnIcon = 1;
    private const float OnControl = 1;

    /// <summary>
    /// Near the control's words, where a hand crowds what says what the control does: worth it only to keep off a great
    /// deal else, such as the words of a button beside it.
    /// </summary>
    private const float NearOwnWords = 150;

    /// <summary>
    /// No point of the hand may come this near the control's words: half the gap between its points or more, so that a
    /// hand over any part of the words has a point here.
    /// </summary>
    private const float OwnWordsMargin = 6;

    /// <summary>Further than that, and nearer than this, a point costs <see cref="NearOwnWords"/>.</summary>
    private const float OwnWordsRoom = 12;

    private readonly List<(Rect Area, float Cost)> areas = [];

    /// <summary>The words of everything else.</summary>
    private readonly List<Rect> words = [];

    /// <summary>The control's own words, which say what it does, and the room around them.</summary>
    private readonly List<Rect> forbidden = [];
    private readonly List<Rect> crowded = [];
    private readonly List<Rect> controls = [];
    private readonly List<Canvas> canvases = [];
    private readonly Widget control;
    private readonly Rect room;
    private readonly SceneObject[] ignored;

    private Coverage(Widget control, Rect room, SceneObject[] ignored) =>
        (this.control, this.room, this.ignored) = (control, room, ignored);

    /// <param name="room">Where there is room to lie in view.</param>
    /// <param name="uppermost">The order of the canvas that they are drawn on.</param>
    public static Coverage Of(Widget control, Rect room, int uppermost, SceneObject[] ignored)
    {
        var coverage = new Coverage(control, room, ignored);
        foreach (var space in (ReadOnlySpan<CanvasSpace>)[CanvasSpace.Camera, CanvasSpace.Overlay])
        {
            Canvas.CollectShown(coverage.canvases, space);
            foreach (var canvas in coverage.canvases.Where(canvas => canvas.Order <= uppermost))
                canvas.Walk(coverage);
        }

        return coverage;
    }

    /// <summary>
    /// How many of the points lie where nothing may, out of the room or on the control's words; how many on other
    /// words; and what all of them hide.
    /// </summary>
    /// <param name="bounds">A rectangle that holds all the points.</param>
    public (int Forbidden, int OnWords, float Cost) CostOf(IReadOnlyList<Vector2> points, Rect bounds)
    {
        // Each point is held only against what lies near all of them.
        var own = forbidden.FindAll(area => Meet(area, bounds));
        var nearOwn = crowded.FindAll(area => Meet(area, bounds));
        var others = words.FindAll(area => Meet(area, bounds));
        var rest = areas.FindAll(area => Meet(area.Area, bounds));
        var isInRoom = room.Intersect(bounds) == bounds;
        var (onOwn, onWords, cost) = (0, 0, 0f);
        foreach (var point in points)
        {
            if (!isInRoom && !room.Contains(point) || own.Exists(area => area.Contains(point)))
                onOwn++;
            else if (nearOwn.Exists(area => area.Contains(point)))
                cost += NearOwnWords;
            if (others.Exists(area => area.Contains(point)))
                (onWords, cost) = (onWords + 1, cost + OnText);
            foreach (var (area, each) in rest)
                cost += area.Contains(point) ? each : 0;
        }

        return (onOwn, onWords, cost);
    }

    /// <summary>
    /// Whether a line there would read as the caption of another control in a row with this one: its middle stands
    /// just under or over that control, and not under or over this one.
    /// </summary>
    public bool IsBesideNeighbour(Rect line)
    {
        var own = control.WorldRect;
        var (middle, gap) = (line.Centre.X, MathF.Max(line.Min.Y - own.Max.Y, own.Min.Y - line.Max.Y));
        return (middle < own.X || middle > own.Max.X)
            && gap < own.Height
            && controls.Exists(other =>
                other.Min.Y < own.Max.Y && other.Max.Y > own.Min.Y && middle >= other.X && middle <= other.Max.X
            );
    }

    private static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: >= 0, Height: >= 0 };

    public bool Visit(Widget widget, in Inherited inherited)
    {
        if (Array.IndexOf(ignored, widget) >= 0 || inherited.Tint.A < FaintestAlpha)
            return false;

        var isOwn = widget.IsWithin(control);
        if (!isOwn && widget.Find<Button>() is not null)
        {
            areas.Add((ClipTo(widget.WorldRect, inherited), OnControl));
            controls.Add(widget.WorldRect);
        }

        foreach (var component in widget.Components)
        {
            if (component is not Graphic { IsLive: true } graphic || graphic.Alpha * inherited.Tint.A < FaintestAlpha)
                continue;

            var area = ClipTo(widget.WorldRect, inherited);
            if (graphic is Label label)
            {
                if (label.Text.Length > 0)
                    AddWords(ClipTo(widget.ToWorld(label.InkRect), inherited), isOwn);
            }
            else if (Covers(area))
            {
                if (graphic.Alpha * inherited.Tint.A >= CoveringAlpha)
                {
                    areas.Clear();
                    words.Clear();
                }
            }
            else if (graphic is Image && !isOwn && MathF.Max(area.Width, area.Height) <= LargestIcon)
            {
                areas.Add((area, OnIcon));
            }
        }

        return true;
    }

    private void AddWords(Rect ink, bool isOwn)
    {
        if (isOwn)
        {
            forbidden.Add(ink.Grown(OwnWordsMargin));
            crowded.Add(ink.Grown(OwnWordsRoom));
        }
        else
            words.Add(ink);
    }

    private static Rect ClipTo(Rect area, in Inherited inherited) =>
        inherited.Window is { } window ? area.Intersect(window) : area;

    private static bool Covers(Rect area) =>
        area.X <= 0 && area.Y <= 0 && area.Max.X >= Screen.Width && area.Max.Y >= Screen.Height;
}
