/*
 * Builds the sniper, which aims with a laser and then fires a single lance. With takes the gun and
 * laser sections of the table row and returns a factory of enemies that share Model. The laser's
 * durations come from the table and its two colours from here, and SniperEnemyBehavior gets them
 * all along with the beam. The Shot clip fires its Hit event at phase 0, so the wait before a shot
 * lies in the aiming and not in the clip.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Sniper;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The sniper: a thin, hooded frame with one great eye and a barrel as long as itself.</summary>
public static class Marksman
{
    // Well inside the barrel, or a sniper that stands close to a wall would fire from the far side of it.
    private static readonly Vector3 Breech = new(0, 0.04f, 0.9f);

    /// <summary>
    /// One unit long in z, so a scale in z is also the beam's length. It is white, since its
    /// colours are handed to the behaviour separately.
    /// </summary>
    private static readonly Mesh Laser = new("Laser", m => m.Box(2.2f, 2.2f, 1, Color.White, 0).Glow(1.1f));

    // The shot leaves at once: the sniper is free to turn again as soon as the laser goes out.
    private static readonly Clip Shot = Clip.Once(1.1f)
        .Recoil("Gun", 0.01f, 0.45f, back: 0.3f, degrees: 16)
        .Recoil("Hips", 0.01f, 0.55f, back: 0.28f, degrees: 8)
        .Event(0, EnemyCallbackType.Hit)
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Must stay below Shot, which it reads while the static fields are initialised.
    /// </summary>
    private static readonly EnemyModel Model = LongGun.Model(Rig, ActorPalette.RedEnemy, Shot);

    public static Func<SceneObject> With(GunRow gun, LaserRow laser) =>
        () =>
        {
            var enemy = LongGun.Builder(Model);
            // Hangs from the root and not from the gun, so the recoil that Shot gives to Gun and
            // Hips doesn't shake it.
            var beam = enemy.Root.AddMesh(Laser, Vector3.Zero, Surface.Unlit);
            // The beam stands for light, and a solid box would otherwise throw a shadow along its
            // whole length.
            beam.CastsShadow = false;
            // Bullet and flash start at different places: the bullet from a child of Gun at the
            // breech, 0.9 along it, and the flash from the muzzle at the far end.
            return enemy.Finish(
                new SniperEnemyBehavior
                {
                    parts = enemy.Parts,
                    bulletPrefab = EnemyBullets.Lance,
                    bulletSpeed = gun.BulletSpeed,
                    weaponExit = enemy["Gun"].AddChild("Weapon Exit", Breech),
                    gunFireParticle = enemy.Flash("Muzzle", EnemyBullets.BigFlash),
                    laserRenderer = beam,
                    alertColor = ActorPalette.Yellow,
                    redColor = ActorPalette.Danger,
                    yellowAimingDuration = laser.YellowAimingDuration,
                    redAimingDuration = laser.RedAimingDuration,
                    isRedStatic = laser.IsRedStatic,
                },
                new SniperStateMachine()
            );
        };

    /// <summary>
    /// The thinnest parts go on a girth of 0.82, and the shoulders swap their accent for the shell
    /// colour, so that the hood and cloak stand out.
    /// </summary>
    private static Rig Rig(Livery c) =>
        Biped
            .Body("Marksman", c, girth: 0.82f)
            .RoundShoulders(c with { Accent = c.Shell }, 0.24f)
            .Dress(
                "Head",
                m =>
                {
                    m.Sphere(0.34f, c.Frame, sides: 7).At(0, 0.24f, 0.06f);
                    // The hood narrows from 0.44 to a point at a height of 0.9, and the lean draws
                    // that point backwards.
                    m.Lathe([(0.44f, 0), (0.45f, 0.3f), (0.3f, 0.58f), (0, 0.9f)], c.Accent, sides: 6)
                        .Lean(0, -0.42f)
                        .At(0, 0, -0.04f)
                        .Gloss(0.4f);
                    m.Cylinder(0.21f, 0.3f, c.Frame, sides: 8, bevel: 0).AlongZ().At(0, 0.28f, 0.32f);
                    // The lens sits on the front end of the eye's tube, at 0.32 + 0.3 / 2 = 0.47.
                    // Move or lengthen the tube and the lens must follow, or it sinks in or
                    // floats.
                    m.Cylinder(0.15f, 0.06f, c.Light, sides: 8, bevel: 0).AlongZ().At(0, 0.28f, 0.47f).Glow(1.5f);
                }
            )
            .Dress(
                "Chest",
                m =>
                    m.Plate(
                            [
                                (-0.42f, 0),
                                (0.42f, 0),
                                (0.66f, -1.05f),
                                (0.28f, -0.88f),
                                (0, -1.25f),
                                (-0.28f, -0.88f),
                                (-0.66f, -1.05f),
                            ],
                            0.07f,
                            c.Accent.Darker(0.18f),
                            0
                        )
                        .Turn(32)
                        .At(0, 0.72f, -0.36f)
            )
            .Shouldering(
                2.3f,
                m =>
                {
                    m.Box(0.22f, 0.28f, 1.1f, c.Shell).At(0, 0.02f, 0.25f).Gloss();
                    // The barrel starts at 0.7, inside the gun's body, which ends at 0.25 + 1.1 /
                    // 2 = 0.8, so no gap shows between them.
                    m.Rod(new(0, 0.04f, 0.7f), new(0, 0.04f, 2.1f), 0.08f, c.Trim.Lighter(0.25f), sides: 6).Gloss();
                    // Three glowing collars, at z = 0.98, 1.18 and 1.38. Their width of 0.2 is
                    // more than the barrel's 0.16, which keeps them visible.
                    m.Box(0.2f, 0.2f, 0.07f, c.Light, 0).At(0, 0.04f, 0.98f).Repeat(3, 0, 0, 0.2f).Glow();
                    // Covers the barrel's end at 2.1 and reaches 2.15 + 0.3 / 2 = 2.3, the same
                    // length that is given to Shouldering.
                    m.Box(0.34f, 0.2f, 0.3f, c.Accent, 0).TaperFront(0.6f, 1).At(0, 0.04f, 2.15f);
                    m.Cone(0.08f, 0.55f, c.Trim, topRadius: 0.13f, sides: 6).AlongZ().At(0, 0.27f, 0.32f);
                }
            );
}
