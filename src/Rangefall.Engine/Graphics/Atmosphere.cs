namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>The light of a place. Its colours multiply the paint, so white leaves a surface as it was authored.</summary>
public sealed record Atmosphere
{
    /// <summary>A warm afternoon.</summary>
    public static Atmosphere Default { get; } = new();

    /// <summary>What the world is lit by now.</summary>
    public static Atmosphere Current { get; set; } = Default;

    /// <summary>The way the key light travels. By default it comes over the player's left shoulder.</summary>
    public Vector3 KeyDirection { get; init; } = new(0.5f, -0.74f, 0.45f);

    public Color KeyColor { get; init; } = new(1.03f, 1, 0.95f);

    /// <summary>The light from the sky, which is all that a surface in shadow gets.</summary>
    public Color ShadowColor { get; init; } = new(0.6f, 0.67f, 0.86f);

    /// <summary>Takes the place of <see cref="ShadowColor"/> on surfaces that face the ground.</summary>
    public Color GroundColor { get; init; } = new(0.48f, 0.53f, 0.7f);

    /// <summary>Added along outlines; its alpha is the strength.</summary>
    public Color RimColor { get; init; } = new(0.75f, 0.9f, 1, 0.3f);

    /// <summary>Its alpha is the fog's greatest density; clear means none. Only lit surfaces take it.</summary>
    public Color FogColor { get; init; } = Color.Clear;

    /// <summary>The floor, by x and z, that the fog leaves free. It thickens with the distance from there.</summary>
    public Rect Clearing { get; init; }
}
