using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Content.Effects;

// Explosions and their parts, played on the floor.
public static partial class Fx
{
    /// <summary>A flash, a fireball that cools into smoke, and a ring that runs out to the radius. It leaves no mark.</summary>
    public static ParticleLayer[] Explosion(Color color, float radius)
    {
        var middle = radius * 0.25f;
        return
        [
            Light(color, radius * 2.8f, 0.4f) with
            {
                Facing = ParticleFacing.Floor,
            },
            .. ShockRing(color.Lighter(0.25f), radius),
            .. Smoke(radius * 0.62f, count: 8).Raised(middle).Delayed(0.08f),
            .. Fireball(color, radius * 0.68f).Raised(middle),
            .. Debris(Soot, MathF.Sqrt(radius) * 0.8f).Raised(middle),
            .. Sparks(color.Lighter(0.35f), radius * 0.5f, count: 12).Raised(middle),
            .. new[]
            {
                Stamp(EffectLook.Flash, HeartOf(color), radius * 1.8f, 0.12f) with
                {
                    SizeOverLife = Pop,
                },
            }.Raised(middle),
        ];
    }

    public static ParticleLayer[] Fireball(Color color, float radius)
    {
        var heart = HeartOf(color);
        var flames = Cloud(10, 0.58f) with
        {
            ColorOverLife = Gradient.Through(
                (0, heart),
                (0.3f, color),
                (0.7f, (color * color).Darker(0.1f)),
                (1, Soot)
            ),
        };
        var core = Cloud(5, 0.42f).Scaled(0.72f) with
        {
            Speed = (1, 2.5f),
            ColorOverLife = Gradient.Through((0, Color.White), (0.3f, heart), (0.6f, heart), (1, color)),
        };
        return [flames.Scaled(radius), core.Scaled(radius)];
    }

    public static ParticleLayer[] Smoke(float radius, Color? color = null, int count = 6, float seconds = 0.95f)
    {
        var shade = color ?? Soot;
        var colors = Gradient.Through(
            (0, shade),
            (0.7f, shade.Lighter(0.25f)),
            (1, shade.Lighter(0.35f).WithAlpha(0.5f))
        );
        return [(Cloud(count, seconds) with { Gravity = -9, Speed = (4, 7), ColorOverLife = colors }).Scaled(radius)];
    }

    /// <summary>Smoke that keeps rising, from a vent, a missile or a wreck. It loops.</summary>
    public static ParticleLayer[] Fumes(float radius, Color? color = null, float rate = 6) =>
        [Smoke(radius, color)[0] with { Burst = 0, Rate = rate, Loops = true, Speed = new Varied(0.5f, 2) * radius }];

    public static ParticleLayer[] ShockRing(Color color, float radius, float seconds = 0.4f) =>
        [
            Stamp(EffectLook.Shockwave, color, radius * 2.06f, seconds) with
            {
                Facing = ParticleFacing.Floor,
                SizeOverLife = Expand,
            },
        ];

    /// <summary>Puffs that roll outwards along the floor, from a footfall or a landing.</summary>
    public static ParticleLayer[] DustRing(float radius, Color? color = null, int count = 16) =>
        [
            (
                Cloud(count, 0.6f) with
                {
                    Shape = EmitterShape.Ring,
                    SpreadDegrees = 12,
                    Radius = 0.3f,
                    Speed = (4.2f, 4.9f),
                    Gravity = -0.8f,
                    Size = (0.3f, 0.5f),
                    ColorOverLife = Fading(color ?? DustColor, hold: 0.6f),
                }
            ).Scaled(radius),
        ];

    /// <summary>Chips that are thrown up and fall to the floor.</summary>
    public static ParticleLayer[] Debris(Color color, float size = 1, int count = 7) =>
        [
            new ParticleLayer
            {
                Look = EffectLook.Debris,
                Burst = count,
                Shape = EmitterShape.Fountain,
                SpreadDegrees = 60,
                Lifetime = (0.55f, 0.85f),
                Speed = (6, 11),
                Gravity = 26,
                Drag = 1.5f,
                Size = (0.22f, 0.42f),
                Spin = (-500, 500),
                SizeOverLife = Shrink,
                ColorOverLife = Gradient.Solid(color),
            }.Scaled(size),
        ];

    /// <summary>A burn mark on the floor that slowly fades.</summary>
    public static ParticleLayer[] Scorch(float radius, float seconds = 4) =>
        [
            Stamp(EffectLook.Scorch, Color.Hex(0x17141F).WithAlpha(0.6f), radius * 2.2f, seconds) with
            {
                Facing = ParticleFacing.Floor,
                SizeOverLife = Curve.Straight((0, 0.5f), (0.03f, 1)),
            },
        ];

    /// <summary>Warm fire is yellow at its heart; plasma of another hue is only paler.</summary>
    private static Color HeartOf(Color color) => color.R > color.B + 0.5f ? Ember : color.Lighter(0.55f);

    /// <summary>Puffs that burst out to a radius of about 1, hang and shrink away.</summary>
    private static ParticleLayer Cloud(int count, float seconds) =>
        new()
        {
            Look = EffectLook.Puff,
            Burst = count,
            Shape = EmitterShape.Fountain,
            SpreadDegrees = 105,
            Radius = 0.2f,
            Lifetime = (seconds * 0.7f, seconds),
            Speed = (3.5f, 6),
            Drag = 7,
            Gravity = -4,
            Size = (0.75f, 1.2f),
            SizeOverLife = Billow,

            // The shading is part of the picture, so it must stay roughly on the side away from the light.
            Angle = (-35, 35),
            Spin = (-30, 30),
        };
}
