namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>The families of pieces. Each has its own table of amounts in the resource crate.</summary>
public enum PieceType
{
    EquipmentPiece = 0,
    CharacterUpgradePiece = 1,
    WeaponUpgradePiece = 2,
}

/// <summary>A kind of piece in the resource crate, and its weight.</summary>
public sealed record ResourceOpenRate(ResourcePieceType ResourcePieceType, PieceType PieceType, float BaseDropRate);

/// <summary>A range of amounts and its weight. <paramref name="MaxDropCount"/> itself is never given.</summary>
public sealed record DropRateStruct(float DropRate, int MinDropCount, int MaxDropCount);

/// <summary>How many pieces of one family a crate gives.</summary>
public sealed record UniqueResourceOpenRate(PieceType UniquePieceType, List<DropRateStruct> dropRateData);
