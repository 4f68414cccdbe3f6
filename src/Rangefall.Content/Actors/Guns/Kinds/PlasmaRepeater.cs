using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A sub-machine gun with long bursts, held like a rifle.</summary>
public sealed class PlasmaRepeaterBehavior : BurstGunBehavior
{
    protected override SoundClip ShotSound => AudioController.Sounds.smgShot;

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<PlasmaRepeaterUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.srHolderTransform;
}

public sealed class PlasmaRepeaterUpgrade : BaseWeaponUpgrade;
