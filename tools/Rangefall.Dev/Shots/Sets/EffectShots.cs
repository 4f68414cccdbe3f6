/*
 * Lays the effect recipes out in rows on a studio stand, starts them together and photographs the
 * whole stand three times as they age.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Effects;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The recipes that effects are made of, side by side from the play camera, at three moments.</summary>
public sealed class EffectShots : ShotSet
{
    /// <summary>
    /// Each entry is a place on the ground and the layers played there; joined lists, such as
    /// scorch and explosion, play as one effect. The layers are built anew whenever this is read.
    /// </summary>
    private static (float X, float Z, ParticleLayer[] Layers)[] Effects =>
        [
            (-4.5f, 11, [.. Fx.Scorch(2.4f), .. Fx.Explosion(Fire, 3.5f)]),
            (4.5f, 11, Fx.Explosion(PlayerShot, 2.5f)),
            (-5, 2, Fx.Impact(PlayerShot).Raised(1)),
            (0, 2, Fx.WallImpact(EnemyShot).Raised(1)),
            (5, 2, Fx.MuzzleFlash(EnemyShot).Raised(1)),
            (-5, -4, Fx.DustRing(2.2f)),
            (0, -4, Fx.Flourish(Gold)),
            (5, -4, Fx.Aura(PlayerShot)),
            (-4.5f, -10, Fx.Starburst(Gold).Raised(1)),
            (0, -10, [.. Fx.Halo(Gold, 1.6f).Raised(1), .. Fx.Sparkle(Gold, rate: 12).Raised(1)]),
            (4.5f, -10, Fx.Fumes(0.9f, rate: 12)),
        ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        var studio = new Studio();
        foreach (var (x, z, layers) in Effects)
            studio.Stand.AddParticles("Effect", layers, new Vector3(x, 0, z)).Play();

        // The waits add up, so the pictures show the effects at about 0.05, 0.2 and 0.55 seconds.
        // A change to one moves those after it.
        foreach (var (moment, seconds) in new[] { ("early", 0.05f), ("middle", 0.15f), ("late", 0.35f) })
        {
            game.Wait(seconds);
            photographer.Take($"effects-{moment}");
        }
    }
}
