namespace Quenta.Rangefall.Engine.UI;

/// <summary>The pointer at one moment, in screen pixels.</summary>
/// <param name="Delta">How far it has moved since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that the pointer talks to. Each kind of event goes to the nearest object, from the topmost one under
/// the pointer upwards, that handles that kind. A widget with a handler is hit in its rectangle, graphic or not.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is by then, and also when an ancestor takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer went down and came up on this object.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStarted(PointerEvent pointer) { }

    /// <summary>The pointer has moved while held, wherever it is by now.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnHoverChanged(bool isHovered);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
