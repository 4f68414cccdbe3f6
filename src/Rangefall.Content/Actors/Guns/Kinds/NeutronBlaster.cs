using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A rifle with fast, tight bursts.</summary>
public sealed class NeutronBlasterBehavior : BurstGunBehavior
{
    protected override SoundClip ShotSound => AudioController.Sounds.rifleEpicShoot;

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<NeutronBlasterUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.srHolderTransform;
}

public sealed class NeutronBlasterUpgrade : BaseWeaponUpgrade;
