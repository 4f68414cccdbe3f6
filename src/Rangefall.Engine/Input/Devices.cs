namespace Quenta.Rangefall.Engine.Input;

/// <summary>This frame's input, and what changed since the last.</summary>
public static class Devices
{
    // A stick at rest wanders by a few hundredths.
    private const float StickNoise = 0.2f;

    private static InputSnapshot current;
    private static InputSnapshot previous;

    public static Vector2 PointerPosition => current.PointerPosition;
    public static Vector2 PointerDelta => current.PointerPosition - previous.PointerPosition;
    public static bool IsPointerDown => current.IsPointerDown;
    public static bool PointerWentDown => current.IsPointerDown && !previous.IsPointerDown;
    public static bool PointerWentUp => !current.IsPointerDown && previous.IsPointerDown;
    public static float Wheel => current.Wheel;

    public static bool KeyboardChanged => current.Keys != previous.Keys;

    public static bool HasGamepad => current.HasGamepad;
    public static Vector2 LeftStick => current.LeftStick;

    /// <summary>A button changed, or the stick moved beyond its noise.</summary>
    public static bool GamepadChanged =>
        current.PadButtons != previous.PadButtons
        || (current.LeftStick != previous.LeftStick && current.LeftStick.Length() > StickNoise);

    /// <summary>Whether any of <paramref name="keys"/> is held.</summary>
    public static bool IsDown(Keys keys) => (current.Keys & keys) != 0;

    public static bool WentDown(PadButtons buttons) => (current.PadButtons & ~previous.PadButtons & buttons) != 0;

    internal static void Apply(in InputSnapshot snapshot) => (previous, current) = (current, snapshot);
}
