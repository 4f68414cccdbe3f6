// SEED
namespace Quenta.Rangefall.Game.Progression.Shop;

public sealed class ShopController : Component
{
    public void Initialise(WeaponDatabase weapons, GearDatabase gear, UpgradesDatabase upgrades) { }
}
