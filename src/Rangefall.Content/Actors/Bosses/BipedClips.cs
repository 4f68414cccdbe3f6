/*
 * Holds the clips that move a walking boss and joins them into one animation graph. Each clip
 * names the bones that BipedFrame builds, so any model on that frame can play it. Key times are
 * phases from 0 to 1 of a clip's length, so seconds are phase times length. The graph picks a clip
 * from the parameters, triggers and states of the boss's behaviour, and events inside the clips
 * call back at the moment a step, shot, kick or fall lands. BossCatalogue uses the volley timings
 * here to check the boss table.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>How the walking bosses move, and when in a movement its blow falls.</summary>
public static class BipedClips
{
    /// <summary>Circles on the floor, beside the bones. The clips open them from nothing.</summary>
    public const string LandingMark = "Landing Mark";
    public const string KickMark = "Kick Mark";

    /// <summary>
    /// BossCatalogue adds this to SecondsPerBomb times the most bombs, and refuses a row whose
    /// hitCooldown is shorter. Four bombs take 0.35 + 4 * 0.5 = 2.35 seconds, so raising either
    /// number can make a table row fail to load.
    /// </summary>
    public const float BraceSeconds = 0.35f;
    /// <summary>
    /// The length of one loop of Volley, which raises Hit once, so that each loop stands for one
    /// bomb.
    /// </summary>
    public const float SecondsPerBomb = 0.5f;

    /// <summary>From the start of its death to the moment that its body hits the floor.</summary>
    public const float FallSeconds = BodyFalls * DeathSeconds;

    /// <summary>
    /// A phase of Enter: 0.36 * 2.6 is about 0.94 seconds in. The drop, the landing mark and the
    /// landing event all read it, so that they stay together when it changes.
    /// </summary>
    private const float Touchdown = 0.36f;
    private const float DropHeight = 30;
    /// <summary>
    /// A phase of Kick, about 0.4 seconds in. It equals Touchdown only in number, as each is a
    /// fraction of its own clip.
    /// </summary>
    private const float KickLands = 0.36f;
    /// <summary>
    /// A phase of Death: 0.74 * 1.9 is about 1.41 seconds, which FallSeconds gives to other code.
    /// </summary>
    private const float BodyFalls = 0.74f;
    private const float DeathSeconds = 1.9f;

    /// <summary>
    /// The glow of the whole rig, as a track that clips can key. Static fields are set from top to
    /// bottom, so this must stay above the clips that use it, as Braced must stay above Brace and
    /// Volley.
    /// </summary>
    private static readonly AnimatedProperty Lights = AnimatedProperty.Of<RigView>(
        view => view.Glow,
        (view, glow) => view.Glow = glow
    );

    /// <summary>
    /// A held angle is the middle of the swing on the same bone: the jaw moves 8 degrees either
    /// side of 8, so it opens from 0 to 16 and never closes past shut.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(2.2f)
        .Bob("Chest", 0.14f)
        .Swing("Head", yaw: 7)
        .Hold("Jaw", 8)
        .Swing("Jaw", 8, cycles: 2)
        .Swing("ArmR", roll: 4, lag: 0.3f)
        .Swing("ArmL", roll: -4, lag: 0.3f);

    /// <summary>
    /// The legs swing 34 degrees in opposition while the hips bob twice, once for each step. Each
    /// shin swings 22 degrees about a held 22, from 0 to 44, so that a knee never bends backwards.
    /// The step events lie half a loop apart, and the graph speeds the loop by the movement speed,
    /// so the steps quicken with the boss.
    /// </summary>
    private static readonly Clip Stomp = Clip.Loop(0.95f)
        .Bob("Hips", 0.24f, cycles: 2, lag: 0.5f)
        .Swing("Hips", roll: 4, lag: 0.25f)
        .Hold("Chest", 7)
        .Swing("Chest", yaw: -10)
        .Swing("Head", yaw: 8)
        .Hold("Jaw", 10)
        .Swing("Jaw", 10, cycles: 2)
        .Swing("LegL", 34)
        .Swing("LegR", -34)
        .Hold("ShinL", 22)
        .Swing("ShinL", 22, lag: 0.25f)
        .Hold("ShinR", 22)
        .Swing("ShinR", 22, lag: 0.75f)
        .Swing("ArmL", -26)
        .Swing("ArmR", 26)
        .Event(0.25f, EnemyCallbackType.BossRightStep)
        .Event(0.75f, EnemyCallbackType.BossLeftStep);

    /// <summary>
    /// Both keys have the depth 0.6, so the squat stands still: thighs at -24 degrees, shins at 48,
    /// feet at -24.
    /// </summary>
    private static readonly Clip Braced = Squat(Clip.Loop(1), (0, 0.6f), (1, 0.6f))
        .Hold("Chest", 10)
        .Hold("Head", -18)
        .Hold("Jaw", 16)
        .Hold("ArmR", roll: 32)
        .Hold("ArmL", roll: -32);

    /// <summary>
    /// Ends in the pose and at the glow of 1.6 that Volley holds, so that nothing jumps when the
    /// volley takes over.
    /// </summary>
    private static readonly Clip Brace = Clip.Once(BraceSeconds).With(Braced).Drive("", Lights, (0, 1), (1, 1.6f));

    /// <summary>
    /// The mount is squeezed to 0.72 before the shot and springs to 1.28 just after it. Hit falls
    /// between the two, 0.15 seconds into each loop, and the chest rocks back a little later as
    /// recoil.
    /// </summary>
    private static readonly Clip Volley = Clip.Loop(SecondsPerBomb)
        .With(Braced)
        .Squash("Mount", (0.2f, 0.72f), (0.34f, 1.28f), (0.6f, 0.92f))
        .Lift("Chest", (0.26f, 0), (0.4f, -0.3f))
        .Pitch("Chest", (0.26f, 3), (0.42f, -7))
        .Drive("", Lights, (0, 1.6f), (1, 1.6f))
        .Event(0.3f, EnemyCallbackType.Hit);

    /// <summary>
    /// The leg draws back until phase 0.24, then whips from 55 to -88 degrees by KickLands, where
    /// the event falls. The mark on the floor is full size from phase 0.06 until just after the
    /// blow, so it warns for nearly the whole wind-up.
    /// </summary>
    private static readonly Clip Kick = Clip.Once(1.1f)
        .Pitch("LegL", (0.24f, 55), (KickLands, -88), (0.55f, -80))
        .Pitch("ShinL", (0.24f, 60), (KickLands, 0))
        .Scale("FootL", (0.26f, 1), (KickLands, 1.45f), (0.6f, 1.2f))
        .Turn("Hips", (0.24f, 8, -18, 0), (KickLands, -14, 24, 0), (0.55f, -12, 20, 0))
        .Thrust("Hips", (0.24f, -0.3f), (KickLands, 0.7f), (0.55f, 0.6f))
        .Roll("ArmR", (0.24f, 55), (0.6f, 45))
        .Roll("ArmL", (0.24f, -55), (0.6f, -45))
        .Pitch("Jaw", (KickLands, 28))
        .Drive(KickMark, AnimatedProperty.Size, (0, 0.6f), (0.06f, 1), (KickLands + 0.04f, 1), (KickLands + 0.05f, 0))
        .Event(KickLands, EnemyCallbackType.BossKick);

    /// <summary>
    /// The hips fall by a cubic, slow at first: 30 up at the start, 26.25 halfway to Touchdown and
    /// 0 on it. Math.Max keeps the height at 0 from then on, when the curve would sink below the
    /// floor. The squat reaches a depth of 1.5 just after the landing, to take the weight.
    /// </summary>
    private static readonly Clip Enter = Squat(Clip.Once(2.6f), (Touchdown, 0), (0.4f, 1.5f), (0.47f, 1.3f), (0.56f, 0))
        .Move("Hips", phase => Vector3.Up * DropHeight * Math.Max(0, 1 - MathF.Pow(phase / Touchdown, 3)))
        .Squash("Chest", (0.3f, 1.15f), (Touchdown, 1.1f), (0.39f, 0.8f), (0.46f, 1))
        .Pitch("Chest", (Touchdown, 0), (0.41f, 28), (0.48f, 22), (0.56f, -20), (0.86f, -16))
        .Roll("ArmR", (0, 120), (Touchdown, 120), (0.4f, 25), (0.48f, 20), (0.56f, 95), (0.86f, 105))
        .Roll("ArmL", (0, -120), (Touchdown, -120), (0.4f, -25), (0.48f, -20), (0.56f, -95), (0.86f, -105))
        .Pitch("Jaw", (0.48f, 0), (0.56f, 48), (0.86f, 42))
        .Turn(
            "Head",
            phase => Vector3.UnitY * (phase is > 0.56f and < 0.88f ? 12 * Clip.Wave(phase - 0.56f, 12.5f) : 0)
        )
        .Scale("Mount", (0, 0.05f), (0.46f, 0.05f), (0.56f, 1.25f), (0.62f, 1))
        .Drive("", Lights, (0.48f, 1), (0.56f, 1.7f), (0.86f, 1.7f), (1, 1))
        .Drive(LandingMark, AnimatedProperty.Size, (0, 0.2f), (0.2f, 1), (Touchdown, 1), (Touchdown + 0.005f, 0))
        .Event(Touchdown, EnemyCallbackType.BossEnterFall)
        .Event(1, EnemyCallbackType.BossEnterFallFinished);

    // It reels, and topples onto its right side, across the way that it faced, so that it is seen lying from above
    // and never falls on the robot. It is over before the loose armour is laid to rest, which the bones would
    // otherwise drag along the floor.
    private static readonly Clip Death = Clip.Once(DeathSeconds)
        .Turn(
            "Chest",
            (0.08f, -18, 22, 0),
            (0.2f, 10, -24, 8),
            (0.32f, -12, 18, -8),
            (0.44f, 14, 0, 0),
            (0.6f, -8, 0, -6),
            (1, -4, 0, -10)
        )
        .Roll("Hips", (0.44f, 0), (0.62f, -26), (BodyFalls, -92), (0.83f, -80), (0.92f, -88), (1, -88))
        .Move(
            "Hips",
            (0.44f, 0, 0, 0),
            (0.62f, 0.25f, -0.3f, 0),
            (BodyFalls, 1.25f, -1.65f, 0.1f),
            (0.83f, 1.2f, -1.35f, 0.1f),
            (0.92f, 1.25f, -1.55f, 0.1f),
            (1, 1.25f, -1.55f, 0.1f)
        )
        .Roll("ArmR", (0.1f, 110), (0.25f, 40), (0.4f, 120), (0.55f, 70), (BodyFalls, 40), (1, 14))
        .Roll("ArmL", (0.1f, -50), (0.25f, -120), (0.4f, -45), (0.55f, -110), (BodyFalls, -70), (1, -35))
        .Pitch("ArmL", (BodyFalls, 0), (1, -40))
        .Turn("LegR", (0.6f, 10, 0, 0), (0.82f, -30, 0, -8), (1, -22, 0, -4))
        .Turn("LegL", (0.6f, 20, 0, 0), (0.86f, -50, 0, 14), (1, 28, 0, 10))
        .Pitch("ShinR", (0.6f, 0), (1, 40))
        .Pitch("ShinL", (0.6f, 0), (1, 30))
        .Pitch("Jaw", (0.08f, 50), (1, 38))
        .Turn("Head", (BodyFalls, 0, 0, 0), (1, 20, 0, -24))
        .Drive("", Lights, (0, 3), (0.2f, 0.4f), (0.3f, 3), (0.45f, 0.4f), (0.6f, 3), (BodyFalls, 0))
        .Event(BodyFalls, EnemyCallbackType.BossDeathFall);

    // Small, as a fast gun fires them one upon another.
    private static readonly Clip FlinchLeft = Clip.Once(0.22f).Turn("Chest", (0.3f, -2.5f, -3, 0));
    /// <summary>
    /// The same jolt as FlinchLeft with only the yaw turned over; its peak comes 0.066 seconds in.
    /// </summary>
    private static readonly Clip FlinchRight = Clip.Once(0.22f).Turn("Chest", (0.3f, -2.5f, 3, 0));

    /// <summary>
    /// Run, Volley, Brace and Kick wait on parameters, while Enter and Death are bound to states by
    /// name. It must stay below the clips, which would still be null if it were set before them.
    /// </summary>
    public static AnimationGraph Graph { get; } =
        new(
            AnimationLayer
                .Base(Idle)
                .While(
                    "Run",
                    Stomp,
                    When.On(EnemyParameters.Running).And(EnemyClips.IsMoving),
                    speedBy: EnemyParameters.MovementSpeed
                )
                .While("Volley", Volley, When.On(WalkingBossBehaviour.ShootingFlag))
                .Action("Brace", Brace, When.Fired(EnemyParameters.Attack), fade: 0.2f)
                .Action("Kick", Kick, When.Fired(WalkingBossBehaviour.KickTrigger))
                .Action(WalkingBossBehaviour.EnterState, Enter)
                .Final(WalkingBossBehaviour.DeathState, Death),
            EnemyClips.Flinching(FlinchLeft, FlinchRight)
        );

    /// <summary>Bends the knees, with the feet flat on the floor. At a depth of 1 the thighs are at 40 degrees.</summary>
    private static Clip Squat(Clip clip, params (float Phase, float Depth)[] keys)
    {
        // The three angles add up to 0 at any depth, which keeps the sole level: at 0.6 they are
        // -24, 48 and -24.
        foreach (var side in (string[])["L", "R"])
            clip = clip.Pitch("Leg" + side, Times(-40))
                .Pitch("Shin" + side, Times(80))
                .Pitch("Foot" + side, Times(-40));

        // Lowers the hips by what the bent legs lose in height. Thigh and shin are 0.95 and 0.75
        // long, and 1.7 * (1 - cos 40) is about 0.4 at a depth of 1. The square follows that
        // cosine closely: a depth of 0.6 gives 0.144 against a true 0.147. Longer legs in
        // BipedFrame would need another factor, or the feet would leave the floor.
        return clip.Lift("Hips", [.. keys.Select(key => (key.Phase, -0.4f * key.Depth * key.Depth))]);

        (float, float)[] Times(float degrees) => [.. keys.Select(key => (key.Phase, key.Depth * degrees))];
    }
}
