using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>
/// Keys the stage tables and the stored levels. The numbers are not those of <see cref="WeaponType"/>: take the link
/// from the catalogue entry, never from a cast.
/// </summary>
public enum UpgradeType
{
    None = -1,
    Minigun = 0,
    Shotgun = 1,
    Tesla = 2,
    LavaLauncher = 3,
    Example_1 = 4,
    Example_2 = 5,
    C_VoltrixBlaster = 6,
    C_PlasmaLaser = 7,
    C_PlasmaRepeater = 8,
    C_IonCannon = 9,
    C_DisruptorSMG = 10,
    C_NeutronBlaster = 11,
    C_RailgunSniper = 12,
    C_PhotonBlaster = 13,
    C_FusionScattergun = 14,
    C_PlasmaBlaster = 15,
}
