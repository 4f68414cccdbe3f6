/*
 * Builds the shotgun enemy: its rig, its firing clip and the behaviour that shoots the pellets.
 * With takes the gun and fan sections of the table row and returns a factory, which makes a new
 * enemy from the shared Model at each call. The Shot clip drives the attack through its events, so
 * the timing of shot and reload is set here and not in the table. Static fields are initialised
 * from top to bottom, so Shells and Shot must stay above what uses them.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The shotgunner: as wide as it is tall, behind a gun with a mouth like a funnel.</summary>
public static class Breacher
{
    /// <summary>
    /// A fraction of the clip's length: 0.34 of 1.6 seconds is about 0.54 seconds of warning before
    /// the shot. The charge ends, both recoils start and the Hit event fires at this one phase, so
    /// they move together.
    /// </summary>
    private const float ShotPhase = 0.34f;

    private static readonly ParticleLayer[] Shells =
    [
        .. Fx.Debris(ActorPalette.Gold, 0.5f, count: 2),
        .. Fx.Smoke(0.3f, ActorPalette.Steel, count: 3, seconds: 0.5f),
    ];

    /// <summary>
    /// After the recoil the gun dips twice, to -38 degrees at 0.68 and at 0.8. ReloadFinished comes
    /// between the dips, at 0.74 or about 1.18 seconds, and HitFinish closes the clip at phase 1.
    /// </summary>
    private static readonly Clip Shot = Clip.Once(1.6f)
        .Charging("Muzzle", 0, ShotPhase, radius: 0.4f)
        .Recoil("Gun", ShotPhase, 0.22f, back: 0.25f, degrees: 24)
        .Recoil("Hips", ShotPhase, 0.3f, back: 0.35f, degrees: 11)
        .Pitch("Gun", (0.6f, 0), (0.68f, -38), (0.74f, -28), (0.8f, -38), (0.95f, 0))
        .Event(ShotPhase, EnemyCallbackType.Hit)
        .Event(0.74f, EnemyCallbackType.ReloadFinished)
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Wider than the default radius of 0.7, to go with the body's girth of 1.3.
    /// </summary>
    private static readonly EnemyModel Model = LongGun.Model(Rig, ActorPalette.OrangeEnemy, Shot) with
    {
        Radius = 0.85f,
    };

    public static Func<SceneObject> With(GunRow gun, FanRow fan) =>
        () =>
        {
            // Made inside the factory, so that no two enemies share parts, muzzle or particles.
            var enemy = LongGun.Builder(Model);
            return enemy.Finish(
                new ShotgunerEnemyBehavior
                {
                    parts = enemy.Parts,
                    bulletPrefab = EnemyBullets.Pellet,
                    bulletSpeed = gun.BulletSpeed,
                    shootPoint = enemy["Muzzle"],
                    shootParticle = enemy.Flash("Muzzle", EnemyBullets.BigFlash),
                    reloadParticle = enemy.Flash("Gun", Shells),
                    spreadAngle = fan.SpreadAngle,
                    bulletsCount = fan.BulletsCount,
                },
                new ShotgunnerStateMachine()
            );
        };

    /// <summary>
    /// Colours come from the livery, apart from shades worked out from it, so the same shapes serve
    /// for regular and elite paint.
    /// </summary>
    private static Rig Rig(Livery c) =>
        Biped
            .Body("Breacher", c, girth: 1.3f)
            .RoundShoulders(c, 0.47f)
            .Dress(
                "Arm",
                m => m.Cone(0.13f, 0.1f, c.Trim, topRadius: 0.08f, sides: 5).At(0.08f, 0.42f, 0.17f).MirrorZ()
            )
            .Dress(
                "Head",
                m =>
                {
                    m.Dome(0.38f, c.Trim, sides: 8).Scale(1, 1.25f, 1).At(0, -0.02f, 0.04f).Gloss();
                    m.Box(0.52f, 0.34f, 0.14f, c.Frame, 0).Turn(-18).At(0, 0.17f, 0.34f);
                    m.Box(0.4f, 0.1f, 0.06f, c.Light, 0).Turn(-18).At(0, 0.23f, 0.4f).Glow(1.4f);
                }
            )
            .Dress(
                "Chest",
                m =>
                {
                    m.Tube(0.42f, 0.58f, 0.42f, c.Shell, sides: 5, degrees: 200).Turn(0, 180).At(0, 0.84f, 0.04f);
                    // Four shells in a row on the back, at x = -0.33, -0.11, 0.11 and 0.33, which
                    // keeps them centred.
                    m.Box(0.15f, 0.36f, 0.15f, c.Accent, 0).At(-0.33f, 0.62f, -0.6f).Repeat(4, 0.22f, 0, 0);
                }
            )
            .Shouldering(
                1.1f,
                m =>
                {
                    m.Box(0.36f, 0.36f, 0.65f, c.Shell).At(0, 0.02f, 0.1f);
                    m.Cylinder(0.25f, 0.2f, c.Accent, sides: 8, bevel: 0).AlongZ().At(0, 0.04f, 0.45f);
                    // The funnel widens from 0.15 to 0.38, then turns in to 0.3 for a rim. The
                    // scale comes after AlongZ, so it flattens the mouth to about 0.51 by 0.30
                    // either side of the axis.
                    m.Lathe([(0.15f, 0), (0.18f, 0.3f), (0.38f, 0.58f), (0.3f, 0.58f)], c.Trim.Lighter(0.2f), sides: 8)
                        .AlongZ()
                        .Scale(1.35f, 0.8f, 1)
                        .At(0, 0.04f, 0.5f)
                        .Gloss();
                    // Closes the mouth with a dark disc. It has the rim's inner radius of 0.3 and
                    // the same scale, and lies at 1.05, just short of the funnel's end at 0.5 +
                    // 0.58 = 1.08; change these together.
                    m.Cylinder(0.3f, 0.04f, c.Frame, sides: 8, bevel: 0)
                        .AlongZ()
                        .Scale(1.35f, 0.8f, 1)
                        .At(0, 0.04f, 1.05f);
                }
            );
}
