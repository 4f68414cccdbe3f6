/*
 * Builds a hovering enemy that shoots a shock wave, from a rig, a set of clips and a behaviour
 * with its state machine. The static fields hold what its instances share: the flash, the clips
 * and one model with a red and an elite rig. With returns a factory; running it puts a new builder
 * on that model, adds shoot point and flash, and finishes the enemy. Clips, limbs and rig meet
 * through bone names held as strings, so a renamed bone must change in all of them together.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The shock-wave kind: a hovering pod that is mostly dish.</summary>
public static class Resonator
{
    /// <summary>
    /// A share of the clip, not seconds: 0.55 of the 1.3-second Shot is about 0.72 s. Charge, dish
    /// kick, recoil and Hit are keyed from it and move together, but the dish's last key stays at
    /// 0.8 and must remain the latest of its three.
    /// </summary>
    private const float ShotPhase = 0.55f;

    // At rest the dish looks at the sky, where the play camera sees all of it.
    private const float RaisedDegrees = -36;
    private const float AimedDegrees = -16;

    private static readonly ParticleLayer[] Pulse =
    [
        .. EnemyBullets.BigFlash,
        .. Fx.ShockRing(ActorPalette.EnemyShot, 1.8f, 0.3f),
    ];

    private static readonly Clip Scanning = Clip.Loop(3).Hold("Dish", pitch: RaisedDegrees).Swing("Dish", yaw: 28);
    /// <summary>
    /// Repeats the raised dish because this clip takes the place of Scanning while the enemy moves;
    /// without it the dish would lose its tilt.
    /// </summary>
    private static readonly Clip Gliding = Clip.Loop(1)
        .Hold("Dish", pitch: RaisedDegrees)
        .Hold("Pod", pitch: 14)
        .Swing("Pod", roll: 4);
    /// <summary>
    /// Plays in an additive layer, so bob and spin go on through gliding and shooting. A whole turn
    /// per loop brings the skirt round without a jump.
    /// </summary>
    private static readonly Clip Hovering = Clip.Loop(1.5f).Bob("Pod", 0.16f).Spin("Skirt", yaw: 360);

    /// <summary>
    /// The dish shrinks until 0.51, bursts out by 0.59 and settles at 0.8. The recoil runs for 0.44
    /// from 0.55, so it is over at 0.99, just before HitFinish.
    /// </summary>
    private static readonly Clip Shot = Clip.Once(1.3f)
        .Charging("Muzzle", 0, ShotPhase, radius: 0.48f)
        .Scale("Dish", (ShotPhase - 0.04f, 0.82f), (ShotPhase + 0.04f, 1.22f), (0.8f, 1))
        .Recoil("Pod", ShotPhase, 0.44f, back: 0.5f, degrees: 18)
        .Event(ShotPhase, EnemyCallbackType.Hit)
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Must stay below the clips: static fields are initialised in textual order, and a clip
    /// declared further down would still be null here.
    /// </summary>
    private static readonly EnemyModel Model = new(
        Rig(ActorPalette.RedEnemy),
        Rig(ActorPalette.Elite)
            .Dress(
                "Dish",
                m => m.Cone(0.14f, 0.45f, ActorPalette.Gold, sides: 4).At(0, 1.12f, 0.36f).Around(6, Vector3.Forward)
            ),
        new AnimationGraph(
            AnimationLayer
                .Base(Scanning)
                .While("Run", Gliding, EnemyClips.IsMoving)
                .Shooting(Clip.Loop(1).Hold("Dish", pitch: AimedDegrees), Shot),
            AnimationLayer.Additive("Hover", Hovering)
        )
    )
    {
        Radius = 0.85f,
        Height = 2.9f,
        Limbs =
        [
            new("Pod", new(1.1f)),
            new("Dish", new(1.6f, 1.6f, 0.45f), new(0, 0, 0.2f)),
            new("Skirt", new(1, 0.3f, 1)),
            new("Jet", new(0.4f, 0.6f, 0.4f)),
        ],
    };

    public static Func<SceneObject> With(GunRow gun) =>
        () =>
        {
            var enemy = new EnemyBuilder(Model);
            // The shoot point is fixed to the root, so dish tilt and pod recoil do not shift where
            // the wave starts. The flash sits on the Muzzle bone and does move with them.
            return enemy.Finish(
                new ShockWave_EnemyBehavior
                {
                    parts = enemy.Parts,
                    bulletPrefab = EnemyBullets.Wave,
                    bulletSpeed = gun.BulletSpeed,
                    shootPointTransform = enemy.Root.AddChild("Shoot Point", new Vector3(0, 1.3f, 1.2f)),
                    gunFireParticle = enemy.Flash("Muzzle", Pulse),
                },
                new ShockWave_StateMachine()
            );
        };

    private static Rig Rig(Livery c) =>
        new Rig("Resonator")
            .Bone(
                "Pod",
                null,
                new(0, 1, 0),
                m =>
                {
                    m.Sphere(0.62f, c.Shell).Scale(1, 0.85f, 1.05f).Gloss();
                    m.Tube(0.45f, 0.64f, 0.14f, c.Light, sides: 4, degrees: 90).At(0, -0.06f, 0.02f).Glow(1.3f);
                    m.Box(0.3f, 0.7f, 0.3f, c.Frame, 0).At(0, 0.65f, -0.28f);
                    m.Profile([(0, 0), (-0.2f, 0.5f), (-0.62f, 0.62f), (-0.5f, -0.1f)], 0.12f, c.Accent, 0)
                        .At(0, 0, -0.45f);
                }
            )
            .Bone(
                "Skirt",
                "Pod",
                new(0, -0.45f, 0),
                m =>
                {
                    m.Box(0.4f, 0.3f, 0.14f, c.Accent, 0).Turn(-28).At(0, 0, 0.5f).Around(6);
                    m.Cone(0.08f, 0.35f, c.Light, topRadius: 0.34f, sides: 8).At(0, -0.16f, 0).Glow(1.3f);
                }
            )
            .Pair(
                "Jet",
                "Pod",
                new(0.92f, -0.05f, 0.1f),
                m =>
                {
                    m.Capsule(0.24f, 0.75f, c.Accent).Gloss();
                    m.Box(0.4f, 0.14f, 0.2f, c.Frame, 0).At(-0.24f, 0, 0);
                    m.Cone(0.02f, 0.3f, c.Light, topRadius: 0.15f, sides: 6).At(0, -0.48f, 0).Glow(1.3f);
                }
            )
            .Bone(
                "Dish",
                "Pod",
                new(0, 1.05f, -0.12f),
                m =>
                {
                    m.Lathe(
                            [(0, -0.14f), (0.5f, -0.02f), (0.98f, 0.32f), (0.96f, 0.42f), (0.82f, 0.39f)],
                            c.Accent,
                            sides: 14
                        )
                        .AlongZ()
                        .Gloss();
                    // The bowl's inner face starts at (0.82, 0.39), the last point of the shell
                    // above, so the two meet without a gap; change both together.
                    m.Lathe([(0.82f, 0.39f), (0.46f, 0.15f), (0, 0.06f)], c.Shell, sides: 14).AlongZ();
                    m.Ring(0.42f, 0.52f, c.Light, sides: 14).AlongZ().At(0, 0, 0.21f).Glow();
                    m.Cone(0.18f, 0.6f, c.Frame, topRadius: 0.06f, sides: 6).AlongZ().At(0, 0, 0.36f);
                    m.Rock(0.14f, c.Light, roughness: 0).At(0, 0, 0.7f).Glow(1.3f);
                }
            )
            .Muzzle("Muzzle", "Dish", new(0, 0, 0.72f));
}
