using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

public enum DropableItemType
{
    None = -1,
    Currency = 0,
    WeaponCard = 1,
    Heal = 2,
    ResourcePiece = 6,
}

/// <summary>One entry of a level's drop table, or of what an enemy, a chest or a pile on the floor holds.</summary>
public sealed class DropData
{
    public DropableItemType dropType;
    public CurrencyType currencyType;
    public WeaponType weaponCardType;
    public WeaponCategory weaponCategory;
    public GearName gearCardType;
    public ResourcePieceType resourcePieceType;

    /// <summary>The kind of chest that a piece entry belongs to.</summary>
    public LevelChestType ChestType;

    /// <summary>Thrown during play.</summary>
    public int dropAmount;

    /// <summary>Credited when the level is completed.</summary>
    public int winAmount;

    public bool IsCoins => dropType == DropableItemType.Currency && currencyType == CurrencyType.Coins;

    public static DropData Coins(int amount) =>
        new()
        {
            dropType = DropableItemType.Currency,
            currencyType = CurrencyType.Coins,
            dropAmount = amount,
        };

    public static DropData Pieces(ResourcePieceType kind, int amount, LevelChestType chestType = default) =>
        new()
        {
            dropType = DropableItemType.ResourcePiece,
            resourcePieceType = kind,
            ChestType = chestType,
            dropAmount = amount,
        };

    public bool IsPiece(ResourcePieceType kind) =>
        dropType == DropableItemType.ResourcePiece && resourcePieceType == kind;

    public DropData Clone() => (DropData)MemberwiseClone();

    /// <summary>Copies of this entry that share its amount, at most one for each unit of it.</summary>
    public IEnumerable<DropData> SplitIntoPiles(int piles)
    {
        foreach (var share in LevelController.SplitIntEqually(dropAmount, Math.Min(Math.Max(piles, 1), dropAmount)))
        {
            var pile = Clone();
            pile.dropAmount = share;
            yield return pile;
        }
    }
}
