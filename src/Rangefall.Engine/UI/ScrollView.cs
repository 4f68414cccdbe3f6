namespace Quenta.Rangefall.Engine.UI;

/// <summary>
/// A window onto a longer child, moved by wheel and drag on real time. It goes by where the content really is, so code
/// may place or tween the content too.
/// </summary>
public sealed class ScrollView : ClipArea, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls, in the widget's units.</summary>
    public const float WheelStep = 180;

    // Rates are per second: each is how fast what remains of a motion dies away.
    private const float WheelRate = 18;
    private const float FrictionRate = 3;
    private const float SpringRate = 14;
    private const float SpeedSamplingRate = 25;

    private const float SlowestSpeed = 10;
    private const float Negligible = 0.1f;

    /// <summary>The most that the content can be pulled past an end.</summary>
    private const float LongestStretch = 240;

    private bool isHeld;
    private float heldOffset;
    private float speed;
    private float wheelDistance;
    private float lastOffset;

    /// <summary>Raised with the <see cref="NormalisedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<float>? Scrolled;

    /// <summary>A child of this widget.</summary>
    public required Widget Content { get; init; }

    public Axis Direction { get; init; } = Axis.Vertical;

    /// <summary>The wheel and the pointer do not move it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How much longer the content is than the window.</summary>
    public float Range => Math.Max((ContentSize - Widget.Size).Along(Direction), 0);

    /// <summary>How much of the content has gone past the top or the left edge.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.LocalPosition.XY + Content.Rect.Min * Content.LocalScale.XY;
            return IsVertical ? corner.Y + ContentSize.Y - Widget.Rect.Max.Y : Widget.Rect.X - corner.X;
        }
        set => Content.AnchoredPosition += (IsVertical ? Vector2.UnitY : -Vector2.UnitX) * (value - Offset);
    }

    /// <summary>As on the screen's axes: 1 at the top and 0 at the bottom, or 0 at the left and 1 at the right.</summary>
    public float NormalisedPosition
    {
        get => IsVertical ? 1 - Scalar.Progress(0, Range, Offset) : Scalar.Progress(0, Range, Offset);
        set
        {
            // It is often set just as the list is filled or shown, before the frame's layout.
            Layout.RebuildNow(Widget);
            Stop();
            Offset = Range * Scalar.Clamp01(IsVertical ? 1 - value : value);
        }
    }

    public bool IsMoving => speed != 0 || wheelDistance != 0 || Math.Abs(Overshoot(Offset)) > Negligible;

    private bool IsVertical => Direction == Axis.Vertical;
    private Vector2 ContentSize => Content.Size * Content.LocalScale.XY;

    public void Stop() => speed = wheelDistance = 0;

    /// <summary>Scrolls at once, and no further than it takes to show the whole of something in the content.</summary>
    public void BringIntoView(Widget item)
    {
        Layout.RebuildNow(Widget);
        Stop();
        var before = (Widget.Rect.Min - Widget.ToLocal(item.WorldRect.Min.OnScreen).XY).Along(Direction);
        var beyond = (Widget.ToLocal(item.WorldRect.Max.OnScreen).XY - Widget.Rect.Max).Along(Direction);
        var distance = Math.Max(before, 0) - Math.Max(beyond, 0);
        Offset = Math.Clamp(Offset + (IsVertical ? distance : -distance), 0, Range);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsLocked)
            return;

        speed = 0;
        wheelDistance = Math.Clamp(Offset + wheelDistance - notches * WheelStep, 0, Range) - Offset;
    }

    void IDragHandler.OnDragStarted(PointerEvent pointer)
    {
        Stop();
        isHeld = Range > 0 && !IsLocked;
        heldOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isHeld)
            return;

        var moved = Widget.ScreenToLocal(pointer.Position) - Widget.ScreenToLocal(pointer.Position - pointer.Delta);
        heldOffset += IsVertical ? moved.Y : -moved.X;

        // Past an end the content follows less and less, like a rubber band.
        var beyond = Overshoot(heldOffset);
        Offset = heldOffset - beyond + beyond * LongestStretch / (2 * LongestStretch + Math.Abs(beyond));
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) => isHeld = false;

    protected override void OnDisabled()
    {
        Stop();
        isHeld = false;
    }

    protected override void OnLateFrame()
    {
        // A list that was refilled in this frame must not be held to its old length.
        Layout.Flush();
        var seconds = Clock.RealDelta;
        if (!isHeld)
            Coast(seconds);
        else if (seconds > 0)
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, Share(SpeedSamplingRate, seconds));

        if (Math.Abs(Offset - lastOffset) < Negligible)
            return;

        lastOffset = Offset;
        Scrolled?.Invoke(NormalisedPosition);
    }

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(float seconds)
    {
        if (!IsMoving)
            return;

        var wheeled = Math.Abs(wheelDistance) < 1 ? wheelDistance : wheelDistance * Share(WheelRate, seconds);
        wheelDistance -= wheeled;

        var offset = Offset + wheeled + speed * seconds;
        var beyond = Overshoot(offset);
        var left = Math.Clamp(beyond, -LongestStretch, LongestStretch) * (1 - Share(SpringRate, seconds));
        Offset = offset - beyond + (Math.Abs(left) < 1 ? 0 : left);

        speed *= 1 - Share(beyond == 0 ? FrictionRate : 2 * SpringRate, seconds);
        if (Math.Abs(speed) < SlowestSpeed)
            speed = 0;
    }

    private float Overshoot(float offset) => offset - Math.Clamp(offset, 0, Range);
}
