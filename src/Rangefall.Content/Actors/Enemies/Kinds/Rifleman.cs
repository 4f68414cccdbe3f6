/*
 * Builds two enemies that fire bursts, a light soldier and a heavier gunner, from one recipe.
 * LongGun makes both models from a rig method, a livery and a firing clip, and Burst writes that
 * clip, so the body's kicks and the Hit events share one timing. Light and Heavy return factories
 * that pass a model and a gun row to Build, which wires up behaviour, flash and state machine in
 * the same way for both. What sets the two apart is therefore the model and the row, not the
 * behaviour.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The burst shooters: a rifleman with a radio, and a gunner with a rotary cannon and its drum.</summary>
public static class Rifleman
{
    /// <summary>
    /// Shots fall at 0.32, 0.46 and 0.60 of the clip, which is about 0.38, 0.55 and 0.72 s.
    /// </summary>
    private static readonly EnemyModel Soldier = LongGun.Model(
        SoldierRig,
        ActorPalette.RedEnemy,
        Burst(1.2f, shots: 3, gap: 0.14f)
    );

    /// <summary>
    /// Six shots run from 0.32 to 0.745 of the clip, about 0.16 s apart. The roll of 2160 degrees
    /// is six whole turns, so the barrels end the clip as they began it. The sizes below replace
    /// those from LongGun; the rest of its model is kept.
    /// </summary>
    private static readonly EnemyModel Gunner = LongGun.Model(
        GunnerRig,
        ActorPalette.RedEnemy,
        Burst(1.9f, shots: 6, gap: 0.085f).Roll("Barrels", (1, 2160))
    ) with
    {
        Scale = 1.15f,
        Radius = 0.85f,
        Height = 2.75f,
    };

    public static Func<SceneObject> Light(GunRow gun) => () => Build(Soldier, gun);

    public static Func<SceneObject> Heavy(GunRow gun) => () => Build(Gunner, gun);

    private static SceneObject Build(EnemyModel model, GunRow gun)
    {
        var enemy = LongGun.Builder(model);
        // Shoot point and flash use the same Muzzle bone, so a bullet leaves from where its flash
        // shows.
        return enemy.Finish(
            new RifleEnemyBehavior
            {
                parts = enemy.Parts,
                bulletPrefab = EnemyBullets.Bolt,
                bulletSpeed = gun.BulletSpeed,
                shootPointTransform = enemy["Muzzle"],
                gunFireParticle = enemy.Flash("Muzzle", EnemyBullets.SmallFlash),
            },
            new RifleStateMachine()
        );
    }

    /// <param name="gap">Between two shots, as a share of the clip.</param>
    private static Clip Burst(float seconds, int shots, float gap)
    {
        // A share of the clip, like gap; the charge glow fills the time before it.
        const float FirstShot = 0.32f;
        var burst = Clip.Once(seconds).Charging("Muzzle", 0, FirstShot).Event(1, EnemyCallbackType.HitFinish);
        // The last shot falls at FirstShot + (shots - 1) * gap, which must stay below 1 so that
        // its Hit comes before HitFinish. For the gunner that is 0.32 + 5 * 0.085 = 0.745.
        for (var shot = 0; shot < shots; shot++)
        {
            var at = FirstShot + shot * gap;
            // A recoil lasts one gap, so the gun has settled by the time the next shot kicks it.
            // The chain returns the extended clip, so the result has to be assigned back.
            burst = burst
                .Recoil("Gun", at, gap, back: 0.14f, degrees: 5)
                .Recoil("Chest", at, gap, back: 0.05f, degrees: 3)
                .Event(at, EnemyCallbackType.Hit);
        }

        return burst;
    }

    private static Rig SoldierRig(Livery c) =>
        Biped
            .Body("Rifleman", c)
            .SquareShoulders(c, 0.85f)
            .Dress(
                "Head",
                m =>
                {
                    m.Box(0.62f, 0.42f, 0.62f, c.Frame).Standing();
                    m.Lathe([(0.3f, 0), (0.56f, 0), (0.44f, 0.12f), (0.38f, 0.3f), (0, 0.38f)], c.Accent, sides: 6)
                        .Turn(-6, 30)
                        .At(0, 0.34f, -0.02f)
                        .Gloss();
                    m.Slab(
                            [(0, 0.3f), (0.3f, 0), (0.3f, -0.2f), (0, 0.06f), (-0.3f, -0.2f), (-0.3f, 0)],
                            0.12f,
                            c.Trim,
                            0
                        )
                        .Turn(-6)
                        .At(0, 0.68f, -0.06f);
                    m.Cylinder(0.11f, 0.1f, c.Light, sides: 6, bevel: 0)
                        .AlongZ()
                        .At(0.15f, 0.21f, 0.33f)
                        .Mirror()
                        .Glow(1.3f);
                }
            )
            .Dress(
                "Chest",
                m =>
                {
                    m.Box(0.74f, 0.7f, 0.4f, c.Shell).At(0, 0.5f, -0.55f).Gloss();
                    m.Box(0.3f, 0.06f, 0.2f, c.Light, 0).At(-0.12f, 0.86f, -0.57f).Glow();

                    // Two long whips that fan out behind: from above, a V that no other kind trails.
                    m.Rod(new(0.25f, 0.8f, -0.6f), new(0.75f, 1.55f, -1.75f), 0.035f, c.Trim, sides: 4).Mirror();
                    // Sits on the tip of the whip, at the same coordinates as the rod's second
                    // point; if one moves, the other has to follow.
                    m.Rock(0.09f, c.Light, roughness: 0).At(0.75f, 1.55f, -1.75f).Mirror().Glow();
                }
            )
            .Shouldering(
                1.25f,
                m =>
                {
                    m.Box(0.24f, 0.3f, 0.95f, c.Trim).At(0, 0.04f, 0.2f).Gloss();
                    m.Box(0.28f, 0.24f, 0.42f, c.Accent, 0).At(0, 0.05f, 0.62f);
                    m.Box(0.14f, 0.38f, 0.2f, c.Frame, 0).Turn(-14).At(0, -0.24f, 0.3f);
                    m.Box(0.08f, 0.1f, 0.4f, c.Frame, 0).At(0, 0.23f, 0.12f);
                    m.Rod(new(0, 0.04f, 0.8f), new(0, 0.04f, 1.15f), 0.07f, c.Trim, sides: 5);
                    m.Box(0.2f, 0.18f, 0.16f, c.Frame, 0).At(0, 0.04f, 1.17f);
                    m.Box(0.18f, 0.26f, 0.5f, c.Frame).TaperFront(0.7f, 1).At(0, -0.02f, -0.42f);
                }
            );

    private static Rig GunnerRig(Livery c) =>
        Biped
            .Body("Gunner", c, girth: 1.15f)
            .SquareShoulders(c, 1.15f)
            .Dress(
                "Head",
                m =>
                {
                    m.Lathe(
                            [(0.42f, -0.02f), (0.44f, 0.34f), (0.3f, 0.54f), (0, 0.6f)],
                            c.Shell.Lighter(0.1f),
                            sides: 8
                        )
                        .Gloss();
                    m.Tube(0.3f, 0.48f, 0.12f, c.Accent, sides: 4, degrees: 160).At(0, 0.4f, 0);
                    // Starts one step off centre, so that three copies 0.17 apart land at -0.17, 0
                    // and 0.17.
                    m.Box(0.11f, 0.16f, 0.1f, c.Light, 0).At(-0.17f, 0.22f, 0.39f).Repeat(3, 0.17f, 0, 0).Glow(1.3f);
                }
            )
            .Dress(
                "Chest",
                m =>
                {
                    // A drum wider than its shoulders, and the belt that feeds the cannon: from above, a T.
                    m.Cylinder(0.5f, 1.9f, c.Accent, sides: 8).AlongX().At(0, 0.66f, -0.74f).Gloss();
                    // The bands have a radius 0.04 greater than the drum's, so they stand out from
                    // its surface instead of vanishing inside it.
                    m.Cylinder(0.54f, 0.16f, c.Trim, sides: 8, bevel: 0).AlongX().At(0.5f, 0.66f, -0.74f).Mirror();
                    m.Cylinder(0.3f, 0.12f, c.Frame, sides: 8, bevel: 0).AlongX().At(0.98f, 0.66f, -0.74f).Mirror();
                    // Four links, each 0.05 lower and 0.2 further forward than the one before: the
                    // first is at y 0.9 and z -0.3, the last at y 0.75 and z 0.3.
                    m.Box(0.16f, 0.1f, 0.2f, c.Trim, 0).At(0.45f, 0.9f, -0.3f).Repeat(4, 0, -0.05f, 0.2f);
                }
            )
            .Shouldering(
                1.1f,
                m =>
                {
                    // The gun itself gets just the housing. The barrels have a bone of their own
                    // beneath it, so they can roll while the housing does not, and still take the
                    // gun's recoil.
                    m.Box(0.46f, 0.44f, 0.6f, c.Accent).At(0, 0.02f, 0.1f).Gloss();
                    m.Box(0.1f, 0.12f, 0.4f, c.Frame, 0).At(0, 0.29f, 0.1f);
                }
            )
            .Bone(
                "Barrels",
                "Gun",
                new(0, 0.04f, 0.75f),
                m =>
                {
                    // Set 0.2 off the axis and copied round it at every 60 degrees, which keeps
                    // the bundle centred on the bone that the gunner's clip rolls.
                    m.Box(0.13f, 0.13f, 0.9f, c.Trim.Lighter(0.2f), 0).At(0, 0.2f, 0).Around(6, Vector3.Forward);
                    m.Cylinder(0.34f, 0.12f, c.Frame, sides: 8, bevel: 0).AlongZ().At(0, 0, 0.22f);
                    m.Cylinder(0.3f, 0.1f, c.Frame, sides: 8, bevel: 0).AlongZ().At(0, 0, 0.82f);
                }
            );
}
