namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>What a robot is worth at one upgrade step.</summary>
public sealed class CharacterStats
{
    public int Health { get; set; }
    public float BulletDamageMultiplier { get; init; } = 1;

    /// <summary>A fraction: 0.2 adds a fifth to the combat power.</summary>
    public float BonusPower { get; set; }

    /// <summary>-1 for an ordinary step.</summary>
    public int KeyUpgradeNumber { get; init; } = -1;

    public void SetStatsData(float bonusPower, int heal) => (BonusPower, Health) = (bonusPower, heal);
}
