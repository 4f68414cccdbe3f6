using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The heavy sniper rifle.</summary>
public sealed class RailgunSniperBeahavior : SingleShotGunBehavior
{
    protected override SoundClip ShotSound => AudioController.Sounds.sniperShot;

    public override void Initialise(
        CharacterBehaviour characterBehaviour,
        WeaponData data,
        WeaponSaveData weaponSaveData
    )
    {
        Log.Info(":: Init upgrade");
        base.Initialise(characterBehaviour, data, weaponSaveData);
    }

    protected override BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<RailgunSniperUpgrade>(type);

    protected override SceneObject HolderOn(BaseCharacterGraphics graphics) => graphics.srHolderTransform;
}

public sealed class RailgunSniperUpgrade : BaseWeaponUpgrade;
