using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>The movements that the walking enemies share, and the graphs that play them.</summary>
public static class EnemyClips
{
    /// <summary>Of a muzzle's glow at rest, when it is too small to see.</summary>
    public const float SpeckRadius = 0.01f;

    private static readonly Clip Breathing = Clip.Loop(2.2f)
        .Move("Hips", phase => Vector3.Up * 0.03f * (Clip.Wave(phase, 2) - 1))
        .Swing("Chest", pitch: 2.5f, cycles: 2, lag: 0.15f)
        .Yaw("Head", (0.15f, 22), (0.4f, 22), (0.6f, -20), (0.85f, -20));

    private static readonly Clip Running = Clip.Loop(0.52f)
        .Hold("Chest", pitch: 9)
        .Hold("Head", pitch: -9)
        .Bob("Hips", 0.14f, cycles: 2)
        .Swing("Hips", yaw: 7, roll: 3)
        .Swing("Chest", yaw: -11)
        .Swing("LegL", pitch: 46)
        .Swing("LegR", pitch: -46)
        .Hold("LegL", pitch: -10)
        .Hold("LegR", pitch: -10)
        .Hold("ShinL", 32)
        .Hold("ShinR", 32)
        .Swing("ShinL", 32, lag: 0.25f)
        .Swing("ShinR", 32, lag: 0.75f);

    /// <summary>Feet apart and knees bent, to shoot from.</summary>
    public static Clip Braced { get; } =
        Clip.Loop(1.2f)
            .Move("Hips", phase => Vector3.Up * (0.015f * Clip.Wave(phase) - 0.08f))
            .Hold("LegL", pitch: -28, roll: -9)
            .Hold("ShinL", pitch: 28)
            .Hold("LegR", pitch: 6, roll: 11)
            .Hold("ShinR", pitch: 18);

    public static When IsMoving { get; } = When.Above(EnemyParameters.MovementSpeed, 0.05f);

    /// <summary>The left arm bent, and swinging with the stride.</summary>
    public static Clip FreeArm(float degrees) =>
        Clip.Loop(1).Hold("ArmL", roll: -12).Hold("ForeL", pitch: -50).Swing("ArmL", pitch: -degrees);

    /// <summary>Standing and running, with the arms as these two clips have them.</summary>
    public static AnimationLayer Walking(Clip standingArms, Clip? runningArms = null) =>
        AnimationLayer
            .Base(Breathing.With(standingArms))
            .While("Run", Running.With(runningArms ?? standingArms), IsMoving, speedBy: EnemyParameters.MovementSpeed);

    /// <summary>Adds the aim, and the shot on top of it.</summary>
    public static AnimationLayer Shooting(this AnimationLayer layer, Clip aim, Clip shot) =>
        layer
            .While("Aim", aim, When.On(EnemyParameters.Aim))
            .Action("Shoot", shot.With(aim), When.Fired(EnemyParameters.Shoot));

    /// <summary>A layer that answers each hit with one of two flinches, whichever the enemy has drawn.</summary>
    public static AnimationLayer Flinching(Clip first, Clip second) =>
        AnimationLayer
            .Additive("Hits")
            .Reaction("Hit0", first, When.Fired(EnemyParameters.Hit))
            .Reaction("Hit1", second, When.Fired(EnemyParameters.Hit).And(When.Is(EnemyParameters.HitIndex, 1)));

    /// <summary>Swells the glow in a muzzle until the phase of the shot.</summary>
    public static Clip Charging(this Clip clip, string muzzle, float from, float until, float radius = 0.3f) =>
        clip.Scale($"{muzzle}Glow", (from, 1), (until - 0.01f, radius / SpeckRadius), (until + 0.01f, 1));

    /// <summary>Jerks a bone back and up at a phase, and lets it settle over a share of the clip.</summary>
    public static Clip Recoil(this Clip clip, string bone, float at, float settling, float back, float degrees) =>
        clip.Thrust(bone, (at, 0), (at + settling / 5, -back), (at + settling, 0))
            .Pitch(bone, (at, 0), (at + settling / 5, -degrees), (at + settling, 0));
}
