/*
 * Builds two close-combat enemies, a lean one with blades and a heavier one with spinning saws, on
 * the same animation layers and behaviour. Layers puts a swing and a flinch on top of the walk,
 * and the heavy model adds one more layer for its saws. Light and Heavy return factories that pass
 * a model and a strike row to Build, which makes the enemy and finishes it. During play the swing
 * clip reports the blow and its end through events. Clips find their bones by name, so the names
 * in the rigs and clips must match.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Melee;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The close fighters: a lean one with two blades, and a horned brute with two saws.</summary>
public static class Slicer
{
    /// <summary>
    /// The head's pitch of -12 makes up for the chest's 10, so the face stays about level while the
    /// body leans in.
    /// </summary>
    private static readonly Clip Guard = Clip.Loop(1)
        .Hold("Chest", pitch: 10)
        .Hold("Head", pitch: -12)
        .Hold("ArmR", pitch: -14, yaw: 22, roll: 16)
        .Hold("ArmL", pitch: -14, yaw: -22, roll: -16)
        .Hold("ForeR", pitch: -78)
        .Hold("ForeL", pitch: -78);

    /// <summary>
    /// Extends Guard, which the walk still uses as it stands. Opposite signs make the arms swing in
    /// turn. It must stay below Guard, since static fields are initialised in textual order.
    /// </summary>
    private static readonly Clip Charge = Guard.Swing("ArmR", pitch: 26).Swing("ArmL", pitch: -26);

    /// <summary>
    /// A whole turn per loop joins end to start without a jump, and the opposite signs turn the
    /// saws against each other.
    /// </summary>
    private static readonly Clip Sawing = Clip.Loop(0.45f).Spin("SawR", roll: 360).Spin("SawL", roll: -360);

    /// <summary>
    /// The blow lands half way through the swing: 0.4 s in for this one, and about 0.53 s in for
    /// the slower Brute.
    /// </summary>
    private static readonly EnemyModel Lean = Biped.Model(
        LeanRig,
        ActorPalette.OrangeEnemy,
        new AnimationGraph(Layers(swingSeconds: 0.8f))
    );

    private static readonly EnemyModel Brute = Biped.Model(
        BruteRig,
        ActorPalette.OrangeEnemy,
        new AnimationGraph([.. Layers(swingSeconds: 1.05f), AnimationLayer.Additive("Saws", Sawing)])
    ) with
    {
        Scale = 1.18f,
        Radius = 0.9f,
        Height = 2.8f,
    };

    public static Func<SceneObject> Light(StrikeRow strike) => () => Build(Lean, strike);

    public static Func<SceneObject> Heavy(StrikeRow strike) => () => Build(Brute, strike);

    private static SceneObject Build(EnemyModel model, StrikeRow strike)
    {
        var enemy = new EnemyBuilder(model);
        // The hit point is fixed to the root, 1.3 up and 1.5 ahead, so it does not follow the
        // hands through the swing. Reach and slowdown come from the strike row and not from the
        // model.
        return enemy.Finish(
            new MeleeEnemyBehaviour
            {
                parts = enemy.Parts,
                hitRadius = strike.HitRadius,
                slowDownDuration = strike.SlowDownDuration,
                slowDownSpeedMult = strike.SlowDownSpeedMult,
                hitParticlePosition = enemy.Root.AddChild("Hit Point", new Vector3(0, 1.3f, 1.5f)),
            },
            new MeleeStateMachine()
        );
    }

    // The swing and the flinch come on top of the run, so the legs go on and a hit never swallows a blow.
    private static AnimationLayer[] Layers(float swingSeconds) =>
        [
            EnemyClips.Walking(Guard, Charge),
            AnimationLayer.Additive("Swing").Action("Attack", Swing(swingSeconds), When.Fired(EnemyParameters.Attack)),
            EnemyClips.Flinching(Flinch(1), Flinch(-1)),
        ];

    /// <summary>Rears up with both arms spread, holds for a moment, and scissors them shut.</summary>
    private static Clip Swing(float seconds)
    {
        // The layer is additive, so these angles are offsets from the guard: a chest held at 10
        // goes back to -20 at 0.42 and forward to 28 at 0.52. Times are shares of the clip, which
        // lets one set of keys serve both swing lengths. Hit comes at 0.5, just before the arms
        // are fully shut.
        var swing = Clip.Once(seconds)
            .Pitch("Chest", (0.3f, -26), (0.42f, -30), (0.52f, 18), (0.68f, 14))
            .Move(
                "Hips",
                (0.3f, 0, 0.12f, -0.2f),
                (0.42f, 0, 0.15f, -0.24f),
                (0.52f, 0, -0.1f, 0.5f),
                (0.68f, 0, -0.08f, 0.45f)
            )
            .Event(0.5f, EnemyCallbackType.Hit)
            .Event(1, EnemyCallbackType.HitFinish);
        // Mirrors one set of keys for both arms: outwards flips yaw and roll, while pitch is the
        // same on either side. At 0.52 the yaw is -34 for ArmR and 34 for ArmL, which closes the
        // scissors.
        foreach (var (side, outwards) in new[] { ("R", 1), ("L", -1) })
        {
            // The forearm offsets open the elbows: Guard's -78 plus 65 leaves -13 at the blow, so
            // the arms are almost straight when it lands.
            swing = swing
                .Turn(
                    $"Arm{side}",
                    (0.3f, -85, 55 * outwards, 0),
                    (0.42f, -92, 62 * outwards, 0),
                    (0.52f, -70, -34 * outwards, -16 * outwards),
                    (0.68f, -60, -40 * outwards, -16 * outwards)
                )
                .Pitch($"Fore{side}", (0.3f, 35), (0.42f, 35), (0.52f, 65), (0.68f, 60));
        }

        return swing;
    }

    /// <summary>
    /// Takes 1 or -1, which picks the way the chest twists and the head tips; the jerk backwards is
    /// the same for both. The chest is at its furthest after 0.25 * 0.26 s, about 0.07 s, so the
    /// hit shows at once.
    /// </summary>
    private static Clip Flinch(float side) =>
        Clip.Once(0.26f).Turn("Chest", (0.25f, -14, 16 * side, 0)).Turn("Head", (0.3f, -16, 0, 10 * side));

    private static Rig LeanRig(Livery c) =>
        Biped
            .Body("Slicer", c, girth: 0.9f)
            .RoundShoulders(c, 0.28f)
            .Dress(
                "Head",
                m =>
                {
                    m.Box(0.72f, 0.5f, 0.86f, c.Shell, 0.1f).TaperFront(0.55f, 0.7f).At(0, 0.24f, 0.06f).Gloss();
                    m.Slab(
                            [(0, 0.66f), (0.42f, 0.02f), (0.5f, -0.58f), (0, -0.3f), (-0.5f, -0.58f), (-0.42f, 0.02f)],
                            0.14f,
                            c.Accent
                        )
                        .Turn(10)
                        .At(0, 0.5f, 0)
                        .Gloss();
                    m.Profile([(0.36f, 0), (-0.1f, 0.28f), (-0.66f, 0.42f), (-0.3f, 0)], 0.08f, c.Trim, 0)
                        .At(0, 0.5f, 0);
                    m.Box(0.2f, 0.1f, 0.2f, c.Light, 0).Turn(0, 12, 20).At(0.15f, 0.27f, 0.41f).Mirror().Glow(1.4f);
                }
            )
            .Dress(
                "Hand",
                m =>
                    m.InFist(g =>
                    {
                        g.Box(0.4f, 0.28f, 0.3f, c.Accent).At(0.02f, 0, 0.02f);
                        g.Slab(
                                [
                                    (-0.1f, 0.1f),
                                    (-0.04f, 0.8f),
                                    (-0.24f, 1.35f),
                                    (0.2f, 0.88f),
                                    (0.24f, 0.3f),
                                    (0.42f, -0.3f),
                                    (0.12f, 0.1f),
                                ],
                                0.07f,
                                c.Trim.Lighter(0.35f),
                                0
                            )
                            .Gloss();
                        // At 0.09 this strip is thicker than the blade's 0.07, so its glow stands
                        // out from the steel and is not buried in it.
                        g.Slab(
                                [(-0.16f, 0.16f), (-0.11f, 0.78f), (-0.26f, 1.36f), (-0.01f, 0.82f), (-0.07f, 0.16f)],
                                0.09f,
                                c.Light,
                                0
                            )
                            .Glow();
                    })
            );

    private static Rig BruteRig(Livery c) =>
        Biped
            .Body("Ripper", c, girth: 1.25f)
            .SquareShoulders(c, 1.2f)
            .Dress(
                "Head",
                m =>
                {
                    m.Box(0.68f, 0.5f, 0.7f, c.Shell, 0.13f).At(0, 0.2f, 0.1f).Gloss();
                    m.Box(0.3f, 0.12f, 0.74f, c.Accent, 0).At(0, 0.44f, 0.1f);
                    m.Box(0.74f, 0.2f, 0.3f, c.Accent, 0).Taper(1.05f).At(0, 0.02f, 0.37f);
                    // Three teeth from one shape, at x -0.22, 0 and 0.22.
                    m.Cone(0.07f, 0.16f, c.Trim, sides: 4).At(-0.22f, 0.19f, 0.48f).Repeat(3, 0.22f, 0, 0);
                    m.Box(0.2f, 0.09f, 0.06f, c.Light, 0).Turn(0, 0, 16).At(0.16f, 0.33f, 0.45f).Mirror().Glow(1.4f);
                    m.Cone(0.14f, 0.36f, c.Trim, topRadius: 0.11f, sides: 5)
                        .Standing()
                        .Turn(0, 0, -62)
                        .At(0.26f, 0.36f, 0.1f)
                        .Mirror();
                    // The horn's upper half. The stub above is 0.36 long and leans 62 degrees, so
                    // it ends near (0.58, 0.53); this cone starts at (0.55, 0.48), inside that
                    // end, which hides the joint.
                    m.Cone(0.12f, 0.48f, c.Trim.Lighter(0.4f), sides: 5)
                        .Standing()
                        .Turn(42, 0, 0)
                        .At(0.55f, 0.48f, 0.06f)
                        .Mirror();
                }
            )
            .Dress(
                "Chest",
                m => m.Cylinder(0.13f, 0.7f, c.Trim, sides: 6, bevel: 0).Turn(-20).At(0.3f, 0.75f, -0.48f).Mirror()
            )
            .Dress("Hand", m => m.InFist(g => g.Box(0.2f, 0.26f, 0.62f, c.Accent, 0).At(0, 0, 0.22f)))
            .Pair(
                "Saw",
                "Hand",
                Biped.FromFist(0.45f, 0),
                m =>
                    m.InFist(g =>
                    {
                        // The disc is on the Saw bones and not on the hand, so it can spin while
                        // the grip stays still. Pair makes one bone for each side, and Sawing
                        // turns them as SawR and SawL.
                        g.Slab(MeshBuilder.Star(9, 0.42f, 0.58f), 0.06f, c.Trim.Lighter(0.35f), 0).Gloss();
                        g.Ring(0.26f, 0.33f, c.Light, sides: 10).At(0, 0.04f, 0).Glow();
                    })
            );
}
