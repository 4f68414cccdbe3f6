using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>
/// Keeps what is drawn over the world, the world-space canvases that draw on top, whole inside the frame and off the
/// bars of the interface. Each is moved in the plane of the screen as little as it takes, and one whose place is out of
/// the frame is not drawn at all, as the frame's edge would cut it.
/// </summary>
public static class WorldLabels
{
    /// <summary>Between a label and the frame's edge or a bar, in screen pixels.</summary>
    public const float Gap = 12;

    /// <summary>
    /// How far beyond the frame, in screen pixels, the place of a label may be while it is still drawn: about half the
    /// width of an enemy, so that the label of one that is partly in view is not lost.
    /// </summary>
    public const float Reach = 96;

    private static readonly List<Canvas> Shown = [];
    private static readonly List<Widget> Bars = [];
    private static readonly Extent Ink = new();

    /// <summary>Belongs at the end of a frame, when the camera and every layout have settled.</summary>
    internal static void KeepInFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        Canvas.CollectShown(Shown, CanvasSpace.World);
        foreach (var canvas in Shown)
        {
            if (canvas.DrawsOnTop && canvas.Root == canvas)
                Place(canvas, camera);
        }
    }

    /// <summary>Where on the screen the canvas is drawn, nudge included or not; empty when it draws nothing.</summary>
    public static Rect DrawnBounds(Canvas canvas, Camera camera, bool isNudged = true)
    {
        Ink.Begin(camera, isNudged ? canvas.Nudge : Vector3.Zero);
        canvas.Walk(Ink);
        return Ink.Bounds;
    }

    private static void Place(Canvas canvas, Camera camera)
    {
        canvas.Nudge = Vector3.Zero;
        var anchor = camera.WorldToScreen(canvas.Position);
        canvas.IsOutOfFrame = anchor.Z <= camera.NearClip || !Screen.Bounds.Grown(Reach).Contains(anchor.XY);
        var drawn = DrawnBounds(canvas, camera);
        if (canvas.IsOutOfFrame || drawn.IsEmpty)
            return;

        var frame = Screen.Bounds.Grown(-Gap);
        var x = Shift(drawn.X, drawn.Max.X, frame.X, frame.Max.X);
        var (low, high) = (frame.Y, frame.Max.Y);
        foreach (var bar in Bars)
        {
            if (!IsShown(bar) || bar.WorldRect.Grown(Gap) is not { IsEmpty: false } clear)
                continue;
            if (drawn.X + x >= clear.Max.X || drawn.Max.X + x <= clear.X)
                continue;

            if (clear.Centre.Y > Screen.Height / 2f)
                high = Math.Min(high, clear.Y);
            else
                low = Math.Max(low, clear.Max.Y);
        }

        var y = Shift(drawn.Y, drawn.Max.Y, low, high);
        var pixel = 2 * camera.HalfExtentAt(anchor.Z).Y / Screen.Height;
        canvas.Nudge = camera.Owner.Rotation * new Vector3(x * pixel, y * pixel, 0);
    }

    /// <summary>How far to move a span to get it between two limits; one that cannot fit is centred between them.</summary>
    private static float Shift(float from, float to, float low, float high) =>
        to - from > high - low ? (low + high - from - to) / 2
        : from < low ? low - from
        : to > high ? high - to
        : 0;

    private static bool IsShown(Widget bar) =>
        bar.FindAbove<Canvas>() is { IsShown: true } && Inherited.Of(bar).Tint.A > 0;

    /// <summary>Marks a widget at the top or the bottom of the frame that labels keep clear of while it shows.</summary>
    public sealed class Bar : WidgetComponent
    {
        protected override void OnEnabled() => Bars.Add(Widget);

        protected override void OnDisabled() => Bars.Remove(Widget);
    }

    /// <summary>Gathers the screen bounds of all that a canvas draws.</summary>
    private sealed class Extent : ICanvasVisitor
    {
        private Camera camera = null!;
        private Vector3 nudge;
        private Vector2 min;
        private Vector2 max;

        public Rect Bounds => min.X > max.X ? default : Rect.Between(min, max);

        public void Begin(Camera viewer, Vector3 shift)
        {
            (camera, nudge) = (viewer, shift);
            (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        }

        public bool Visit(Widget widget, in Inherited inherited)
        {
            if (inherited.Tint.A <= 0 || widget.WorldScale is { X: 0 } or { Y: 0 })
                return false;

            for (var i = 0; i < widget.Components.Count; i++)
            {
                if (widget.Components[i] is not Graphic { IsLive: true, Alpha: > 0 } graphic)
                    continue;

                var rect = graphic is Label label ? label.InkRect : widget.Rect;
                Add(widget, rect.Min);
                Add(widget, rect.Max);
                Add(widget, new Vector2(rect.X, rect.Max.Y));
                Add(widget, new Vector2(rect.Max.X, rect.Y));
            }

            return true;
        }

        private void Add(Widget widget, Vector2 corner)
        {
            var seen = camera.WorldToScreen(widget.ToWorld(corner.OnScreen) + nudge).XY;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
    }
}
