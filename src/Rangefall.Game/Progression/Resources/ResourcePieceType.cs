namespace Quenta.Rangefall.Game.Progression.Resources;

/// <summary>The upgrade and unlock materials, and the two currencies, so that one reward list can hold both.</summary>
public enum ResourcePieceType
{
    PistolUpgradePiece = 0,
    SMGUpgradePiece = 1,
    RifleUpgradePiece = 2,
    SniperUpgradePiece = 3,
    ShotgunUpgradePiece = 4,
    EquipmentUpgradePiece = 5,
    PieceUnlock_Character_Halvor = 6,
    PieceUnlock_Character_Stingwyn = 7,
    CharacterUpgradePiece = 8,
    Coin = 9,
    Gem = 10,
}
