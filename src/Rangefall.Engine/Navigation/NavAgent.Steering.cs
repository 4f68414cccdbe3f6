namespace Quenta.Rangefall.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>A destination that creeps, as a chased one does, is planned for no more often than this.</summary>
    private const float ChaseReplanSeconds = 0.15f;

    /// <summary>A destination that moves further is planned for at once.</summary>
    private const float ReplanDistance = 1.5f;

    /// <summary>Even a standing plan goes stale, as crowds and blows push the agent off it.</summary>
    private const float PlanLifeSeconds = 0.5f;

    private const float CornerReach = 0.02f;
    private const float ArrivalSlack = 0.01f;
    private const float BrakingPerAcceleration = 2;
    private const float VelocityResponse = 25;
    private const float SwerveResponse = 12;

    internal void ChooseStep(float seconds)
    {
        stepStart = Point;
        RemainingDistance = 0;
        planAge += seconds;
        if (Role == AgentRole.Steered && !IsStopped && Destination is { } destination)
            FollowPlan(destination, seconds);

        var toGo = RemainingDistance - StoppingDistance;
        var braking = Acceleration * BrakingPerAcceleration;
        var wanted = toGo > 0 ? Math.Min(Speed, MathF.Sqrt(2 * braking * toGo)) : 0;
        pace = Scalar.Approach(pace, wanted, (wanted > pace ? Acceleration : braking) * seconds);

        // Ending a hair inside the stopping distance lets "within that distance" tests pass.
        if (RemainingDistance > 0)
            pace = Math.Min(pace, Math.Clamp(toGo + ArrivalSlack, 0, RemainingDistance) / seconds);

        Step = heading * pace * seconds;
    }

    /// <summary>Makes the step, easing into whatever swerve the crowd has asked of it.</summary>
    internal void TakeStep(float seconds)
    {
        // Taken at once, the swerves round two neighbours would alternate, and the agent would shiver between them.
        var straight = heading * pace;
        swerve = Vector2.Blend(swerve, Step / seconds - straight, SwerveResponse * seconds).Limited(pace);
        Push((straight + swerve).Limited(pace) * seconds);
    }

    internal void FinishStep(float seconds)
    {
        if (pace == 0)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var headway = Math.Clamp(Vector2.Dot(Point - stepStart, heading) / seconds, 0, pace);
        Velocity = Vector3.Blend(Velocity, heading.OnFloor * headway, VelocityResponse * seconds);
        if (RemainingDistance > 0)
            Owner.Rotation = Quaternion.Approach(
                Owner.Rotation,
                Quaternion.Facing(heading.OnFloor),
                TurnSpeed * seconds
            );
    }

    private void FollowPlan(Vector3 destination, float seconds)
    {
        var drift = Vector3.Distance(destination, plannedFor);
        if (drift > ReplanDistance || planAge >= (drift > 0 ? ChaseReplanSeconds : PlanLifeSeconds))
        {
            map?.FindPath(spot, destination.XZ, corners);
            (plannedFor, planAge, nextCorner) = (destination, 0, Math.Min(1, corners.Count - 1));
        }

        while (nextCorner < corners.Count - 1 && HasRounded(nextCorner, seconds))
            nextCorner++;

        var toCorner = corners[nextCorner].XZ - Point;
        RemainingDistance = toCorner.Length();
        for (var i = nextCorner + 1; i < corners.Count; i++)
            RemainingDistance += Vector3.Distance(corners[i - 1], corners[i]);

        if (toCorner.Normalised is var direction && direction == Vector2.Zero)
        {
            pace = 0;
            return;
        }

        // A bend costs no speed; turning back does.
        pace *= Math.Min(1 + Vector2.Dot(heading, direction), 1);
        heading = direction;
    }

    private bool HasRounded(int corner, float seconds)
    {
        var (past, onward) = (Point - corners[corner].XZ, (corners[corner + 1] - corners[corner]).XZ);
        var distance = past.Length();

        // In a crowd few get to touch the corner itself.
        return distance <= Math.Max(CornerReach, pace * seconds)
            || (distance <= Radius && Vector2.Dot(past, onward) > 0);
    }

    private void Halt() =>
        (Destination, Velocity, RemainingDistance, pace, ScriptedMove) = (null, Vector3.Zero, 0, 0, Vector2.Zero);
}
