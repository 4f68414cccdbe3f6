using Quenta.Rangefall.Content.Actors.Guns.Kinds;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>
/// Every gun, each once: its class of stage table, what the robot holds, what it fires and its picture in the menus. Its
/// member of <see cref="WeaponType"/> also keys its rows in the gun tables, where its name is.
/// </summary>
public static class GunKinds
{
    public const string File = "Actors/Guns/GunKinds.cs";

    private static readonly Vector3 CuppedHand = new(-0.14f, -0.1f, 0.1f);

    public static readonly Dictionary<WeaponType, GunDesign> All = new()
    {
        [WeaponType.VoltrixBlaster] = new(
            () => new VoltrixBlasterBehavior(),
            GunModels.VoltrixBlaster(),
            0.9f,
            BulletLook.Bolt
        )
        {
            Stages = GunStages.Of<VoltrixBlasterUpgrade>(UpgradeType.C_VoltrixBlaster),
            Shot = ShotClips.Pistol,
            Flash = Fx.MuzzleFlash(PlayerShot),
            Foregrip = CuppedHand,
        },
        [WeaponType.PlasmaLaser] = new(() => new PlasmaLaserBehavior(), GunModels.PlasmaLaser(), 1, BulletLook.Ray)
        {
            Stages = GunStages.Of<PlasmaLaserGunUpgrade>(UpgradeType.C_PlasmaLaser),
            Shot = ShotClips.Laser,
            Flash = Fx.RingFlash(PlayerShot, 0.7f),
            Foregrip = CuppedHand,
        },
        [WeaponType.DiscruptorSMG] = new(
            () => new DisruptorSMGBehavior(),
            GunModels.DisruptorSmg(),
            1.06f,
            BulletLook.Dart
        )
        {
            Stages = GunStages.Of<DisruptorSMGUpgrade>(UpgradeType.C_DisruptorSMG),
            Shot = ShotClips.Smg,
            Flash = Fx.MuzzleFlash(PlayerShot, 0.8f),
        },
        [WeaponType.PlasmaRepeater] = new(
            () => new PlasmaRepeaterBehavior(),
            GunModels.PlasmaRepeater(),
            1.35f,
            BulletLook.Dart
        )
        {
            Stages = GunStages.Of<PlasmaRepeaterUpgrade>(UpgradeType.C_PlasmaRepeater),
            Shot = ShotClips.Repeater,
            Flash = Fx.MuzzleFlash(PlayerShot, 0.95f),
        },
        [WeaponType.IonCannon] = new(() => new IonCannonBehavior(), GunModels.IonCannon(), 1.53f, BulletLook.Orb)
        {
            Stages = GunStages.Of<IonCannonGunUpgrade>(UpgradeType.C_IonCannon),
            Shot = ShotClips.Rifle,
            Flash = Fx.RingFlash(PlayerShot, 1.1f),
        },
        [WeaponType.NeutronBlaster] = new(
            () => new NeutronBlasterBehavior(),
            GunModels.NeutronBlaster(),
            1.6f,
            BulletLook.Arrow
        )
        {
            Stages = GunStages.Of<NeutronBlasterUpgrade>(UpgradeType.C_NeutronBlaster),
            Shot = ShotClips.Rifle,
            Flash = Fx.MuzzleFlash(PlayerShot, 1.15f),
        },
        [WeaponType.PhotonBlaster] = new(
            () => new PhotonBlasterBehavior(),
            GunModels.PhotonBlaster(),
            1.85f,
            BulletLook.Needle
        )
        {
            Stages = GunStages.Of<PhotonBlasterUpgrade>(UpgradeType.C_PhotonBlaster),
            Shot = ShotClips.Sniper,
            Flash = Fx.RingFlash(PlayerShot, 1.2f),
        },
        [WeaponType.RailgunSniper] = new(
            () => new RailgunSniperBeahavior(),
            GunModels.RailgunSniper(),
            1.9f,
            BulletLook.Slug
        )
        {
            Stages = GunStages.Of<RailgunSniperUpgrade>(UpgradeType.C_RailgunSniper),
            Shot = ShotClips.Sniper,
            Flash = [.. Fx.RingFlash(PlayerShot, 1.6f), .. Fx.Sparks(Gold, count: 6, spreadDegrees: 50)],
        },
        [WeaponType.FusionScattergun] = new(
            () => new FusionScattergunBehavior(),
            GunModels.FusionScattergun(),
            1.24f,
            BulletLook.Pellet
        )
        {
            Stages = GunStages.Of<FusionScattergunUpgrade>(UpgradeType.C_FusionScattergun),
            Shot = ShotClips.Shotgun,
            Flash = Fx.FanFlash(PlayerShot, 1.25f),
        },
        [WeaponType.PlasmaBlaster] = new(
            () => new PlasmaBlasterBehavior(),
            GunModels.PlasmaBlaster(),
            1.3f,
            BulletLook.Pellet
        )
        {
            Stages = GunStages.Of<PlasmaBlasterUpgrade>(UpgradeType.C_PlasmaBlaster),
            Shot = ShotClips.Shotgun,
            Flash = Fx.FanFlash(PlayerShot, 1.5f),
        },
    };
}
