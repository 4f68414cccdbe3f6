namespace Quenta.Rangefall.Game.Actors.Bosses;

/// <summary>The names of the effects that bosses play.</summary>
public static class BossParticles
{
    public const string Step = "Boss Step";
    public const string DeathFall = "Boss Death Fall";
    public const string EnterFall = "Boss Enter Fall";
    public const string Kick = "Boss Kick";
    public const string BombHit = "Boss Bomb Hit";
    public const string BombRadius = "Boss Bomb Radius";
    public const string BombExplosion = "Boss Bomb Explosion";
    public const string TrapExplosion = "Boss Trap Explosion";
    public const string Ricochet = "Minigun Wall Hit";

    /// <summary>The radius of <see cref="BombRadius"/> at a scale of 1.</summary>
    public const float MarkerRadius = 0.78125f;
}
