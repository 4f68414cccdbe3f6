/*
 * Defines two gunmen that share one behaviour, one state machine and one way of being built, and
 * differ in rig, clips, bullet and reload. Light and Heavy each return a factory for a gun row;
 * its calls go to Build, which makes a new enemy on the shared model. The clips drive the
 * behaviour through their events, so a model's shot clip and the isHeavy flag given to Build must
 * agree. The pose clips stand above the models because static fields are initialised in the order
 * written.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The pistol troopers: a round-headed recruit, and an enforcer with a hand cannon and a shield.</summary>
public static class Trooper
{
    /// <summary>
    /// The gun arm's pose while not shooting. It leaves the left arm alone, so that a free arm or
    /// the shield arm can be joined to it.
    /// </summary>
    private static readonly Clip Carry = Clip.Loop(1).Hold("ArmR", pitch: -8, roll: 10).Hold("ForeR", pitch: -68);

    // Side-on, which brings the gun near the line from the trooper to its target.
    private static readonly Clip GunArm = EnemyClips
        .Braced.Hold("Chest", yaw: -34)
        .Hold("Head", yaw: 34)
        .Hold("ArmR", pitch: -58, yaw: 10)
        .Hold("ForeR", pitch: -32)
        .Hold("HandR", roll: 20);

    private static readonly Clip ShieldArm = Clip.Loop(1).Hold("ArmL", pitch: -22, roll: -8).Hold("ForeL", pitch: -68);

    /// <summary>
    /// The free arm has a small setting, 4, in the first walking pose and a wide one, 42, in the
    /// second. The shot lasts 0.85 s: the bullet's Hit event comes at 0.45 of that, about 0.38 s
    /// in, and HitFinish at the very end, as there is no reload to follow.
    /// </summary>
    private static readonly EnemyModel Recruit = Biped.Model(
        RecruitRig,
        ActorPalette.RedEnemy,
        new AnimationGraph(
            EnemyClips
                .Walking(Carry.With(EnemyClips.FreeArm(4)), Carry.With(EnemyClips.FreeArm(42)))
                .Shooting(
                    GunArm.With(EnemyClips.FreeArm(0)),
                    Shot(0.85f, at: 0.45f, glow: 0.3f).Event(1, EnemyCallbackType.HitFinish)
                )
        )
    );

    /// <summary>
    /// One 1.5 s clip holds both shot and reload: Hit at 0.48 s, HitFinish at 0.9 s and
    /// ReloadFinished at 1.5 s. The forearm's pitch keys, from 0.55 to 0.86, are the reload, with a
    /// short dip at 0.78. The left arm's yaw of 30 nearly undoes the chest's -34, which keeps the
    /// shield to the front while the body stands side-on.
    /// </summary>
    private static readonly EnemyModel Enforcer = Biped.Model(
        EnforcerRig,
        ActorPalette.RedEnemy,
        new AnimationGraph(
            EnemyClips
                .Walking(Carry.With(ShieldArm))
                .Shooting(
                    GunArm.With(ShieldArm).Hold("ArmL", yaw: 30),
                    Shot(1.5f, at: 0.32f, glow: 0.4f)
                        .Pitch("ForeR", (0.55f, 0), (0.7f, -62), (0.78f, -48), (0.86f, -62))
                        .Event(0.6f, EnemyCallbackType.HitFinish)
                        .Event(1, EnemyCallbackType.ReloadFinished)
                )
        )
    ) with
    {
        Scale = 1.14f,
        Radius = 0.85f,
        Height = 2.75f,
    };

    /// <summary>
    /// The row is captured, and its bullet speed is read anew each time an enemy is built.
    /// </summary>
    public static Func<SceneObject> Light(GunRow gun) => () => Build(Recruit, gun, isHeavy: false);

    public static Func<SceneObject> Heavy(GunRow gun) => () => Build(Enforcer, gun, isHeavy: true);

    /// <summary>
    /// The flag must match the model: canReload goes with the ReloadFinished event, which the
    /// enforcer's clip raises and the recruit's does not.
    /// </summary>
    private static SceneObject Build(EnemyModel model, GunRow gun, bool isHeavy)
    {
        var enemy = new EnemyBuilder(model);
        // Bullets and flash both start from the Muzzle bone, which each of the two rigs must
        // therefore have under that name.
        return enemy.Finish(
            new RangeEnemyBehaviour
            {
                parts = enemy.Parts,
                bulletPrefab = isHeavy ? EnemyBullets.BigBall : EnemyBullets.Ball,
                bulletSpeed = gun.BulletSpeed,
                shootPointTransform = enemy["Muzzle"],
                gunFireParticle = enemy.Flash(
                    "Muzzle",
                    isHeavy ? EnemyBullets.BigFlash : EnemyBullets.SmallFlash,
                    pitch: 90
                ),
                canReload = isHeavy,
            },
            new RangeStateMachine()
        );
    }

    /// <summary>
    /// The part common to both shots. One fraction, at, ends the muzzle's charging glow, starts
    /// both recoils and raises Hit, so that light, kick and bullet coincide however long the clip
    /// is. It does not end the attack: each caller adds its own HitFinish.
    /// </summary>
    private static Clip Shot(float seconds, float at, float glow) =>
        Clip.Once(seconds)
            .Charging("Muzzle", 0, at, glow)
            .Recoil("ForeR", at, 0.3f, back: 0, degrees: 42)
            .Recoil("Chest", at, 0.35f, back: 0.12f, degrees: 7)
            .Event(at, EnemyCallbackType.Hit);

    private static Rig RecruitRig(Livery c) =>
        Biped
            .Body("Trooper", c)
            .RoundShoulders(c)
            .Dress(
                "Head",
                m =>
                {
                    m.Cylinder(0.42f, 0.36f, c.Frame, bevel: 0).At(0, 0.16f, 0);
                    m.Dome(0.48f, c.Accent).Scale(1, 0.85f, 1.04f).At(0, 0.3f, 0).Gloss();
                    m.Tube(0.3f, 0.5f, 0.16f, c.Trim, sides: 6, degrees: 170)
                        .Scale(1, 1, 0.86f)
                        .Turn(-90, 90)
                        .At(0, 0.3f, 0);
                    // The visor's outer radius of 0.445 is a little more than the head's 0.42, so
                    // that it stands out from the face and is not buried in it.
                    m.Tube(0.3f, 0.445f, 0.15f, c.Light, sides: 5, degrees: 125).At(0, 0.19f, 0).Glow(1.3f);
                    m.Cylinder(0.16f, 0.14f, c.Shell, sides: 6, bevel: 0).AlongX().At(0.46f, 0.24f, 0).Mirror();

                    // Two great round ear guards, so that from above the recruit is three circles on its shoulders.
                    m.Cylinder(0.42f, 0.14f, c.Trim, sides: 10, bevel: 0.04f)
                        .AlongX()
                        .Turn(0, 0, -30)
                        .At(0.66f, 0.54f, -0.02f)
                        .Mirror()
                        .Gloss();
                    // Shifted by 0.05 and 0.03 from the guard, which is along the guard's own
                    // tilted axis, so that the lit disc stays centred and stands out from its
                    // outer face.
                    m.Cylinder(0.24f, 0.16f, c.Light, sides: 8, bevel: 0)
                        .AlongX()
                        .Turn(0, 0, -30)
                        .At(0.71f, 0.57f, -0.02f)
                        .Mirror()
                        .Glow(0.8f);
                }
            )
            .Dress(
                "HandR",
                m =>
                    m.InFist(g =>
                    {
                        g.Box(0.24f, 0.26f, 0.72f, c.Trim).At(0, 0.2f, 0.2f).Gloss();
                        g.Box(0.26f, 0.1f, 0.3f, c.Accent, 0).At(0, 0.3f, 0.08f);
                        // The barrel ends at 0.62 + 0.09 = 0.71, at a height of 0.2. The muzzle
                        // below is set at 0.72 and 0.2, just clear of it, and must move with it.
                        g.Cylinder(0.1f, 0.18f, c.Frame, sides: 6, bevel: 0).AlongZ().At(0, 0.2f, 0.62f);
                    })
            )
            .Muzzle("Muzzle", "HandR", Biped.FromFist(0.72f, 0.2f));

    private static Rig EnforcerRig(Livery c) =>
        Biped
            .Body("Enforcer", c, girth: 1.15f)
            .SquareShoulders(c, 1.1f)
            .Dress(
                "Head",
                m =>
                {
                    m.Box(0.8f, 0.6f, 0.8f, c.Shell, 0.14f).Taper(0.9f).Standing().Gloss();
                    m.Box(0.86f, 0.2f, 0.92f, c.Accent, 0.07f).Taper(0.82f).At(0, 0.54f, 0.04f).Gloss();
                    m.Box(0.58f, 0.11f, 0.08f, c.Light, 0).At(0, 0.34f, 0.37f).Glow(1.3f);
                    // The upright of a T under the eye slit. It overlaps the slit, and lies 0.01
                    // further forward so that their faces do not coincide.
                    m.Box(0.12f, 0.24f, 0.08f, c.Light, 0).At(0, 0.2f, 0.38f).Glow(1.3f);
                    m.Box(0.5f, 0.07f, 0.22f, c.Frame, 0).At(0, 0.66f, 0);
                    m.Box(0.2f, 0.14f, 0.17f, c.Light.Lighter(0.3f), 0)
                        .Taper(0.75f)
                        .At(0.12f, 0.75f, 0)
                        .Mirror()
                        .Glow(1.3f);
                }
            )
            .Dress(
                "HandR",
                m =>
                    m.InFist(g =>
                    {
                        g.Cylinder(0.23f, 0.36f, c.Accent, sides: 6).AlongZ().At(0, 0.2f, 0.05f);
                        g.Box(0.28f, 0.3f, 0.5f, c.Trim).At(0, 0.22f, 0.38f).Gloss();
                        // The front block ends at 0.6 + 0.07 = 0.67, with the muzzle set just
                        // beyond it at 0.68 and at the same height of 0.22.
                        g.Box(0.38f, 0.34f, 0.14f, c.Frame, 0).At(0, 0.22f, 0.6f);
                    })
            )
            .Dress(
                "HandL",
                m => m.InFist(g => g.Group(shield => Shield(shield, c)).Turn(-14, -18).At(-0.05f, 0.05f, 0.2f))
            )
            .Muzzle("Muzzle", "HandR", Biped.FromFist(0.68f, 0.22f));

    /// <summary>
    /// Three plates, each further forward than the last. The outline runs round from the bottom
    /// point and is symmetrical about x = 0, so a change to one side needs its match on the other.
    /// </summary>
    private static void Shield(MeshBuilder m, Livery c)
    {
        (float, float)[] outline =
        [
            (0, -0.78f),
            (0.5f, -0.48f),
            (0.56f, 0.42f),
            (0.36f, 0.62f),
            (-0.36f, 0.62f),
            (-0.56f, 0.42f),
            (-0.5f, -0.48f),
        ];
        // This plate's face is at 0.08, where the next has its middle; the emblem reaches 0.16, so
        // each layer shows in front of the one behind. The second is shrunk to 0.82, which leaves
        // a rim of trim.
        m.Plate(outline, 0.16f, c.Trim, 0).Gloss();
        m.Plate(outline, 0.1f, c.Accent, 0).Scale(0.82f).At(0, 0, 0.08f).Gloss();
        m.Plate([(0, -0.3f), (0.3f, 0), (0.3f, 0.2f), (0, -0.08f), (-0.3f, 0.2f), (-0.3f, 0)], 0.06f, c.Frame, 0)
            .At(0, 0, 0.13f);
    }
}
