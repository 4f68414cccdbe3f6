namespace Quenta.Rangefall.Game.Progression.Upgrades;

// Each gun asks the registry for a table of its own class, so that a table wired to the wrong gun is noticed.

public sealed class VoltrixBlasterUpgrade : BaseWeaponUpgrade;

public sealed class PlasmaLaserGunUpgrade : BaseWeaponUpgrade;

public sealed class PlasmaRepeaterUpgrade : BaseWeaponUpgrade;

public sealed class DisruptorSMGUpgrade : BaseWeaponUpgrade;

public sealed class IonCannonGunUpgrade : BaseWeaponUpgrade;

public sealed class NeutronBlasterUpgrade : BaseWeaponUpgrade;

public sealed class RailgunSniperUpgrade : BaseWeaponUpgrade;

public sealed class PhotonBlasterUpgrade : BaseWeaponUpgrade;

public sealed class FusionScattergunUpgrade : BaseWeaponUpgrade;

public sealed class PlasmaBlasterUpgrade : BaseWeaponUpgrade;

// Tables for guns that the catalogue does not offer.

public sealed class MinigunUpgrade : BaseWeaponUpgrade;

public sealed class ShotgunUpgrade : BaseWeaponUpgrade;

public sealed class TeslaGunUpgrade : BaseWeaponUpgrade;

public sealed class LavaLauncherUpgrade : BaseWeaponUpgrade;

public sealed class ExampleGunUpgrade : BaseWeaponUpgrade;
