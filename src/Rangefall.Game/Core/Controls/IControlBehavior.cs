namespace Quenta.Rangefall.Game.Core.Controls;

public enum InputType
{
    Keyboard,
    UIJoystick,
    Gamepad,
}

/// <summary>A way of steering the robot.</summary>
public interface IControlBehavior
{
    /// <summary>Raised as steering begins.</summary>
    event SimpleCallback? OnMovementInputActivated;

    /// <summary>On the floor, x right and z forward; at most 1 long.</summary>
    Vector3 MovementInput { get; }

    bool IsMovementInputNonZero { get; }

    void EnableMovementControl();

    void DisableMovementControl();

    void ResetControl();
}
