using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A rifle with short, heavy bursts.</summary>
public sealed class IonCannonBehavior : BurstGunBehavior
{
    protected override SoundClip ShotSound => AudioController.Sounds.rifleRareShoot;

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<IonCannonGunUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.srHolderTransform;
}

public sealed class IonCannonGunUpgrade : BaseWeaponUpgrade;
