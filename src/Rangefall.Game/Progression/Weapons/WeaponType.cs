namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>The guns of the catalogue. The numbers are stored in the player's files.</summary>
public enum WeaponType
{
    VoltrixBlaster = 6,
    PlasmaLaser = 7,
    PlasmaRepeater = 8,
    DiscruptorSMG = 9,
    IonCannon = 10,
    NeutronBlaster = 11,
    RailgunSniper = 12,
    PhotonBlaster = 13,
    FusionScattergun = 14,
    PlasmaBlaster = 15,
}
