using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The starter pistol. It does not look before firing at an enemy that is upon it.</summary>
public sealed class VoltrixBlasterBehavior : SingleShotGunBehavior
{
    private const float NearDistance = 2;

    protected override SoundClip ShotSound => AudioController.Sounds.pistolShot;

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<VoltrixBlasterUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.pistol_HolderTransform;

    protected override bool CanFireAt(BaseEnemyBehavior enemy, Vector3 rayStart) =>
        Vector3.Distance(ShootPoint.Position, enemy.Position) < NearDistance || base.CanFireAt(enemy, rayStart);
}

public sealed class VoltrixBlasterUpgrade : BaseWeaponUpgrade;
