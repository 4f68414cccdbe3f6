namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>Distances in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the insets take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}

/// <summary>A description of a picture. Only a renderer turns it into pixels, so it costs nothing without a window.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    /// <summary>The density that all sprites are drawn to.</summary>
    public const float PixelsPerUnit = 100;

    public string Name => name;

    /// <summary>The natural size, in pixels of the <see cref="Screen"/>.</summary>
    public Vector2 Size => size;

    /// <summary>The margins that keep their size when the sprite is stretched as a nine-slice.</summary>
    public Insets Border { get; init; }

    public override string ToString() => name;
}

/// <summary>A drawing in SVG, rasterised at the window's resolution.</summary>
public sealed class VectorSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg => svg;
}

/// <summary>A picture computed by code, in rows from the bottom up. Its edges are clamped.</summary>
public sealed class PixelSprite(string name, int width, int height, Color[] pixels)
    : Sprite(name, new Vector2(width, height))
{
    public ReadOnlySpan<Color> Pixels => pixels;
}

/// <summary>A photograph of a model on a clear ground, framed to fit.</summary>
/// <param name="model">Builds the detached object to photograph.</param>
public sealed class PortraitSprite(string name, Vector2 size, Func<SceneObject> model) : Sprite(name, size)
{
    public Func<SceneObject> Model => model;

    /// <summary>The camera's pitch, yaw and roll. A yaw of 180 looks a model in the face.</summary>
    public Vector3 ViewAngles { get; init; } = new(12, 205, 0);

    /// <summary>Above 1 the model is cropped.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point of the model in the middle of the picture; the middle of its bounds when none.</summary>
    public Vector3? Focus { get; init; }
}
