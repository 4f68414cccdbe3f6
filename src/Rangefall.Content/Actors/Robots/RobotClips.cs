using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>How the robots move. In a fight the hands follow the gun, so only the menu's clips move the arms.</summary>
public static class RobotClips
{
    /// <summary>The chest turns this far to bring the left hand to the barrel, and the head turns back.</summary>
    private const float AimingTwist = 20;

    private const float StrideSeconds = 0.46f;

    /// <summary>Feet apart and fists clenched.</summary>
    public static readonly (string Bone, Vector3 Angles)[] ProudPose =
    [
        ("ThighR", new(0, 12, 9)),
        ("ThighL", new(0, -12, -9)),
        ("FootR", new(0, 0, -9)),
        ("FootL", new(0, 0, 9)),
        ("Chest", new(-4, 0, 0)),
        ("Head", new(4, 0, 0)),
        ("ArmR", new(12, 0, 17)),
        ("ArmL", new(12, 0, -17)),
        ("ForearmR", new(-42, 0, -6)),
        ("ForearmL", new(-42, 0, 6)),
    ];

    private static readonly Clip Proud = ProudPose.Aggregate(
        Clip.Loop(1),
        (clip, joint) => clip.Turn(joint.Bone, _ => joint.Angles)
    );

    /// <summary>The gun is held up beside the head, side on to whoever is looking.</summary>
    private static readonly Clip Presenting = Proud.Hold("ArmR", -58, 62, -10).Hold("ForearmR", -58, 0, 6);

    private static readonly Clip Aiming = Clip.Loop(1).Hold("Chest", 5, AimingTwist).Hold("Head", -3, -AimingTwist);

    private static readonly Clip MenuIdle = Presenting
        .Lasting(7.2f)
        .With(Crouch(phase => 9 + 6 * Clip.Wave(phase, cycles: 3)))
        .Swing("Chest", pitch: 2, cycles: 3, lag: 0.1f)
        .Swing("Chest", yaw: 4)
        .Swing("ArmL", roll: 3, cycles: 3, lag: 0.2f)
        .Swing("ForearmL", pitch: 5, cycles: 3, lag: 0.25f)
        .Swing("ForearmR", pitch: 4, cycles: 3, lag: 0.2f)
        .Swing("Head", pitch: 2, cycles: 3, lag: 0.2f)
        // It looks its gun over, and then glances the other way.
        .Turn("Head", (0.3f, 0, 0, 0), (0.36f, -9, 28, 5), (0.52f, -12, 31, 7), (0.58f, 0, 0, 0))
        .Turn("Head", (0.72f, 0, 0, 0), (0.77f, 2, -17, -4), (0.86f, 2, -19, -4), (0.92f, 0, 0, 0))
        .Yaw("HandR", (0.38f, 0), (0.44f, 28), (0.5f, -12), (0.56f, 0));

    private static readonly Clip Idle = Aiming
        .Lasting(1.5f)
        .With(Crouch(phase => 22 + 5 * Clip.Wave(phase)))
        .Hold("ThighR", 8, 22, 9)
        .Hold("ThighL", -10, 0, -9)
        .Hold("FootR", -8, 0, -9)
        .Hold("FootL", 10, 0, 9)
        .Swing("Chest", pitch: 2, lag: 0.1f)
        .Move("Weapons", phase => Vector3.Up * -0.02f * Clip.Wave(phase, lag: 0.15f));

    // It lands on its pedestal from a jump too quick to be seen, and its gun comes out as its feet touch, so that it
    // is never shown empty-handed.
    private static readonly Clip Jump = Clip.Once(0.6f)
        .With(Presenting)
        .With(Crouch(phase => 44 * Bump(phase, -0.35f, 0.7f)))
        .Squash("Body", (0, 0.86f), (0.2f, 0.92f), (0.45f, 1.06f), (0.7f, 1))
        .Roll("ArmL", (0.12f, -22), (0.5f, 6))
        .Pitch("ArmR", (0.12f, 24), (0.5f, -8))
        .Pitch("Head", (0.12f, 12), (0.5f, -4))
        .Event(0, CharacterAnimationHandler.JumpEnding);

    private static readonly Clip Grunt = Clip.Once(0.5f)
        .With(Crouch(phase => 16 * Bump(phase, 0, 0.6f)))
        .Pitch("ForearmR", (0.22f, 34), (0.6f, -8))
        .Roll("Chest", (0.25f, -6), (0.65f, 2))
        .Turn("Head", (0.25f, 8, 20, 0), (0.7f, -4, 14, 0));

    private static readonly Clip Hit = Clip.Once(0.32f)
        .Turn("Chest", (0.2f, -16, 0, 5), (0.6f, 4, 0, -2))
        .Pitch("Head", (0.28f, -18), (0.7f, 5))
        .Squash("Hips", (0.2f, 0.9f))
        .Squash("Eyes", (0.1f, 0.5f), (0.7f, 0.5f));

