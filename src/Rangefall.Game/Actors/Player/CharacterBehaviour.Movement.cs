/*
 * Turns the control's input into movement. Steer picks between Move and StopMoving; isMoving makes
 * the graphics hear of a start or a stop only when the state changes. Having a target matters
 * twice: it selects the aiming settings, and it stops Move from turning the robot.
 */
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Controls;

namespace Quenta.Rangefall.Game.Actors.Player;

public sealed partial class CharacterBehaviour
{
    private const float DeadZoneSquared = 0.1f;
    private const float PushDistance = 0.5f;

    /// <summary>The settings in use: the robot is slower while it aims.</summary>
    public MovementSettings MovementSettings =>
        IsCloseEnemyFound ? Graphics.MovementAimingSettings : Graphics.MovementSettings;

    /// <summary>Pushes the robot away from its own target.</summary>
    public void TakeForce()
    {
        if (ClosestEnemyBehaviour is not { } enemy)
        {
            Log.Info("closestEnemyBehaviour is null!");
            return;
        }

        agent.Move(push.Take(Position - enemy.Position));
    }

    private void Steer()
    {
        // The squared length is compared, so the input must be longer than about 0.32 to count.
        if (
            Control.CurrentControl is { IsMovementInputNonZero: true, MovementInput: var input }
            && input.LengthSquared() > DeadZoneSquared
        )
            Move(input);
        else
            StopMoving();
    }

    private void Move(Vector3 input)
    {
        IsCounting = true;
        if (!isMoving)
        {
            isMoving = true;
            Graphics.OnMovingStarted();
        }

        var settings = MovementSettings;
        // The bonus is a percentage: a MoveSpeed of 5 with a bonus of 20 gives 6.
        var topSpeed = settings.MoveSpeed * (1 + GeneralStatsManager.TotalBonusMoveSpeedPercent() / 100f);
        // Speed climbs by the acceleration over time, and input longer than 1 does not raise its
        // goal.
        speed = Scalar.Approach(speed, MathF.Min(input.Length(), 1) * topSpeed, settings.Acceleration * Clock.Delta);
        MovementVelocity = Owner.Forward * speed;
        agent.Move(input * speed * Clock.Delta);
        // Progress is measured against MoveSpeed without the bonus.
        Graphics.OnMoving(Scalar.Progress(0, settings.MoveSpeed, speed), input, IsCloseEnemyFound);

        // With a target the facing belongs to FaceTarget, so the robot can move one way while it
        // faces another.
        if (!IsCloseEnemyFound)
        {
            var heading = Quaternion.Facing(input);
            Owner.Rotation = Quaternion.Blend(Owner.Rotation, heading, Clock.Delta * settings.RotationSpeed);
        }
    }

    private void StopMoving()
    {
        if (!isMoving)
            return;

        (isMoving, speed, MovementVelocity) = (false, 0, Vector3.Zero);
        Graphics.OnMovingStoped();
    }
}
