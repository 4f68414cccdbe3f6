using Quenta.Rangefall.Engine.Input;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>Turns the pointer's state into events for the handlers under it, at the start of each frame.</summary>
public static class PointerRouter
{
    /// <summary>How far, in screen pixels, a press on a button may wander before the list around it takes it as a drag.</summary>
    public const float DragThreshold = 24;

    // The interface may move under a pointer at rest; looking now and then is enough for a hover effect.
    private const int FramesBetweenIdleLooks = 10;

    private static readonly HitTest Hits = new();
    private static int idleFrames;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clicked;
    private static SceneObject? dragged;
    private static Vector2 pressedAt;
    private static bool isDragging;

    /// <summary>The pointer is over a button that can be pressed.</summary>
    public static bool IsOverButton => hovered?.Find<Button>() is { CanBePressed: true };

    /// <summary>The topmost widget that stops the pointer at a point of the screen.</summary>
    public static Widget? TargetAt(Vector2 point) => Hits.TopmostAt(point);

    /// <summary>The object that gets one kind of event when <paramref name="target"/> is hit.</summary>
    public static SceneObject? HandlerFor<T>(SceneObject? target)
        where T : IPointerHandler
    {
        for (; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsLive: true } and T)
                    return target;
            }
        }

        return null;
    }

    internal static void Step()
    {
        var hasNews = Devices.PointerWentDown || Devices.PointerWentUp || Devices.Wheel != 0;
        var hasMoved = Devices.PointerDelta != Vector2.Zero;
        if (!hasNews && !hasMoved && ++idleFrames < FramesBetweenIdleLooks)
            return;

        idleFrames = 0;
        var pointer = new PointerEvent(Devices.PointerPosition, Devices.PointerDelta);
        if (hasMoved && !Devices.PointerWentDown)
            Drag(pointer);

        // A drag stays with its object, so steering the robot costs no hit tests.
        var target = isDragging && !hasNews ? null : TargetAt(pointer.Position);
        Hover(HandlerFor<IHoverHandler>(target));
        if (Devices.PointerWentDown)
            Press(target, pointer);
        if (Devices.PointerWentUp)
            Release(target, pointer);
        if (Devices.Wheel != 0)
            Send<IWheelHandler>(
                HandlerFor<IWheelHandler>(target),
                pointer,
                static (to, _) => to.OnWheel(Devices.Wheel)
            );
    }

    private static void Hover(SceneObject? next)
    {
        if (next == hovered)
            return;

        Send<IHoverHandler>(hovered, default, static (to, _) => to.OnHoverChanged(false));
        hovered = next;
        Send<IHoverHandler>(hovered, default, static (to, _) => to.OnHoverChanged(true));
    }

    private static void Press(SceneObject? target, PointerEvent pointer)
    {
        pressedAt = pointer.Position;
        pressed = HandlerFor<IPressHandler>(target);
        clicked = HandlerFor<IClickHandler>(target);
        dragged = HandlerFor<IDragHandler>(target);
        Send<IPressHandler>(pressed, pointer, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (dragged is null)
            return;

        if (!isDragging)
        {
            var isTakenOver = (pressed ?? dragged) != dragged || (clicked ?? dragged) != dragged;
            if (isTakenOver && Vector2.Distance(pointer.Position, pressedAt) < DragThreshold)
                return;

            if (pressed != dragged)
                EndPress(pointer);
            if (clicked != dragged)
                clicked = null;

            isDragging = true;
            Send<IDragHandler>(dragged, pointer, static (to, pointer) => to.OnDragStarted(pointer));
        }

        Send<IDragHandler>(dragged, pointer, static (to, pointer) => to.OnDrag(pointer));
    }

    private static void Release(SceneObject? target, PointerEvent pointer)
    {
        var isClick = HandlerFor<IClickHandler>(target) == clicked;
        EndPress(pointer);
        if (isClick)
            Send<IClickHandler>(clicked, pointer, static (to, pointer) => to.OnPointerClick(pointer));
        if (isDragging)
            Send<IDragHandler>(dragged, pointer, static (to, pointer) => to.OnDragEnded(pointer));

        (clicked, dragged, isDragging) = (null, null, false);
    }

    private static void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, pointer, static (to, pointer) => to.OnPointerUp(pointer));
        pressed = null;
    }

    private static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is not ({ IsLive: true } and T handler))
                continue;

            try
            {
                deliver(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
