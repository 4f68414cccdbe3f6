using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A sub-machine gun whose bursts are three times as quick as its stages say.</summary>
public sealed class DisruptorSMGBehavior : BurstGunBehavior
{
    protected override float SecondsBetweenBullets => delayPerBullet / 3;

    protected override SoundClip ShotSound => AudioController.Sounds.smgShot;

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<DisruptorSMGUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.smg_HolderTransform;
}

public sealed class DisruptorSMGUpgrade : BaseWeaponUpgrade;
