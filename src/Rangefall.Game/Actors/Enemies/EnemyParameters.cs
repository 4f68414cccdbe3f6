namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>The animator parameters through which the enemies' rules steer their clips.</summary>
public static class EnemyParameters
{
    public const string MovementSpeed = "Movement Speed";
    public const string Running = "Running";
    public const string Aim = "Aim";
    public const string Shoot = "Shoot";
    public const string IsShooting = "Is Shooting";
    public const string Attack = "Attack";
    public const string Hit = "Hit";
    public const string HitIndex = "Hit Index";
}
