/*
 * Builds the mine, an enemy that stays in place, has no health bar and attacks by blowing up. With
 * takes the blast section of the table row and returns a factory of mines, each with its own
 * danger circle and alarm particles. The lamp blinks on the base layer until the Attack parameter
 * fires, and Arming then swells the core and ends with HitFinish. The behaviour is handed the lid
 * itself, as mineCover, along with the time to open it.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Explosives;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The mine: a striped disc in the floor, whose lid flips up when it arms.</summary>
public static class Mine
{
    /// <summary>
    /// A tenth of a second longer than the behaviour's own arming time, so HitFinish at the clip's
    /// end comes after that time is up.
    /// </summary>
    private const float FuseSeconds = MineTrapBehavior.ArmingSeconds + 0.1f;
    private const float OpeningSeconds = 0.3f;

    private static readonly ParticleLayer[] Alarm =
    [
        .. Fx.Halo(ActorPalette.Danger, 1.3f),
        .. Fx.Sparks(ActorPalette.Yellow, 0.55f, count: 3).Looped(0.12f),
    ];

    /// <summary>
    /// The lamp swells to 1.7 times its size in about 0.1 seconds, is back to normal at 0.39 and
    /// rests for what is left of the 1.3.
    /// </summary>
    private static readonly Clip Blinking = Clip.Loop(1.3f).Scale("Lamp", (0.08f, 1.7f), (0.3f, 1));

    /// <summary>
    /// The core grows steadily to 1.5 times its size with a pulse on top. Squaring the phase makes
    /// the pulse quicken: halfway through, 0.25 of the 9 cycles are done, or 2.25, and the other
    /// 6.75 follow in the second half.
    /// </summary>
    private static readonly Clip Arming = Clip.Once(FuseSeconds)
        .Scale("Core", phase => new Vector3(1 + 0.5f * phase + 0.15f * Clip.Wave(phase * phase, cycles: 9)))
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// The elite is the same rig in other paint with six gold spikes round the rim, so the bone
    /// names that the clips use fit both.
    /// </summary>
    private static readonly EnemyModel Model = new(
        Rig(ActorPalette.OrangeEnemy),
        Rig(ActorPalette.Elite)
            .Dress(
                "Base",
                m => m.Cone(0.12f, 0.4f, ActorPalette.Gold, sides: 4).Turn(55).At(0, 0.24f, 0.98f).Around(6)
            ),
        new AnimationGraph(AnimationLayer.Base(Blinking).Action("Attack", Arming, When.Fired(EnemyParameters.Attack)))
    )
    {
        // Low, so that the robot's shots pass over it.
        Radius = 0.2f,
        Height = 0.4f,
        Limbs = [new("Cover", new(0.9f, 0.2f, 0.9f), new(0, 0.3f, 0))],
    };

    public static Func<SceneObject> With(BlastRow blast) =>
        () =>
        {
            // A fresh builder for each mine; the agent's role and radius are set before Finish
            // puts the enemy together.
            var enemy = new EnemyBuilder(Model) { HasHealthBar = false };
            (enemy.Agent.Role, enemy.Agent.Radius) = (AgentRole.Fixed, 0);
            // Fields are filled in from top to bottom, and Circle hands out filling, so
            // explosionCircle must stay above prepareCircle. The circle takes the same radius as
            // the explosion, so the sign on the floor shows its true reach.
            return enemy.Finish(
                new MineTrapBehavior
                {
                    parts = enemy.Parts,
                    explosionRadius = blast.ExplosionRadius,
                    explosionCircle = DangerSigns.Circle(enemy.Root, blast.ExplosionRadius, out var filling),
                    prepareCircle = filling,
                    prepareFX = enemy
                        .Root.AddParticles("Alarm", Alarm, new Vector3(0, 0.5f, 0), playsWhenEnabled: true)
                        .Owner,
                    mineCover = enemy["Cover"],
                    openMineTrapDuration = OpeningSeconds,
                },
                new MineTrapStateMachine()
            );
        };

    /// <summary>
    /// Base and Cover both hang from no bone, so the lid can flip while the disc stays put. Lamp is
    /// a child of Cover and goes with it, whereas Core belongs to Base and is left in view.
    /// </summary>
    private static Rig Rig(Livery c) =>
        new Rig("Mine")
            .Bone(
                "Base",
                null,
                default,
                m =>
                {
                    // The profile drops to 0.08 inside a radius of 0.5, which forms the well where
                    // the core stands. The core's radius of 0.3 grows to 0.45 as Arming swells it
                    // by half, and still fits.
                    m.Lathe([(0.95f, 0), (0.88f, 0.16f), (0.55f, 0.22f), (0.5f, 0.08f), (0, 0.08f)], c.Frame);
                    m.Slab([(-0.13f, 0.57f), (-0.14f, 0.88f), (0.28f, 0.84f), (0.15f, 0.56f)], 0.08f, c.Accent, 0)
                        .Turn(8)
                        .At(0, 0.28f, 0)
                        .Around(6);
                    m.Box(0.26f, 0.12f, 0.3f, c.Trim, 0).At(0, 0.06f, 1).Around(3);
                }
            )
            .Bone(
                "Core",
                "Base",
                new(0, 0.08f, 0),
                m => m.Dome(0.3f, ActorPalette.Danger, sides: 8).Scale(1, 0.6f, 1).Glow(0.6f)
            )
            .Bone(
                "Cover",
                null,
                default,
                m => m.Lathe([(0, 0.22f), (0.54f, 0.22f), (0.5f, 0.33f), (0.24f, 0.4f), (0, 0.4f)], c.Trim).Gloss()
            )
            .Bone("Lamp", "Cover", new(0, 0.4f, 0), m => m.Dome(0.15f, ActorPalette.Danger, sides: 7).Glow(1.6f));
}
