/*
 * Poses the striders through one shared graph: idling at rest, a Run state while moving, a
 * crouched Aim state while its parameter is on, and a one-off Shoot. The clips find bones by the
 * names StriderModel gives them, so a bone renamed there must be renamed here. Static members
 * initialise from top to bottom, so Aim must stay above Shoot, and the clips above Graph.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>How the sniper bosses move.</summary>
public static class StriderClips
{
    /// <summary>How far the legs rise at the hip to keep their feet on the floor in a crouch.</summary>
    private const float SplayDegrees = 17;

    private static readonly Clip Idle = Clip.Loop(2.4f)
        .Bob("Body", 0.1f)
        .Swing("Head", yaw: 24)
        .Swing("WingR", yaw: 5, cycles: 2)
        .Swing("WingL", yaw: -5, cycles: 2);

    /// <summary>
    /// Diagonal legs step together: ForelegR and HindlegL at lag 0, the other two half a cycle
    /// later, so the body bobs twice per loop, once for each pair. Stride is written for a right
    /// leg, and Side negates its yaw and roll for a left one.
    /// </summary>
    private static readonly Clip Scuttle = new[]
    {
        (Leg: "ForelegR", Side: 1, Lag: 0f),
        (Leg: "HindlegL", Side: -1, Lag: 0),
        (Leg: "ForelegL", Side: -1, Lag: 0.5f),
        (Leg: "HindlegR", Side: 1, Lag: 0.5f),
    }.Aggregate(
        Clip.Loop(0.5f).Bob("Body", 0.16f, cycles: 2).Swing("Body", roll: 3).Hold("Gun", -8).Swing("Head", yaw: 6),
        (clip, step) => clip.Turn(step.Leg, phase => Stride(phase, step.Lag) * step.Side)
    );

    private static readonly Clip Aim = Clip.Loop(0.4f)
        .Move("Body", _ => Vector3.Up * -StriderModel.Crouch)
        .Hold("ForelegR", roll: SplayDegrees)
        .Hold("HindlegR", roll: SplayDegrees)
        .Hold("ForelegL", roll: -SplayDegrees)
        .Hold("HindlegL", roll: -SplayDegrees)
        .Hold("WingR", pitch: 14, yaw: -34)
        .Hold("WingL", pitch: 14, yaw: 34)
        .Hold("Head", 8);

    /// <summary>
    /// Key times are fractions of the clip: Hit comes at 0.08 of 0.9 s, or 0.072 s, just as the gun
    /// starts to recoil. Folding in Aim supplies the crouch, which the shot's own tracks don't set.
    /// </summary>
    private static readonly Clip Shoot = Clip.Once(0.9f)
        .With(Aim)
        .Thrust("Gun", (0.08f, 0), (0.16f, -1), (0.7f, 0))
        .Thrust("Body", (0.08f, 0), (0.2f, -0.5f), (0.7f, 0))
        .Pitch("Body", (0.08f, 0), (0.2f, -9), (0.6f, 2))
        .Pitch("Head", (0.1f, 0), (0.26f, -22))
        .Event(0.08f, EnemyCallbackType.Hit)
        .Event(1, EnemyCallbackType.HitFinish);

    public static AnimationGraph Graph { get; } =
        new(
            AnimationLayer
                .Base(Idle)
                .While("Run", Scuttle, EnemyClips.IsMoving, EnemyParameters.MovementSpeed)
                .While(
                    "Aim",
                    Aim.Swing("WingR", roll: 3).Swing("WingL", roll: -3),
                    When.On(EnemyParameters.Aim),
                    fade: 0.25f
                )
                .Action("Shoot", Shoot, When.Fired(EnemyParameters.Shoot))
        );

    /// <summary>A right leg sweeps to and fro, and is lifted on its way forwards.</summary>
    private static Vector3 Stride(float phase, float lag) =>
        new(0, 20 * Clip.Wave(phase, lag: lag), 15 * Math.Max(0, Clip.Wave(phase, lag: lag + 0.25f)));
}
