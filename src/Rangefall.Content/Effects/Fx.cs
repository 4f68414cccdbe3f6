using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>
/// The vocabulary of effects. Each recipe gives layers, in the order of drawing, to be spread into one emitter. A
/// size of 1 suits a robot's gun; a radius is in world units.
/// </summary>
public static partial class Fx
{
    private static readonly Color Soot = Color.Hex(0x4B4657);
    private static readonly Color DustColor = Color.Hex(0xE9E2D0);
    private static readonly Color Ember = Color.Hex(0xFFDD55);

    private static readonly Curve Shrink = Curve.Smooth((0, 1), (0.5f, 0.8f), (1, 0));
    private static readonly Curve Pop = Curve.Smooth((0, 0.65f), (0.25f, 1), (1, 0.3f));
    private static readonly Curve Billow = Curve.Smooth((0, 0.4f), (0.22f, 1), (0.6f, 0.85f), (1, 0));
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
    private static readonly Curve Expand = Curve.Smooth((0, 0.15f), (0.3f, 0.78f), (1, 1));

    /// <summary>The same layers with every length multiplied.</summary>
    public static ParticleLayer[] Scaled(this ParticleLayer[] layers, float factor) =>
        Array.ConvertAll(layers, layer => layer.Scaled(factor));

    public static ParticleLayer[] Delayed(this ParticleLayer[] layers, float seconds) =>
        Array.ConvertAll(layers, layer => layer with { Delay = layer.Delay + seconds });

    public static ParticleLayer[] Raised(this ParticleLayer[] layers, float height) =>
        Array.ConvertAll(layers, layer => layer with { Offset = layer.Offset + Vector3.Up * height });

    /// <summary>The same layers played again and again, that many seconds apart, until they are stopped.</summary>
    public static ParticleLayer[] Looped(this ParticleLayer[] layers, float seconds) =>
        Array.ConvertAll(layers, layer => layer with { Loops = true, Duration = seconds });

    /// <summary>A colour that holds for a share of the life and then fades.</summary>
    private static Gradient Fading(Color color, float hold = 0.5f) =>
        Gradient.Through((hold, color), (1, color.WithAlpha(0)));

    private static Gradient Swelling(Color color) =>
        Gradient.Through((0, color.WithAlpha(0)), (0.5f, color), (1, color.WithAlpha(0)));

    /// <summary>One picture, once.</summary>
    private static ParticleLayer Stamp(EffectLook look, Color color, float size, float seconds) =>
        new()
        {
            Look = look,
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            ColorOverLife = Fading(color),
        };
}
