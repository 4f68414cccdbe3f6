using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>One upgrade step of a robot: its price and what the robot is worth from then on.</summary>
public sealed class CharacterUpgrade
{
    public int Level { get; private set; }
    public CurrencyType CurrencyType { get; init; }
    public int Price { get; private set; }
    public int PieceNeeded { get; private set; }
    public CharacterStats Stats { get; init; } = new();

    /// <summary>Whether this step changes the robot's look to <see cref="StageIndex"/>.</summary>
    public bool ChangeStage { get; init; }
    public int StageIndex { get; init; } = -1;

    public void SetUpgradeData(int level, int pieceNeeded, int coinNeeded, float cpBonus, int value)
    {
        (Level, PieceNeeded, Price) = (level, pieceNeeded, coinNeeded);
        Stats.SetStatsData(cpBonus, value);
    }

    /// <summary>Whether the player can pay for this step with pieces of that kind.</summary>
    public bool CanUpgrade(ResourcePieceType pieceType) =>
        CurrenciesController.Get(CurrencyType) >= Price
        && ResourceController.getDataByResourceType(pieceType).CardsAmount >= PieceNeeded;
}
