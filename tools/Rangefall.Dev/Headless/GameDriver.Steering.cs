using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Input;
using Quenta.Rangefall.Game.Core.Controls;

namespace Quenta.Rangefall.Dev.Headless;

// Directions are on the screen and so on the floor: x right, y away from the player. Each lasts until it is changed.
public sealed partial class GameDriver
{
    private const float StickTravel = 150;

    // The sine of 22.5 degrees, which divides the circle evenly among the keys' eight directions.
    private const float KeyThreshold = 0.38f;

    /// <summary>Holds the keys of the nearest of the eight directions.</summary>
    public void SteerByKeys(Vector2 direction)
    {
        var way = direction.Normalised;
        Input.Keys = KeyFor(way.X, Keys.A, Keys.D) | KeyFor(way.Y, Keys.S, Keys.W);

        static Keys KeyFor(float amount, Keys negative, Keys positive) =>
            MathF.Abs(amount) < KeyThreshold ? Keys.None
            : amount < 0 ? negative
            : positive;
    }

    public void SteerByGamepad(Vector2 direction)
    {
        Input.HasGamepad = true;
        Input.LeftStick = direction.Limited(1);
    }

    /// <summary>Drags the on-screen stick. Taking hold of it, if it is not held, costs a frame or two.</summary>
    public void SteerByMouse(Vector2 direction)
    {
        // The stick lets go when movement is switched off, as between rooms, and then has to be pressed anew.
        if (Input.IsPointerDown && Joystick.Instance is { IsMovementInputNonZero: false })
            Release();
        if (!Input.IsPointerDown)
            PressAt(ThumbRest);

        Input.PointerPosition = ThumbRest + direction.Limited(1) * StickTravel;
    }

    public void StopSteering()
    {
        (Input.Keys, Input.LeftStick, Input.IsPointerDown) = (Keys.None, Vector2.Zero, false);
    }

    /// <summary>Clicks where a button that stands in the world is seen.</summary>
    public void ClickInWorld(Component button)
    {
        var camera =
            Camera.Main ?? throw new InvalidOperationException("There is no camera to see the button through.");
        ClickAt(camera.WorldToScreen(button.Position).XY);
    }

    public void UseSkill() => Click("UIGame/Skill");
}
