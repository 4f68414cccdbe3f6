using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The lighter sniper rifle.</summary>
public sealed class PhotonBlasterBehavior : SingleShotGunBehavior
{
    protected override SoundClip ShotSound => AudioController.Sounds.sniperShot;

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<PhotonBlasterUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.srHolderTransform;

    protected override PlayerBulletBehavior ReleaseBullet(Quaternion rotation)
    {
        var bullet = base.ReleaseBullet(rotation);
        Log.Info($":: bullet = {bullet.Owner.Name}");
        return bullet;
    }
}

public sealed class PhotonBlasterUpgrade : BaseWeaponUpgrade;
