/*
 * Supplies the left stick as the direction that DeviceControl samples and, independently of
 * steering, answers whether a given button has just gone down by mapping it to the engine's flag.
 */
using Quenta.Rangefall.Engine.Input;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>Steers by the left stick.</summary>
public sealed class GamepadControl : DeviceControl
{
    protected override Vector2 Direction => Devices.LeftStick;

    /// <summary>
    /// Static, so it can be asked while another control steers; without a gamepad it is false. Face
    /// buttons map by position, so A asks for South and X for West, and a value outside the enum
    /// asks for None.
    /// </summary>
    public static bool WasButtonPressedThisFrame(GamepadButtonType button) =>
        Devices.HasGamepad
        && Devices.WentDown(
            button switch
            {
                GamepadButtonType.A => PadButtons.South,
                GamepadButtonType.B => PadButtons.East,
                GamepadButtonType.X => PadButtons.West,
                GamepadButtonType.Y => PadButtons.North,
                GamepadButtonType.Start => PadButtons.Start,
                GamepadButtonType.DLeft => PadButtons.Left,
                GamepadButtonType.DRight => PadButtons.Right,
                GamepadButtonType.DUp => PadButtons.Up,
                GamepadButtonType.DDown => PadButtons.Down,
                GamepadButtonType.RB => PadButtons.RightShoulder,
                GamepadButtonType.LB => PadButtons.LeftShoulder,
                GamepadButtonType.L3 => PadButtons.LeftStickPress,
                GamepadButtonType.R3 => PadButtons.RightStickPress,
                _ => PadButtons.None,
            }
        );
}
