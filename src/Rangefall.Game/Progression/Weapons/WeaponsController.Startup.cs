using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Weapons;

public sealed partial class WeaponsController
{
    /// <summary>Runs after <see cref="UpgradesController.Initialise"/>, which makes the starter's upgrade record.</summary>
    public void Initialise()
    {
        instance = this;
        SaveController.GetSaveObject<GlobalWeaponsSave>("weapon_save");
        SetDefautWeapon();
        ReconcileFiles();
        Drop.RegisterDropItem(new CustomDropItem(DropableItemType.WeaponCard, cardPrefab));

        TakeEquippedCopy();
        weaponsSave = [.. ReceivedWeaponSave.Weapons];
        foreach (var category in database.Categories)
            category.Initialise();

        CollectKeyStages();
        UIController.GetPage<WeaponInventoryPage>().SetWeaponsController(this);
        CheckWeaponUpdateState();
    }

    /// <summary>Advances the copies that were stored at level 0, the stage that cannot fight.</summary>
    public void CheckWeaponUpdateState() =>
        ReceivedWeaponUpgradeSave.WriteOnce(() =>
        {
            foreach (var weapon in database.BaseWeapons)
            {
                foreach (var copy in weaponsSave.Where(copy => copy.WeaponType == weapon.Type))
                {
                    if (UpgradesController.GetUpgradeLevel(weapon.UpgradeType, copy.NumTypeIndex) != 0)
                        continue;

                    GetWeaponUpgrade(weapon.Type)?.UpgradeStage(weapon.UpgradeType, copy.NumTypeIndex);
                    OnWeaponUnlocked?.Invoke(weapon);
                }
            }
        });

    /// <summary>The power of the last key stage numbered no higher than this; else of the first; 0 without any.</summary>
    public static int GetCeilingKeyPower(int currentKeyUpgrade)
    {
        var reached = keyUpgradeStages.FindLast(stage => stage.KeyUpgradeNumber <= currentKeyUpgrade);
        return (reached ?? firstKeyStage)?.Power ?? 0;
    }

    protected override void OnEnabled()
    {
        ReceivedWeaponSave.LoadDataFromFile();
        ReceivedWeaponUpgradeSave.LoadDataFromFile();
        ReceivedWeaponSave.LoadCurrentSelectedWeapon();
    }

    private static void SetDefautWeapon()
    {
        if (ReceivedWeaponSave.Weapons.Count == 0)
            ReceivedWeaponSave.SaveData(StarterWeapon, 0);
    }

    /// <summary>The three files are written one by one, so a lost file or a stop in between leaves them at odds.</summary>
    private void ReconcileFiles()
    {
        ReceivedWeaponUpgradeSave.WriteOnce(() =>
        {
            foreach (var copy in ReceivedWeaponSave.Weapons)
            {
                if (
                    database.GetWeaponData(copy.WeaponType) is { UpgradeType: var upgradeType }
                    && ReceivedWeaponUpgradeSave.Find(copy.NumTypeIndex, upgradeType) is null
                )
                    ReceivedWeaponUpgradeSave.SaveData(copy.NumTypeIndex, upgradeType, StageTable.FirstLevel);
            }
        });

        if (!ReceivedWeaponSave.Weapons.Exists(ReceivedWeaponSave.SavedWeapon.Equal))
            ReceivedWeaponSave.SaveCurrentSelectedWeapon(ReceivedWeaponSave.Weapons[0]);
    }

    /// <summary>The key stages of the owned copies, the first of them apart.</summary>
    private static void CollectKeyStages()
    {
        // Copies of one gun share its stages, and a search from the end meets the gun's last copy first. So a run for
        // each gun, in the order of their last copies, finds what a run for each copy did, in a list of a few dozen.
        var guns = weaponsSave.Select(copy => copy.WeaponType);
        var stagesOf = guns.Distinct().ToDictionary(gun => gun, KeyStagesOf);
        firstKeyStage = guns.Distinct().SelectMany(gun => stagesOf[gun]).FirstOrDefault();
        keyUpgradeStages.Clear();
        keyUpgradeStages.AddRange(guns.Reverse().Distinct().Reverse().SelectMany(gun => stagesOf[gun]));
        BasePower = keyUpgradeStages.FindLast(stage => stage.KeyUpgradeNumber == 0)?.Power ?? BasePower;
    }

    private static List<BaseWeaponUpgradeStage> KeyStagesOf(WeaponType gun) =>
        GetWeaponUpgrade(gun)?.Upgrades.Where(stage => stage.KeyUpgradeNumber != BaseWeaponUpgradeStage.NoKey).ToList()
        ?? [];
}
