using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Bosses;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The weight of the bosses, and their bombs.</summary>
public sealed class BossEffects : EffectFamily
{
    private const float BlastRadius = 2.5f;

    private static readonly Color Rubble = Color.Hex(0x8D8778);

    // Paler than soot, so that it shows against the blackened wreck that it rises from.
    private static readonly Color WreckSmoke = Color.Hex(0x9A98A6);

    public BossEffects()
    {
        AddParticle(BossParticles.Step, Fx.DustRing(1.3f, count: 9));
        AddParticle(BossParticles.EnterFall, [.. Fx.Scorch(2.8f, seconds: 6), .. Thud(6)]);
        AddParticle(BossParticles.DeathFall, [.. Fx.Scorch(3.6f, seconds: 8), .. Thud(5.5f), .. Fx.Explosion(Fire, 4)]);
        AddParticle(BossParticles.Kick, [.. Fx.ShockRing(White, 2.6f, seconds: 0.3f), .. Fx.Impact(Yellow, 1.7f)]);
        AddParticle(BossParticles.BombHit, Fx.DustRing(1.2f, count: 9));
        AddParticle(BossParticles.BombExplosion, [.. Fx.Scorch(1.7f), .. Fx.Explosion(Fire, BlastRadius)]);
        AddParticle(BossParticles.TrapExplosion, [.. Fx.Scorch(1.7f), .. Fx.Explosion(EnemyShot, BlastRadius)]);

        // Faint and unlike the danger's red, because it lingers after a mine has gone off.
        AddParticle(
            BossParticles.BombRadius,
            Fx.ShockRing(Fire.WithAlpha(0.3f), BossParticles.MarkerRadius, seconds: 0.5f).Looped(0.45f)
        );
    }

    /// <summary>A chain of blasts all over a dying boss, which then smoulders.</summary>
    public static ParticleLayer[] Demise { get; } =
    [
        .. Burst(0, new(0, 4, 0.5f), 2.2f),
        .. Burst(0.25f, new(1.8f, 4.4f, 0), 1.4f),
        .. Burst(0.5f, new(-1.6f, 3, 0.8f), 1.5f),
        .. Burst(0.72f, new(0.8f, 2.2f, 1), 1.3f),
        .. Burst(0.95f, new(-0.6f, 4.6f, -0.5f), 1.8f),
        // The wreck smokes for as long as it lies there.
        (Fx.Fumes(1, WreckSmoke, rate: 7)[0] with { Delay = 1.4f, Offset = new(1.8f, 1.4f, 0) }),
        (Fx.Fumes(0.7f, WreckSmoke, rate: 4)[0] with { Delay = 1.7f, Offset = new(3.6f, 1, 0.6f) }),
    ];

    /// <summary>One great blast that blows a boss apart, and its echoes. The wreck smokes on.</summary>
    public static ParticleLayer[] Shattering { get; } =
    [
        .. Fx.Scorch(3.4f, seconds: 8),
        .. Thud(5.5f),
        .. Fx.Explosion(Fire, 4.2f),
        .. Burst(0.22f, new(2, 2.5f, 1), 1.6f),
        .. Burst(0.4f, new(-2, 2, -1), 1.5f),
        .. Burst(0.6f, new(0.4f, 1.5f, -2), 1.3f),
        (Fx.Fumes(1, WreckSmoke, rate: 6)[0] with { Delay = 0.6f, Offset = new(0, 1, 0) }),
    ];

    /// <summary>Fire from the back of an angry boss. It loops.</summary>
    public static ParticleLayer[] Rage { get; } =
    [
        .. Fx.Fireball(Fire, 0.8f).Looped(0.22f).Select(flame => flame with { Offset = new(1.3f, 5.2f, -1.6f) }),
        .. Fx.Fireball(Fire, 0.8f).Looped(0.22f).Select(flame => flame with { Offset = new(-1.3f, 5.2f, -1.6f) }),
    ];

    public static ParticleLayer[] MortarShot { get; } =
    [.. Fx.Smoke(0.9f, Steel, count: 5, seconds: 0.6f), .. Fx.Fireball(Fire, 0.8f), .. Fx.Sparks(Yellow)];

    /// <summary>It loops.</summary>
    public static ParticleLayer[] BurningFuse { get; } =
    [.. Fx.Halo(Yellow, 0.6f), .. Fx.Sparks(Yellow, 0.5f, count: 3).Looped(0.08f)];

    private static ParticleLayer[] Thud(float radius) =>
        [
            .. Fx.ShockRing(White, radius * 1.2f, seconds: 0.55f),
            .. Fx.DustRing(radius * 0.8f, count: 24),
            .. Fx.Debris(Rubble, 1.6f, count: 16),
        ];

    private static IEnumerable<ParticleLayer> Burst(float delay, Vector3 place, float radius) =>
        Fx.Fireball(Fire, radius)
            .Concat(Fx.Sparks(Yellow, radius * 0.7f))
            .Select(layer => layer with { Delay = delay, Offset = place });
}
