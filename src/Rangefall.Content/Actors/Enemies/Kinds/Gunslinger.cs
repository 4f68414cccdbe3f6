/*
 * Builds the enemy that fires two pistols one after the other. With takes the gun section of the
 * table row and returns a factory, which fits a new enemy with a muzzle and a flash for each hand.
 * The Shot clip sets the rhythm: LeftHit at 0.26 and RightHit at 0.46 of its 1.4 seconds, or about
 * 0.36 and 0.64 seconds in. It then spins both hands by -720 degrees, two whole turns, so they end
 * as they began.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The two-gun kind, under a broad hat.</summary>
public static class Gunslinger
{
    /// <summary>
    /// The carrying pose, with the arms mirrored: yaw and roll change sign from right to left, but
    /// pitch doesn't.
    /// </summary>
    private static readonly Clip AtTheHips = Clip.Loop(1)
        .Hold("ArmR", pitch: 8, yaw: 16, roll: 14)
        .Hold("ArmL", pitch: 8, yaw: -16, roll: -14)
        .Hold("ForeR", pitch: -82)
        .Hold("ForeL", pitch: -82);

    /// <summary>
    /// Upper arm and forearm add up to -42 - 48 = -90 degrees, which brings the hanging arms level;
    /// change one and the other must make up for it. At the hips the sum is 8 - 82 = -74, so the
    /// guns point a little down.
    /// </summary>
    private static readonly Clip Aim = EnemyClips
        .Braced.Hold("ArmR", pitch: -42)
        .Hold("ArmL", pitch: -42)
        .Hold("ForeR", pitch: -48)
        .Hold("ForeL", pitch: -48)
        .Hold("Head", pitch: 6);

    // Left, right, and a twirl of both.
    private static readonly Clip Shot = Clip.Once(1.4f)
        .Charging("LeftMuzzle", 0, 0.26f)
        .Charging("RightMuzzle", 0.2f, 0.46f)
        .Recoil("ForeL", 0.26f, 0.2f, back: 0, degrees: 50)
        .Recoil("ForeR", 0.46f, 0.2f, back: 0, degrees: 50)
        .Yaw("Chest", (0.26f, 4), (0.31f, -14), (0.46f, -4), (0.51f, 14), (0.7f, 0))
        .Pitch("HandL", (0.68f, 0), (1, -720))
        .Pitch("HandR", (0.68f, 0), (1, -720))
        .Event(0.26f, EnemyCallbackType.LeftHit)
        .Event(0.46f, EnemyCallbackType.RightHit)
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Reads the three clips above, which must stay declared before it. In the second walking clip
    /// the arms swing by opposite amounts, 20 and -20, on top of the same pose.
    /// </summary>
    private static readonly EnemyModel Model = Biped.Model(
        Rig,
        ActorPalette.RedEnemy,
        new AnimationGraph(
            EnemyClips
                .Walking(AtTheHips, AtTheHips.Swing("ArmR", pitch: 20).Swing("ArmL", pitch: -20))
                .Shooting(Aim, Shot)
        )
    );

    public static Func<SceneObject> With(GunRow gun) =>
        () =>
        {
            // The muzzles are looked up by bone name, so "LeftMuzzle" and "RightMuzzle" must match
            // those in Rig and in the Shot clip.
            var enemy = new EnemyBuilder(Model);
            return enemy.Finish(
                new CowboyEnemyBehavior
                {
                    parts = enemy.Parts,
                    bulletPrefab = EnemyBullets.Ball,
                    bulletSpeed = gun.BulletSpeed,
                    leftShootPoint = enemy["LeftMuzzle"],
                    leftGunFireParticle = enemy.Flash("LeftMuzzle", EnemyBullets.SmallFlash, pitch: 90),
                    rightShootPoint = enemy["RightMuzzle"],
                    rightGunFireParticle = enemy.Flash("RightMuzzle", EnemyBullets.SmallFlash, pitch: 90),
                },
                new CowboyStateMachine()
            );
        };

    /// <summary>
    /// The shoulders take the shell colour as their accent, so that the accent is left to the hat,
    /// the jaw and the guns.
    /// </summary>
    private static Rig Rig(Livery c) =>
        Biped
            .Body("Gunslinger", c, girth: 0.92f)
            .RoundShoulders(c with { Accent = c.Shell }, 0.25f)
            .Dress(
                "Head",
                m =>
                {
                    m.Box(0.6f, 0.5f, 0.58f, c.Frame).Standing();
                    m.Box(0.18f, 0.08f, 0.06f, c.Light, 0).Turn(0, 0, 12).At(0.14f, 0.31f, 0.29f).Mirror().Glow(1.5f);
                    m.Profile([(-0.33f, 0.2f), (0.34f, 0.22f), (0.44f, -0.2f), (-0.33f, 0)], 0.68f, c.Accent, 0);
                    // Grouped so that the hat tilts and rises as one piece; its own shapes are
                    // laid out from the base of the crown.
                    m.Group(hat => Hat(hat, c)).Turn(-12).At(0, 0.48f, -0.04f);
                }
            )
            .Dress(
                "Hand",
                m =>
                    m.InFist(g =>
                    {
                        g.Cylinder(0.17f, 0.26f, c.Accent, sides: 6, bevel: 0).AlongZ().At(0, 0.18f, 0.12f);
                        // The barrel reaches 0.33 + 0.85 / 2 = 0.755 forward at a height of 0.22,
                        // which is where FromFist(0.76, 0.22) puts the muzzles below. A longer
                        // barrel needs the muzzles moved as well.
                        g.Box(0.15f, 0.17f, 0.85f, c.Trim.Lighter(0.3f), 0).At(0, 0.22f, 0.33f).Gloss();
                        g.Box(0.05f, 0.1f, 0.08f, c.Frame, 0).At(0, 0.34f, 0.68f);
                    })
            )
            .Muzzle("LeftMuzzle", "HandL", Biped.FromFist(0.76f, 0.22f))
            .Muzzle("RightMuzzle", "HandR", Biped.FromFist(0.76f, 0.22f));

    private static void Hat(MeshBuilder m, Livery c)
    {
        // The warp lifts points by 0.32 times the square of x, so the brim stays flat along the
        // middle and curls up by about 0.23 at its sides, where x is 0.84.
        m.Lathe([(0, -0.03f), (0.5f, -0.03f), (0.84f, 0), (0.84f, 0.06f), (0.5f, 0.04f), (0, 0.04f)], c.Accent)
            .Warp(point => point + Vector3.Up * point.X * point.X * 0.32f)
            .Gloss(0.4f);
        m.Box(0.58f, 0.42f, 0.66f, c.Accent, 0.12f).Taper(0.82f).Standing().Gloss(0.4f);
        m.Box(0.6f, 0.13f, 0.68f, c.Frame, 0).At(0, 0.1f, 0);
        // Lies flat on top, at 0.43, just over the crown's height of 0.42, so that it shows from
        // above.
        m.Slab(MeshBuilder.Star(5, 0.08f, 0.19f), 0.04f, c.Trim.Lighter(0.4f), 0).At(0, 0.43f, 0);
    }
}
