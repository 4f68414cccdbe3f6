using Quenta.Rangefall.Engine.Input;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>
/// Hands the steering to the keyboard or the gamepad when it is used, and samples it before the robot reads it. The
/// joystick takes the steering back by itself.
/// </summary>
internal sealed class DeviceWatcher : Component
{
    // Well beyond the drift of a worn stick.
    private const float DeliberateTilt = 0.4f;

    private static bool AreKeysHeld => Devices.IsDown(KeyboardControl.SteeringKeys);

    private static bool IsStickHeld => Devices.HasGamepad && Devices.LeftStick.Length() > DeliberateTilt;

    protected override void OnFrame()
    {
        if (Successor(Control.InputType) is { } device)
            Control.ChangeInputType(device);

        (Control.CurrentControl as DeviceControl)?.Sample();
    }

    /// <summary>A device takes over when it is touched, or when it is still held as the current one is let go.</summary>
    private static InputType? Successor(InputType current)
    {
        var isLetGo = current switch
        {
            InputType.Keyboard => !AreKeysHeld,
            InputType.Gamepad => !IsStickHeld,
            _ => !Devices.IsPointerDown,
        };

        if (current != InputType.Gamepad && Devices.HasGamepad && (Devices.GamepadChanged || (isLetGo && IsStickHeld)))
            return InputType.Gamepad;
        if (current != InputType.Keyboard && AreKeysHeld && (Devices.KeyboardChanged || isLetGo))
            return InputType.Keyboard;

        return current == InputType.Gamepad && !Devices.HasGamepad ? InputType.Keyboard : null;
    }
}
