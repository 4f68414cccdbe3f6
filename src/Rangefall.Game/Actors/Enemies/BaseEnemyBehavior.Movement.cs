using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Navigation;

namespace Quenta.Rangefall.Game.Actors.Enemies;

public abstract partial class BaseEnemyBehavior
{
    /// <summary>On the enemy's own object, except for a turret, whose head carries it.</summary>
    public NavAgent NavMeshAgent =>
        field ??= Owner.FindBelow<NavAgent>() ?? throw new InvalidOperationException($"'{Owner.Path}' has no agent.");

    public float WalkingSpeed => RunningSpeed / 2;

    /// <summary>A turret or a mine: it never walks, and drops nothing.</summary>
    public bool IsFixture => EnemyType is EnemyType.Turret or EnemyType.MineTrap;

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public void SetPatrollingPoints(Vector3[] points) => PatrollingPoints = points;

    public virtual void OnNavMeshUpdated()
    {
        // A second rebuild of the room's mesh calls everyone again, and a wreck must not start blocking the way.
        if (hasFallen)
            return;

        NavMeshAgent.Enabled = true;
        NavMeshAgent.StoppingDistance = Stats.PreferedDistanceToPlayer;
        NavMeshAgent.Speed = Stats.MoveSpeed;
        NavMeshAgent.TurnSpeed = Stats.AngularSpeed;
    }

    public void MoveToPoint(Vector3 point)
    {
        NavMeshAgent.IsStopped = false;
        NavMeshAgent.Destination = point;
    }

    public void StopMoving()
    {
        if (NavMeshAgent.IsOnMap)
            NavMeshAgent.IsStopped = true;

        // The attacking states never write the pace, and would leave the legs running on the spot.
        Animator.Set(EnemyParameters.MovementSpeed, 0f);
    }

    /// <summary>Closes this share of the angle to the robot in a second's worth of frames.</summary>
    public void TurnTowardsTarget(float rate) =>
        Rotation = Quaternion.Blend(Rotation, Quaternion.Facing(TargetPosition - Position), Clock.Delta * rate);

    public void SetAnimMovementMultiplier(float multiplier) => AnimateMovement(RunningSpeed, multiplier);

    /// <summary>Paces the run clip, which plays at <paramref name="multiplier"/> when the enemy goes at full speed.</summary>
    public void AnimateMovement(float fullSpeed, float multiplier = 1) =>
        Animator.Set(
            EnemyParameters.MovementSpeed,
            fullSpeed > 0 ? NavMeshAgent.Velocity.Length() / fullSpeed * multiplier : 0f
        );
}
