using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.LevelRewards;

/// <summary>Rewards for some player levels only. The level-up popup reads <see cref="LevelUserDatabase"/>.</summary>
public sealed class LevelUserData
{
    public int levelNumber;

    public List<LevelReward> Rewards { get; } = [];

    public LevelReward? GetRewardByLevel(int level) =>
        level < 0 || level > levelNumber ? null : Rewards.Find(reward => reward.RequiredLevel == level);

    /// <summary>What reaching one level grants.</summary>
    public sealed record LevelReward(int RequiredLevel, ResourcePieceType Type, int Amount);
}
