using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>One entry of the enemy catalogue.</summary>
public sealed class EnemyData
{
    public required EnemyType enemyType;
    public required string nameEnemy;

    /// <summary>A boss shows its health on the in-game page, and not over its head.</summary>
    public bool isBoss;
    public required Template prefab;
    public required EnemyStats stats;
    public Sprite? icon;
    public Color iconTint = Color.White;
}
