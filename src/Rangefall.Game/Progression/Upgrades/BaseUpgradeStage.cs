using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Currencies;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>One row of a stage table.</summary>
public abstract class BaseUpgradeStage
{
    /// <summary>The level that the player is shown.</summary>
    public int Level { get; set; }

    /// <summary>What upgrading into this stage costs, in <see cref="CurrencyType"/>.</summary>
    public int Price { get; set; }

    /// <summary>Carried over from the balance sheet; guns are charged <see cref="AmountPieceDecomposed"/>.</summary>
    public int PieceNeeded { get; set; }
    public CurrencyType CurrencyType { get; init; }

    /// <summary>The coins that dismantling a copy at this stage yields.</summary>
    public int CoinRecievedAmount { get; set; }

    /// <summary>Both the pieces that upgrading into this stage costs and those that dismantling at it yields.</summary>
    public int AmountPieceDecomposed { get; set; }
    public Sprite? PreviewSprite { get; init; }

    public void SetBaseUpgradeStageData(int level, int price, int pieceNeeded, int decomposeCoin, int decomposePiece)
    {
        Level = level;
        Price = price;
        PieceNeeded = pieceNeeded;
        CoinRecievedAmount = decomposeCoin;
        AmountPieceDecomposed = decomposePiece;
    }

    internal BaseUpgradeStage Clone() => (BaseUpgradeStage)MemberwiseClone();
}
