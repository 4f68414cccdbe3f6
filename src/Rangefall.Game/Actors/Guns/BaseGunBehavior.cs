// SEED
namespace Quenta.Rangefall.Game.Actors.Guns;

public class BaseGunBehavior : Component
{
    public int damage;

    public int Damage => damage;

    public void Initialise(CharacterBehaviour robot, WeaponData data, WeaponSaveData save) { }

    public void InitialiseCharacter(BaseCharacterGraphics graphics) { }

    public void PlaceGun(BaseCharacterGraphics graphics) => Owner.ResetLocal().SetParent(graphics.PistolHolder);

    public void UpdateHandRig() { }

    public void GunUpdate() { }

    public void Reload() { }

    public void OnGunUnloaded() { }

    public void OnLevelLoaded() { }

    public void PlayBounceAnimation() { }

    public void PlayUpgradeParticle() { }
}
