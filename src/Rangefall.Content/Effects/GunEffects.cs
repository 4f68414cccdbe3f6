using Quenta.Rangefall.Engine.Effects;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>What bullets leave where they land, and the sparkle of an upgraded gun.</summary>
public sealed class GunEffects : EffectFamily
{
    public GunEffects()
    {
        AddHits("Pistol", Fx.Impact(PlayerShot, 0.85f), Fx.WallImpact(PlayerShot, 0.9f));
        AddHits("SMG", Fx.Impact(PlayerShot, 0.6f), Fx.WallImpact(PlayerShot, 0.65f));
        AddHits("Rifle", Fx.Impact(PlayerShot, 1.05f), Fx.WallImpact(PlayerShot, 1.1f));

        // The sparks go on along the bullet's way, out of the far side.
        AddHits(
            "Sniper",
            [.. Fx.Impact(PlayerShot, 1.45f), .. Fx.Sparks(PlayerShot, 1.6f, count: 8, spreadDegrees: 28)],
            Fx.WallImpact(PlayerShot, 1.4f)
        );

        // These three belong to the enemies' bullets.
        AddHits("Shotgun", Fx.Impact(EnemyShot, 0.9f), Fx.WallImpact(EnemyShot, 0.9f));
        AddParticle("Minigun Wall Hit", Fx.WallImpact(EnemyShot, 1.4f));

        AddParticle("Gun Upgrade", Fx.Starburst(Gold));
    }

    private void AddHits(string kind, ParticleLayer[] onBody, ParticleLayer[] onWall)
    {
        AddParticle($"{kind} Hit", onBody);
        AddParticle($"{kind} Wall Hit", onWall);
    }
}