    /// <summary>Each gun replaces it with its own.</summary>
    private static readonly Clip Shot = Clip.Once(0.2f).Thrust("Weapons", (0.2f, -0.15f)).Pitch("Chest", (0.2f, -4));

    /// <summary>What goes on whatever else the robot does: it blinks, and its feelers, wings and tail stir.</summary>
    private static readonly Clip Life = Clip.Loop(3.6f)
        .Scale("Eyes", phase => new Vector3(1, 1 - 0.9f * Bump(phase, 0.9f, 0.95f), 1))
        .Swing("FeelerR", pitch: 9, roll: 4, cycles: 3)
        .Swing("FeelerL", pitch: 9, roll: -4, cycles: 3, lag: 0.2f)
        .Swing("Tail", pitch: 5, yaw: 8, cycles: 2)
        .Turn("WingR", phase => Vector3.Up * Flutter(phase))
        .Turn("WingL", phase => Vector3.Up * -Flutter(phase));

    public static AnimationGraph Graph { get; } =
        new(
            AnimationLayer
                .Base(Idle)
                .While("Menu", MenuIdle, When.On("InMenu"))
                .While(
                    "Run",
                    new DirectionalBlend("MovementX", "MovementY", Run(0, 1), Run(0, -1), Run(-1, 0), Run(1, 0)),
                    When.On("IsRunning"),
                    speedBy: "Speed",
                    fade: 0.08f
                )
                // A second jump starts at once, or the gun would stay away until the first is over.
                .Reaction("Jump", Jump, When.Fired("Jump")),
            AnimationLayer.Additive("Shooting").Reaction("Shot", Shot),
            AnimationLayer
                .Additive("Reactions")
                .Reaction("Hit", Hit, When.Fired("Hit"))
                .Reaction("Grunt", Grunt, When.Fired("Grunt")),
            AnimationLayer.Additive("Life", Life)
        );

    /// <summary>Two strides towards (x, z), as the robot sees it, with the gun kept ahead.</summary>
    private static Clip Run(float x, float z) =>
        Aiming
            .Lasting(StrideSeconds)
            .Hold("Body", pitch: 6 * z, roll: -6 * x)
            .Hold("Weapons", pitch: -6 * z)
            .Bob("Hips", 0.16f, cycles: 2, lag: 0.1f)
            .Move("Hips", _ => Vector3.Up * -0.08f)
            .Bob("Weapons", 0.07f, cycles: 2, lag: 0.2f)
            .Swing("Hips", yaw: 9 * z, roll: 3)
            .Swing("Chest", yaw: -9 * z)
            .Swing("Head", pitch: 3, cycles: 2, lag: 0.2f)
            .With(Stride("R", x, z, lag: 0))
            .With(Stride("L", x, z, lag: 0.5f));

    // The knee folds while the leg swings the way that the robot goes, and is straight while the leg pushes.
    private static Clip Stride(string side, float x, float z, float lag)
    {
        var spread = (side == "R" ? 12 : -12) * MathF.Abs(x);
        return Clip.Loop(1)
            .Turn(
                $"Thigh{side}",
                phase => new(-46 * z * Swing(phase) - 34 * Fold(phase), 0, 26 * x * Swing(phase) + spread)
            )
            .Turn($"Shin{side}", phase => new(12 + 78 * Fold(phase), 0, 0))
            .Turn($"Foot{side}", phase => new(14 * z * Swing(phase) - 12 - 10 * Fold(phase), 0, -spread));

        float Swing(float phase) => Clip.Wave(phase, lag: lag);

        float Fold(float phase) => MathF.Max(0, Clip.Wave(phase, lag: lag - 0.3f));
    }

    /// <summary>Bends the knees by these degrees and lowers the hips to match, so that the feet stay put.</summary>
    private static Clip Crouch(Func<float, float> degrees)
    {
        const float LegLength = 0.76f;
        var clip = Clip.Loop(1).Move("Hips", phase => Vector3.Up * LegLength * (Scalar.Cos(degrees(phase)) - 1));
        foreach (var (joint, share) in new[] { ("Thigh", -1), ("Shin", 2), ("Foot", -1) })
        {
            Vector3 Bend(float phase) => Vector3.UnitX * share * degrees(phase);
            clip = clip.Turn($"{joint}R", Bend).Turn($"{joint}L", Bend);
        }

        return clip;
    }

    /// <summary>Rises from 0 to 1 and falls back between two phases.</summary>
    private static float Bump(float phase, float from, float to) => Scalar.Sin(180 * Scalar.Progress(from, to, phase));

    private static float Flutter(float phase) =>
        4 * Clip.Wave(phase, cycles: 2) + 14 * Bump(phase, 0.3f, 0.55f) * Clip.Wave(phase, cycles: 32);
}
