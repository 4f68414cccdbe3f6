using Quenta.Rangefall.Engine.Input;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>Steers by W, A, S and D, or by the arrow keys.</summary>
public sealed class KeyboardControl : DeviceControl
{
    public const Keys SteeringKeys = Forward | Back | Left | Right;

    private const Keys Forward = Keys.W | Keys.Up;
    private const Keys Back = Keys.S | Keys.Down;
    private const Keys Left = Keys.A | Keys.Left;
    private const Keys Right = Keys.D | Keys.Right;

    protected override Vector2 Direction => new(Held(Right) - Held(Left), Held(Forward) - Held(Back));

    private static int Held(Keys keys) => Devices.IsDown(keys) ? 1 : 0;
}
