using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Content.Effects;

// Guns and what they hit. Whatever has a direction points along its emitter's +z.
public static partial class Fx
{
    /// <summary>Streaks that fly out and fall: all round, or forwards within a narrower spread.</summary>
    public static ParticleLayer[] Sparks(Color color, float size = 1, int count = 8, float spreadDegrees = 180) =>
        [
            new ParticleLayer
            {
                Look = EffectLook.Spark,
                Facing = ParticleFacing.Motion,
                Additive = 0.15f,
                Burst = count,
                Shape = EmitterShape.Jet,
                SpreadDegrees = spreadDegrees,
                Lifetime = (0.2f, 0.38f),
                Speed = (9, 19),
                Drag = 6,
                Gravity = 10,
                Size = (0.22f, 0.36f),
                Stretch = 0.07f,
                SizeOverLife = Shrink,
                ColorOverLife = Fading(color, hold: 0.7f),
            }.Scaled(size),
        ];

    public static ParticleLayer[] MuzzleFlash(Color color, float size = 1)
    {
        var flame = Stamp(EffectLook.Spark, color, 0.8f, 0.08f) with
        {
            Facing = ParticleFacing.Motion,
            FollowsEmitter = true,
            Shape = EmitterShape.Jet,
            Offset = new Vector3(0, 0, 0.7f),
            Speed = 5,
            Stretch = 0.2f,
            SizeOverLife = Shrink,
        };
        var burst = Stamp(EffectLook.Flash, color, 1.5f, 0.08f) with { FollowsEmitter = true, SizeOverLife = Pop };
        ParticleLayer[] layers =
        [
            Light(color, 2.6f, 0.1f) with
            {
                FollowsEmitter = true,
            },
            burst,
            flame,
            .. Sparks(color, 0.8f, 3, 32),
        ];
        return layers.Scaled(size);
    }

    /// <summary>The flash of a beam weapon: it throws off rings.</summary>
    public static ParticleLayer[] RingFlash(Color color, float size = 1)
    {
        var ring = Stamp(EffectLook.Ring, color.Lighter(0.3f), 1.5f, 0.18f) with { SizeOverLife = Expand };
        ParticleLayer[] layers =
        [
            ring,
            ring with
            {
                Offset = new Vector3(0, 0, 0.9f),
                Size = 0.95f,
                Delay = 0.03f,
            },
            .. MuzzleFlash(color, 0.85f),
        ];
        return layers.Scaled(size);
    }

    /// <summary>The flash of a shotgun: a wide spray.</summary>
    public static ParticleLayer[] FanFlash(Color color, float size = 1) =>
        [.. MuzzleFlash(color, size), .. Sparks(color, size * 0.8f, 7, 40)];

    /// <summary>A shot landing on armour.</summary>
    public static ParticleLayer[] Impact(Color color, float size = 1)
    {
        ParticleLayer[] layers =
        [
            Light(color, 3, 0.18f),
            Stamp(EffectLook.Ring, color.Lighter(0.4f), 2.3f, 0.22f) with
            {
                SizeOverLife = Expand,
            },
            .. Sparks(color, count: 7),
            Stamp(EffectLook.Flash, color, 2, 0.12f) with
            {
                SizeOverLife = Pop,
            },
        ];
        return layers.Scaled(size);
    }

    /// <summary>A shot spent on a wall: duller than a hit, so that the two are told apart at a glance.</summary>
    public static ParticleLayer[] WallImpact(Color color, float size = 1)
    {
        ParticleLayer[] layers =
        [
            .. Smoke(0.55f, DustColor, count: 4, seconds: 0.45f),
            .. Debris(Soot, 0.55f, count: 3),
            .. Sparks(color, 0.7f, count: 4),
            Stamp(EffectLook.Flash, color, 1.2f, 0.1f) with
            {
                SizeOverLife = Pop,
            },
        ];
        return layers.Scaled(size);
    }

    /// <summary>A bullet made of light: a throbbing ball that sheds motes. It loops.</summary>
    public static ParticleLayer[] EnergyBall(Color color, float size = 1)
    {
        ParticleLayer[] layers =
        [
            new()
            {
                Look = EffectLook.Orb,
                Rate = 48,
                Loops = true,
                Radius = 0.12f,
                Lifetime = (0.18f, 0.3f),
                Speed = (0.2f, 1),
                Size = (0.6f, 0.85f),
                SizeOverLife = Shrink,
                ColorOverLife = Fading(color, hold: 0.2f),
            },
            Stamp(EffectLook.Orb, color, 1.35f, 0.2f) with
            {
                Loops = true,
                Duration = 0.1f,
                FollowsEmitter = true,
            },
        ];
        return layers.Scaled(size);
    }

    /// <summary>The streak behind a bullet, to be added to it.</summary>
    public static TrailView BulletTrail(Color color, float width = 0.6f, float seconds = 0.14f) =>
        new()
        {
            Width = width,
            Seconds = seconds,
            Additive = 0.15f,
            Colors = Fading(color, hold: 0.25f),
        };

    /// <summary>The haze of light round something that flares.</summary>
    private static ParticleLayer Light(Color color, float size, float seconds) =>
        Stamp(EffectLook.Glow, color, size, seconds) with
        {
            Additive = 0.6f,
            ColorOverLife = Fading(color.WithAlpha(0.6f), hold: 0.1f),
        };
}
