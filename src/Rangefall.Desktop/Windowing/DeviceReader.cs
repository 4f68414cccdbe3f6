/*
 * Polls the input devices and gathers what they report into one snapshot. Read fills the keys,
 * then the pointer, then the gamepad, and is meant to run once a frame: it empties the library's
 * key queue and compares the gesture state with what the previous call left there. The pointer
 * fields carry over between calls, so that a click too quick for polling is still reported as one
 * frame down and a later one up.
 */
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Engine.Input;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Windowing;

/// <summary>Turns the mouse, the keyboard and the first gamepad into the snapshot that a frame reads.</summary>
public sealed class DeviceReader
{
    private const int GamepadSlots = 4;
    private const uint SetGestureEvent = 17;
    /// <summary>
    /// The planted mark. It has to be a gesture that no mouse button causes, or a click would look
    /// like no change.
    /// </summary>
    private const Gesture Untouched = Gesture.PinchOut;

    private static readonly (KeyboardKey Native, Keys Key)[] KeyMap =
    [
        (KeyboardKey.W, Keys.W),
        (KeyboardKey.A, Keys.A),
        (KeyboardKey.S, Keys.S),
        (KeyboardKey.D, Keys.D),
        (KeyboardKey.Up, Keys.Up),
        (KeyboardKey.Left, Keys.Left),
        (KeyboardKey.Down, Keys.Down),
        (KeyboardKey.Right, Keys.Right),
    ];

    private static readonly (GamepadButton Native, PadButtons Button)[] ButtonMap =
    [
        (GamepadButton.RightFaceDown, PadButtons.South),
        (GamepadButton.RightFaceRight, PadButtons.East),
        (GamepadButton.RightFaceLeft, PadButtons.West),
        (GamepadButton.RightFaceUp, PadButtons.North),
        (GamepadButton.LeftFaceUp, PadButtons.Up),
        (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left),
        (GamepadButton.LeftFaceRight, PadButtons.Right),
        (GamepadButton.LeftTrigger1, PadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButtons.RightShoulder),
        (GamepadButton.LeftThumb, PadButtons.LeftStickPress),
        (GamepadButton.RightThumb, PadButtons.RightStickPress),
        (GamepadButton.MiddleRight, PadButtons.Start),
        (GamepadButton.MiddleLeft, PadButtons.Select),
    ];

    private bool isGesturePlanted;
    private bool wasPointerDown;
    /// <summary>
    /// Where a click that polling missed took place, held until it can be reported. A second one
    /// before then replaces it.
    /// </summary>
    private Vector2? waitingClick;

    /// <summary>Since the last read. The game has no use for the key, but a page that stands alone may.</summary>
    public bool WasEscapePressed { get; private set; }

    public InputSnapshot Read(Viewport viewport)
    {
        var input = new InputSnapshot { Wheel = Raylib.GetMouseWheelMove(), Keys = ReadKeys() };
        ReadPointer(ref input, viewport);
        ReadGamepad(ref input);
        return input;
    }

    private Keys ReadKeys()
    {
        var keys = Keys.None;
        // Holds for one read only, so look at it before the next.
        WasEscapePressed = false;
        foreach (var (native, key) in KeyMap)
            keys |= Raylib.IsKeyDown(native) ? key : Keys.None;

        // A tap shorter than a frame shows only in the queue.
        for (int tapped; (tapped = Raylib.GetKeyPressed()) != 0; )
        {
            WasEscapePressed |= tapped == (int)KeyboardKey.Escape;
            foreach (var (native, key) in KeyMap)
                keys |= (int)native == tapped ? key : Keys.None;
        }

        return keys;
    }

    private static void ReadGamepad(ref InputSnapshot input)
    {
        for (var pad = 0; pad < GamepadSlots && !input.HasGamepad; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;

            input.HasGamepad = true;
            // The library counts a stick's Y as positive downwards; negated, up is positive.
            input.LeftStick = new Vector2(
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)
            );
            foreach (var (native, button) in ButtonMap)
                input.PadButtons |= Raylib.IsGamepadButtonDown(pad, native) ? button : PadButtons.None;
        }
    }

    /// <summary>
    /// Still true in the frame of the release, when the button no longer counts as down.
    /// </summary>
    private static bool IsInUse(MouseButton button) =>
        Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button);

    private void ReadPointer(ref InputSnapshot input, Viewport viewport)
    {
        // The mouse is reported in window points, while the viewport is in rendered pixels. On a
        // display with 2880 pixels across 1440 points, the factor is 2. The lower bound of 1
        // avoids dividing by a width of zero.
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        input.PointerPosition = viewport.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint);
        input.IsPointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);

        if (WasClickedBetweenFrames())
            waitingClick = input.PointerPosition;

        // A press shows only after a frame with the pointer up. If the last snapshot had it down,
        // the click waits: this frame reports up, and the next reports down at the stored place
        // rather than at the mouse's present one.
        if (waitingClick is { } click && !wasPointerDown)
            (input.PointerPosition, input.IsPointerDown, waitingClick) = (click, true, null);

        wasPointerDown = input.IsPointerDown;
    }

    /// <summary>
    /// The library keeps no queue of mouse buttons, so a press and release within one frame leave no trace there. Any
    /// button event does overwrite its gesture state, though: a gesture planted each frame shows that one happened.
    /// </summary>
    private unsafe bool WasClickedBetweenFrames()
    {
        // Has to be read before the new mark is planted below, which would hide the change. The
        // first call has no mark to compare with.
        var wasTouched = isGesturePlanted && Raylib.GetGestureDetected() != Untouched;

        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(plant);
        isGesturePlanted = true;

        // A button that is down or just released also overwrites the mark, but ordinary polling
        // sees that one, so it must not count twice.
        return wasTouched && !IsInUse(MouseButton.Left) && !IsInUse(MouseButton.Right) && !IsInUse(MouseButton.Middle);
    }
}
