using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Content.Effects;

// Rewards and blessings, played at the feet of whatever they mark.
public static partial class Fx
{
    /// <summary>Stars that twinkle here and there within the radius. It loops.</summary>
    public static ParticleLayer[] Sparkle(Color color, float radius = 1, float rate = 6) =>
        [
            new()
            {
                Look = EffectLook.Star,
                Rate = rate,
                Loops = true,
                FollowsEmitter = true,
                Radius = radius,
                Lifetime = (0.45f, 0.8f),
                Gravity = -1,
                Size = new Varied(0.5f, 1) * MathF.Sqrt(radius),
                Angle = (-12, 12),
                SizeOverLife = Twinkle,
                ColorOverLife = Gradient.Solid(color),
            },
        ];

    /// <summary>A pool of light with pulses and rising motes, of any look: crosses suit healing. It loops.</summary>
    public static ParticleLayer[] Aura(Color color, float radius = 1.5f, EffectLook motes = EffectLook.Spark)
    {
        var pulse = ShockRing(color, 1, seconds: 0.8f)[0] with
        {
            Loops = true,
            Duration = 0.55f,
            FollowsEmitter = true,
        };
        var rising = Motes(color, motes) with
        {
            Rate = motes == EffectLook.Spark ? 18 : 7,
            Loops = true,
            FollowsEmitter = true,
        };
        return [.. Halo(color, radius * 1.4f, onFloor: true), pulse.Scaled(radius), rising.Scaled(radius)];
    }

    /// <summary>A steady haze of light, behind a pickup or under it. It loops.</summary>
    public static ParticleLayer[] Halo(Color color, float radius, bool onFloor = false) =>
        [
            Light(color, radius * 2, 1) with
            {
                Facing = onFloor ? ParticleFacing.Floor : ParticleFacing.Camera,
                Loops = true,
                Duration = 0.5f,
                FollowsEmitter = true,
                ColorOverLife = Swelling(color.WithAlpha(0.6f)),
            },
        ];

    /// <summary>A ring, a column of streaks and a shower of stars: an upgrade, a teleport, an opened chest.</summary>
    public static ParticleLayer[] Flourish(Color color, float radius = 1.5f)
    {
        var stars = Sparkle(color.Lighter(0.3f))[0] with
        {
            Rate = 0,
            Loops = false,
            Burst = 12,
            Shape = EmitterShape.Fountain,
            SpreadDegrees = 40,
            Radius = 0.6f,
            Speed = (2, 6),
            Drag = 3,
            Lifetime = (0.6f, 1.1f),
            Size = (0.35f, 0.7f),
        };
        ParticleLayer[] layers =
        [
            Light(color, 3.4f, 0.7f) with
            {
                Facing = ParticleFacing.Floor,
            },
            .. ShockRing(color, 1.3f, seconds: 0.6f),
            Motes(color, EffectLook.Spark) with
            {
                Burst = 10,
                Rate = 40,
                Duration = 0.35f,
                Speed = (2.5f, 5),
            },
            stars,
        ];
        return layers.Scaled(radius);
    }

    /// <summary>A flourish for something held in the air: rings and stars that fly out all round.</summary>
    public static ParticleLayer[] Starburst(Color color)
    {
        var ring = Stamp(EffectLook.Ring, color.Lighter(0.3f), 2.6f, 0.45f) with { SizeOverLife = Expand };
        var stars = Sparkle(color.Lighter(0.3f))[0] with
        {
            Rate = 0,
            Loops = false,
            Burst = 14,
            Radius = 0.3f,
            Speed = (2, 5),
            Drag = 3.5f,
            Lifetime = (0.5f, 0.95f),
            Size = (0.3f, 0.6f),
        };
        return
        [
            Light(color, 3, 0.5f),
            ring,
            ring with
            {
                Delay = 0.12f,
                Size = 1.8f,
            },
            .. Sparks(color, 0.6f, 10),
            stars,
        ];
    }

    private static ParticleLayer Motes(Color color, EffectLook look) =>
        new()
        {
            Look = look,
            Facing = look == EffectLook.Spark ? ParticleFacing.Motion : ParticleFacing.Camera,
            Shape = EmitterShape.Column,
            Radius = 0.75f,
            Lifetime = (0.5f, 0.8f),
            Speed = (1.6f, 3),
            Size = look == EffectLook.Spark ? (0.1f, 0.18f) : (0.3f, 0.45f),
            Stretch = 0.22f,
            Angle = 0,
            SizeOverLife = Twinkle,
            ColorOverLife = Fading(color, hold: 0.7f),
        };
}
