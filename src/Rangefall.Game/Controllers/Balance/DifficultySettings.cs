namespace Quenta.Rangefall.Game.Controllers.Balance;

public enum Difficulty
{
    Easy = 0,
    Normal = 1,
    Medium = 2,
    Hard = 3,
    Default = 4,
}

/// <summary>What one difficulty does to enemy health, the player's damage and heal packs. Neutral is 1.</summary>
public sealed record DifficultySettings(
    Difficulty Difficulty,
    float HealthMult,
    float PlayerDamageMult,
    float RestoredHpMult
);
