/*
 * Turns the robot's motion into animator parameters: a running flag flipped by the start and stop
 * calls, and a pace and a two-axis direction that OnMoving writes.
 */
using Quenta.Rangefall.Engine.Animation;

namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>A model on two legs, which runs forwards when it is free and strafes while it aims.</summary>
public sealed class CharacterGraphics : BaseCharacterGraphics
{
    private static readonly int SpeedHash = Animator.Hash("Speed");
    private static readonly int IsRunningHash = Animator.Hash("IsRunning");
    private static readonly int MovementXHash = Animator.Hash("MovementX");
    private static readonly int MovementYHash = Animator.Hash("MovementY");

    public override void OnMovingStarted() => characterAnimator.Set(IsRunningHash, true);

    public override void OnMovingStoped() => characterAnimator.Set(IsRunningHash, false);

    public override void OnMoving(float speedPercent, Vector3 direction, bool isTargetFound)
    {
        characterAnimator.Set(SpeedHash, Robot.MovementSettings.AnimationMultiplier.Lerp(speedPercent));

        // Undoes the turn towards the enemy, so the animator gets the course relative to that
        // line: with the enemy at +X, a course of +X comes out as forward. Without a target it is
        // forward, whatever the course.
        var rotatedInput =
            isTargetFound && Robot.ClosestEnemyBehaviour is { } enemy
                ? Quaternion.Inverse(Quaternion.Facing((enemy.Position - Position).Flat)) * direction
                : Vector3.Forward;
        characterAnimator.Set(MovementXHash, rotatedInput.X);
        characterAnimator.Set(MovementYHash, rotatedInput.Z);
    }
}
