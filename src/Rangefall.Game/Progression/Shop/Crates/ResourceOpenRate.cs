using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>The families of pieces. Each has its own table of amounts in the resource crate.</summary>
public enum PieceType
{
    EquipmentPiece = 0,
    CharacterUpgradePiece = 1,
    WeaponUpgradePiece = 2,
}

/// <summary>A kind of piece in the resource crate, and its weight.</summary>
public sealed class ResourceOpenRate(ResourcePieceType kind, PieceType family, float weight)
{
    public ResourcePieceType ResourcePieceType => kind;
    public PieceType PieceType => family;
    public float BaseDropRate => weight;

    /// <summary>A copy of the kind and the weight, but not of the family.</summary>
    public ResourceOpenRate Clone() => new(kind, default, weight);
}

/// <summary>A range of amounts and its weight. <paramref name="MaxDropCount"/> itself is never given.</summary>
public sealed record DropRateStruct(float DropRate, int MinDropCount, int MaxDropCount);

/// <summary>How many pieces of one family a crate gives.</summary>
public sealed record UniqueResourceOpenRate(PieceType UniquePieceType, List<DropRateStruct> dropRateData);
