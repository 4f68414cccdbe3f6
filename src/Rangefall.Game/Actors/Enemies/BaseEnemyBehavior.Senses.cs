/*
 * Answers what an enemy can perceive of its target, for its states and their transitions to ask.
 * The range tests share IsTargetWithin, which says no while the developer setting makes dummies of
 * the enemies; IsTargetInSight does not look at that setting.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Game.Actors.Enemies;

public abstract partial class BaseEnemyBehavior
{
    private const float EyeHeight = 1;
    private const float ChasingVisionRange = 9999;

    /// <summary>False while the developer setting has turned all enemies into dummies.</summary>
    public static bool IsNotKinematicEnemy => !PrefsSettings.GetBool(PrefsSettings.Key.EnemyKinematic);

    /// <summary>
    /// Before SetTarget this is the enemy's own position, so DistanceToTarget is 0 and a plain
    /// range test passes.
    /// </summary>
    public Vector3 TargetPosition => (target ?? Owner).Position;
    public float DistanceToTarget => Vector3.Distance(Position, TargetPosition);
    public bool IsVisible => Screen.Bounds.Contains(CameraController.MainCamera.WorldToScreen(Position).XY);

    public bool IsTargetInVisionRange => IsTargetWithin(visionRange) && IsTargetInSight;
    public bool IsTargetInAttackRange => IsTargetWithin(Stats.AttackDistance);
    public bool IsTargetInFleeRange => IsTargetWithin(Stats.FleeDistance);

    /// <summary>Sight reaches only as far as the attack does, whatever the vision range.</summary>
    public bool IsTargetInSight =>
        Probe.Cast(
            new Ray(Position.SetY(EyeHeight), (TargetPosition - Position).Flat),
            Stats.AttackDistance,
            SightMask,
            out var hit
        )
        && hit.Owner == target;

    public void SetTarget(SceneObject newTarget) => target = newTarget;

    /// <summary>
    /// Lifts only the distance limit: IsTargetInVisionRange still needs sight, which ends at the
    /// attack distance. SetEnemyData puts the authored range back.
    /// </summary>
    public void StartChasing() => visionRange = ChasingVisionRange;

    private bool IsTargetWithin(float range) => IsNotKinematicEnemy && DistanceToTarget <= range;
}
