namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>How a walking boss fights. Unlike an enemy's stats, none of this grows with the level.</summary>
public sealed class WalkingBossTuning
{
    public required float attackDistanceMin;
    public required float attackDistanceMax;
    public required float kickDistance;

    /// <summary>The seconds from the start of a kick or a volley to the boss's next decision.</summary>
    public required float hitCooldown;
    public required float bombDamageMin;
    public required float bombDamageMax;

    /// <summary>The seconds that a bomb lies on the floor.</summary>
    public required float bombExplosionDuration;
    public required float bombExplosionRadius;
    public float bombShakeDurationMin = 0.08f;
    public float bombShakeDurationMax = 0.25f;

    /// <summary>How far from the robot a blast still shakes the camera.</summary>
    public float bombShakeDistance = 7;
}
