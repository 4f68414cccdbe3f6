using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The double-barrelled shotgun.</summary>
public sealed class FusionScattergunBehavior : FanGunBehavior
{
    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<FusionScattergunUpgrade>(type);
}

public sealed class FusionScattergunUpgrade : BaseWeaponUpgrade;
