/*
 * Turns a device's raw direction into a limited floor vector each time DeviceWatcher calls Sample,
 * and raises an event when steering begins.
 */
namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>A control that reads its direction from a device in every frame.</summary>
public abstract class DeviceControl : Component, IControlBehavior
{
    private const float SmallestInput = 0.1f;

    public event SimpleCallback? OnMovementInputActivated;

    public Vector3 MovementInput { get; private set; }
    public bool IsMovementInputNonZero { get; private set; }
    public bool IsMovementControlActive { get; private set; }

    /// <summary>With y for forward. It may be longer than 1.</summary>
    protected abstract Vector2 Direction { get; }

    public void EnableMovementControl() => IsMovementControlActive = true;

    public void DisableMovementControl()
    {
        IsMovementControlActive = false;
        ResetControl();
    }

    public void ResetControl() => (MovementInput, IsMovementInputNonZero) = (Vector3.Zero, false);

    internal void Sample()
    {
        // Movement starts switched off, so samples change nothing until Control applies its
        // switch.
        if (!IsMovementControlActive)
            return;

        var wasSteering = IsMovementInputNonZero;
        // Two keys held together give (1, 1), about 1.41 long; the limit keeps diagonals no faster
        // than straight lines.
        MovementInput = Direction.Limited(1).OnFloor;
        // A tilt of 0.05 stays in MovementInput, but this flag counts it as rest.
        IsMovementInputNonZero = MovementInput.Length() > SmallestInput;
        if (IsMovementInputNonZero && !wasSteering)
            OnMovementInputActivated?.Invoke();
    }
}
