using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Smithy;

/// <summary>What dismantling one item gives.</summary>
public readonly record struct DismantleYield(int Coins, ResourcePieceType Piece, int Pieces);
