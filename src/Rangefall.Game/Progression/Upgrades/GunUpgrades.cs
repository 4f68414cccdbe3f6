namespace Quenta.Rangefall.Game.Progression.Upgrades;

// Each gun asks the registry for a table of its own class, so that a table wired to the wrong gun is noticed. A gun of
// the catalogue has its class beside its behaviour, in its file in Content; these are the tables of the guns that the
// catalogue does not offer.

public sealed class MinigunUpgrade : BaseWeaponUpgrade;

public sealed class ShotgunUpgrade : BaseWeaponUpgrade;

public sealed class TeslaGunUpgrade : BaseWeaponUpgrade;

public sealed class LavaLauncherUpgrade : BaseWeaponUpgrade;

public sealed class ExampleGunUpgrade : BaseWeaponUpgrade;
