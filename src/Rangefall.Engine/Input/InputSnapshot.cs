namespace Quenta.Rangefall.Engine.Input;

[Flags]
public enum Keys
{
    None = 0,
    W = 1 << 0,
    A = 1 << 1,
    S = 1 << 2,
    D = 1 << 3,
    Up = 1 << 4,
    Left = 1 << 5,
    Down = 1 << 6,
    Right = 1 << 7,
}

[Flags]
public enum PadButtons
{
    None = 0,
    South = 1 << 0,
    East = 1 << 1,
    West = 1 << 2,
    North = 1 << 3,
    Up = 1 << 4,
    Down = 1 << 5,
    Left = 1 << 6,
    Right = 1 << 7,
    LeftShoulder = 1 << 8,
    RightShoulder = 1 << 9,
    LeftStickPress = 1 << 10,
    RightStickPress = 1 << 11,
    Start = 1 << 12,
    Select = 1 << 13,
}

/// <summary>The state of every device at the start of a frame. A click takes two: one down, one up.</summary>
public record struct InputSnapshot
{
    /// <summary>In screen pixels, from the bottom left.</summary>
    public Vector2 PointerPosition;
    public bool IsPointerDown;

    /// <summary>Wheel notches since the last frame; positive away from the player.</summary>
    public float Wheel;
    public Keys Keys;
    public bool HasGamepad;

    /// <summary>Each axis from -1 to 1, y up.</summary>
    public Vector2 LeftStick;
    public PadButtons PadButtons;
}
