using Quenta.Rangefall.Content.Actors.Drones;
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>
/// One gear item. Its member of <see cref="GearName"/> keys its rows in the gear tables, where its name, slot, picture
/// and figures are; <paramref name="Drone"/> is what an item of the support slot flies beside the robot, and
/// <paramref name="Helm"/> how an item of the head slot sits on each robot's head.
/// </summary>
public sealed record GearKind(GearName Gear, Template? Drone = null, HeadItem? Helm = null);

/// <summary>Every gear item, each once.</summary>
public static class GearKinds
{
    public const string File = "Progression/GearKinds.cs";

    public static readonly GearKind[] All =
    [
        new(GearName.PlasmaHelm, Helm: Headgear.PlasmaHelm),
        new(GearName.ShadowVeil, Helm: Headgear.ShadowVeil),
        new(GearName.CyberneticVisor, Helm: Headgear.CyberneticVisor),
        new(GearName.Nano_ArmorSuit),
        new(GearName.EnergyBarrierVest),
        new(GearName.TitanPlateArmor),
        new(GearName.SonicSprinters),
        new(GearName.JetStriders),
        new(GearName.ShadowStepBoots),
        new(GearName.NanoMedicDrone, DroneTemplates.NanoMedic),
    ];

    public static GearKind Of(GearName gear) => KindList.Find(All, kind => kind.Gear, gear, File, nameof(GearKinds));
}
