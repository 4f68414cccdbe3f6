namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>The gear items of the catalogue. The names are stored in the player's files.</summary>
public enum GearName
{
    PlasmaHelm = 0,
    ShadowVeil = 1,
    CyberneticVisor = 2,
    Nano_ArmorSuit = 3,
    EnergyBarrierVest = 4,
    TitanPlateArmor = 5,
    SonicSprinters = 6,
    JetStriders = 7,
    ShadowStepBoots = 8,
    NanoMedicDrone = 9,
}
