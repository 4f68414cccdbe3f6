using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The wide-mouthed shotgun.</summary>
public sealed class PlasmaBlasterBehavior : FanGunBehavior
{
    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<PlasmaBlasterUpgrade>(type);
}

public sealed class PlasmaBlasterUpgrade : BaseWeaponUpgrade;
