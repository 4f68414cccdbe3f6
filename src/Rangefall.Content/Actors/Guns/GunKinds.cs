using Quenta.Rangefall.Content.Actors.Guns.Kinds;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>
/// Every gun, each once, with its design: its behaviour and class of stage table, what the robot holds, what it fires
/// and its picture in the menus, all in its file in <c>Kinds</c>. Its member of <see cref="WeaponType"/> also keys its
/// rows in the gun tables, where its name is.
/// </summary>
public static class GunKinds
{
    public const string File = "Actors/Guns/GunKinds.cs";

    public static readonly Dictionary<WeaponType, GunDesign> All = new()
    {
        [WeaponType.VoltrixBlaster] = VoltrixBlaster.Design,
        [WeaponType.PlasmaLaser] = PlasmaLaser.Design,
        [WeaponType.DiscruptorSMG] = DisruptorSmg.Design,
        [WeaponType.PlasmaRepeater] = PlasmaRepeater.Design,
        [WeaponType.IonCannon] = IonCannon.Design,
        [WeaponType.NeutronBlaster] = NeutronBlaster.Design,
        [WeaponType.PhotonBlaster] = PhotonBlaster.Design,
        [WeaponType.RailgunSniper] = RailgunSniper.Design,
        [WeaponType.FusionScattergun] = FusionScattergun.Design,
        [WeaponType.PlasmaBlaster] = PlasmaBlaster.Design,
    };
}
