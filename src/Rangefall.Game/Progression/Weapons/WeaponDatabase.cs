using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>The catalogue of guns, their classes and the presentation of the rarities.</summary>
public sealed class WeaponDatabase
{
    public required WeaponData[] BaseWeapons { get; init; }
    public required CategoryWeaponData[] Categories { get; init; }
    public required RarityData[] RaritySettings { get; init; }

    /// <summary>A gun that the catalogue lacks is reported, and the first one stands in for it.</summary>
    public WeaponData GetWeapon(WeaponType type) => GetWeaponData(type) ?? BaseWeapons.StandIn("Weapon", type);

    // Asked for each owned copy as the game starts, so this takes no closure.
    public WeaponData? GetWeaponData(WeaponType type)
    {
        foreach (var weapon in BaseWeapons)
        {
            if (weapon.Type == type)
                return weapon;
        }

        return null;
    }

    public RarityData GetRarityData(Rarity rarity) =>
        Array.Find(RaritySettings, data => data.Rarity == rarity) ?? RaritySettings.StandIn("Rarity", rarity);

    /// <summary>The number that the next copy of a gun gets.</summary>
    public int GetWeaponIndex(WeaponType type)
    {
        // A stop between two writes can leave an upgrade record without its copy. Stepping over its number keeps the
        // new copy and its own record on the same one.
        var upgradeType = GetWeaponData(type)?.UpgradeType ?? UpgradeType.None;
        return Math.Max(ReceivedWeaponSave.NextNumber(type), ReceivedWeaponUpgradeSave.NextNumber(upgradeType));
    }

    /// <summary>Adds a copy. <see cref="UpgradesDatabase.AddNew"/> must follow, to give it a level.</summary>
    public void ReceiveNewWeapon(WeaponType type) => ReceivedWeaponSave.SaveData(type, GetWeaponIndex(type));

    public void RemoveAfterSmithy(WeaponType type, int index) => ReceivedWeaponSave.Smithy(type, index);
}
