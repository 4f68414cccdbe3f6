namespace Quenta.Rangefall.Game.Actors.Bullets;

// The kinds differ only in what they look like when they land.

public sealed class PistolBulletBehavior() : PlayerBulletBehavior("Pistol Hit", "Pistol Wall Hit");

public sealed class RifleBulletBehavior() : PlayerBulletBehavior("Rifle Hit", "Rifle Wall Hit");

public sealed class SMGBulletBehavior() : PlayerBulletBehavior("SMG Hit", "SMG Wall Hit");

public sealed class SniperBulletBehavior() : PlayerBulletBehavior("Sniper Hit", "Sniper Wall Hit");
