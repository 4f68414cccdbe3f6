using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Game.Actors.Guns.Kinds;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>The ten guns: what the robot holds, what it fires and its picture in the menus.</summary>
public static class GunTemplates
{
    private static readonly Vector3 CuppedHand = new(-0.14f, -0.1f, 0.1f);

    private static readonly Dictionary<WeaponType, GunDesign> Designs = new()
    {
        [WeaponType.VoltrixBlaster] = new(
            () => new VoltrixBlasterBehavior(),
            GunModels.VoltrixBlaster(),
            0.9f,
            BulletLook.Bolt
        )
        {
            Shot = ShotClips.Pistol,
            Flash = Fx.MuzzleFlash(PlayerShot),
            Foregrip = CuppedHand,
        },
        [WeaponType.PlasmaLaser] = new(() => new PlasmaLaserBehavior(), GunModels.PlasmaLaser(), 1, BulletLook.Ray)
        {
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
            Shot = ShotClips.Repeater,
            Flash = Fx.MuzzleFlash(PlayerShot, 0.95f),
        },
        [WeaponType.IonCannon] = new(() => new IonCannonBehavior(), GunModels.IonCannon(), 1.53f, BulletLook.Orb)
        {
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
            Shot = ShotClips.Shotgun,
            Flash = Fx.FanFlash(PlayerShot, 1.5f),
        },
    };

    /// <summary>The same object every time: the robot keeps its gun while the template stays the same.</summary>
    public static Template Gun(WeaponType type) => Designs[type].Gun;

    public static Template Bullet(WeaponType type) => Designs[type].Bullet;

    public static PortraitSprite Portrait(WeaponType type) => Designs[type].Portrait;
}
