namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>The one portrait frame that the game sees, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>The density of a phone of this resolution, which the controls are sized for.</summary>
    public const float Dpi = 400;

    public const int NeverSleep = -1;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);
    public static Rect SafeArea => Bounds;

    /// <summary>The seconds without input after which the display may sleep, for a host that has a say in it.</summary>
    public static int SleepTimeout { get; set; } = NeverSleep;

    /// <summary>The monitor's refresh rate as a fraction; zero when it is not known.</summary>
    public static (int Numerator, int Denominator) RefreshRate { get; set; }
}
