using Quenta.Rangefall.Engine.Effects;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The effects of the player's robot, its skills and the teleport gates.</summary>
public sealed class RobotEffects : EffectFamily
{
    public const string Wreck = "Robot Wreck";

    public static readonly Color Warp = Color.Hex(0xB866FF);

    public RobotEffects()
    {
        // It is played at five times its size, half a unit above the feet.
        AddParticle("Upgrade", Fx.Flourish(Gold, radius: 1.7f).Raised(-0.4f).Scaled(0.2f));
        AddParticle(Wreck, [.. Fx.Scorch(1.5f), .. Fx.Explosion(PlayerShot, 2.6f)]);
        AddParticle("Stingwyn Explosion", [.. Fx.Fireball(Fire, 0.9f), .. Fx.Impact(PlayerShot, 1.1f)]);
        AddParticle("Stingwyn Skill Impact", [.. Fx.Smoke(0.8f), .. Fx.Fireball(Fire, 0.7f), .. Fx.Sparks(Gold)]);
    }

    public static ParticleLayer[] Footfall { get; } =
        Fx.Smoke(0.55f, White.WithAlpha(0.32f), count: 2, seconds: 0.5f).Raised(0.15f);

    public static ParticleLayer[] Healing { get; } =
    [
        .. Fx.Aura(Actors.ActorPalette.Healing, radius: 1.5f, motes: EffectLook.Cross)
            .Select(layer => layer with { Loops = false, Rate = layer.Rate * 3, Duration = 0.5f }),
    ];

    /// <summary>A burst as the boost begins, and a blaze for as long as it lasts.</summary>
    public static ParticleLayer[] Overcharge { get; } =
    [
        .. Fx.ShockRing(Gold, 4, seconds: 0.5f),
        .. Fx.Flourish(Gold, 1.8f),
        .. Fx.Aura(Fire, 1.6f),
        .. Fx.Sparkle(Gold, radius: 1.1f, rate: 9).Raised(1.6f),
    ];

    public static ParticleLayer[] MissileSmoke { get; } =
    [Fx.Fumes(0.36f, White, rate: 55)[0] with { Lifetime = (0.25f, 0.45f) }];

    public static ParticleLayer[] Teleport { get; } =
    [.. Fx.Flourish(Warp, 1.9f), .. Fx.Impact(Warp, 1.6f).Raised(1.4f)];
}
