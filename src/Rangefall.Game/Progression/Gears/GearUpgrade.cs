using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>What a gear instance at one level cost, gives and yields.</summary>
public sealed class GearUpgrade
{
    public int Level { get; private set; }
    public CurrencyType CurrencyType { get; init; }

    /// <summary>What upgrading into this stage costs, beside the pieces.</summary>
    public int Price { get; private set; } = 15;
    public ResourcePieceType PieceUpgrade { get; private set; }
    public int AmountPieceUpgrade { get; private set; }

    /// <summary>Added to every bullet; the drone's only.</summary>
    public float BonusDamage { get; private set; }
    public int HP { get; private set; }

    /// <summary>In percent of the combat power.</summary>
    public float PowerBonus { get; private set; }
    public int CoinDecomposeAmount { get; private set; }
    public ResourcePieceType PieceDecomposed { get; private set; }
    public int AmountPieceDecomposed { get; private set; }

    /// <summary>The percentage of missing health that the drone heals.</summary>
    public int SkillBonus { get; private set; }

    public void ReadAndSetData(
        int level,
        int price,
        int pieceCount,
        int hp,
        float powerBonus,
        int receiveCoin,
        int receivePiece
    )
    {
        Level = level;
        Price = price;
        PieceUpgrade = PieceDecomposed = ResourcePieceType.EquipmentUpgradePiece;
        AmountPieceUpgrade = pieceCount;
        HP = hp;
        PowerBonus = powerBonus;
        CoinDecomposeAmount = receiveCoin;
        AmountPieceDecomposed = receivePiece;
    }

    public void SupportReadAndSetData(
        int level,
        int price,
        int pieceCount,
        float dmgBonus,
        float powerBonus,
        int receiveCoin,
        int receivePiece,
        int skillBonus
    )
    {
        ReadAndSetData(level, price, pieceCount, hp: 0, powerBonus, receiveCoin, receivePiece);
        BonusDamage = dmgBonus;
        SkillBonus = skillBonus;
    }

    public GearUpgrade Clone() => (GearUpgrade)MemberwiseClone();
}
