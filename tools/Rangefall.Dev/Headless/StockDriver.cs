using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>What the player owns. Its verbs are gifts that skip the shop, for staging tests and pictures.</summary>
public sealed class StockDriver
{
    /// <summary>The balance. Setting it is a gift, for setting a scene up.</summary>
    public int Coins
    {
        get => CurrenciesController.Get(CurrencyType.Coins);
        set => CurrenciesController.Set(CurrencyType.Coins, value);
    }

    /// <inheritdoc cref="Coins"/>
    public int Gems
    {
        get => CurrenciesController.Get(CurrencyType.Gems);
        set => CurrenciesController.Set(CurrencyType.Gems, value);
    }

    public int PiecesOf(ResourcePieceType type) => ResourceController.GetPieceAmount(type);

    /// <summary>A gift, for setting a scene up.</summary>
    public void SetPieces(ResourcePieceType type, int amount) =>
        ResourceController.AddResources(type, amount - PiecesOf(type));

    /// <summary>Makes the talent's level as it stands give this bonus, for setting a scene up.</summary>
    public static void SetTalentBonus(TalentType type, int bonus)
    {
        var talent = TalentController.GetTalentUpgrade(type);
        talent.Upgrades[talent.CurrentUpgradeLevel].SetData(talent.CurrentUpgradeLevel, bonus);
    }

    /// <summary>A new copy of a gun, as a crate grants one. It is not equipped.</summary>
    public WeaponSaveData GiveGun(WeaponType type, int level = StageTable.FirstLevel)
    {
        var upgradeType = WeaponsController.GetWeaponData(type).UpgradeType;
        WeaponsController.Database.ReceiveNewWeapon(type);
        UpgradesController.UpgradesDatabase.AddNew(upgradeType);

        var copy = ReceivedWeaponSave.Weapons[^1];
        for (var reached = StageTable.FirstLevel; reached < level; reached++)
            UpgradesController.UpgradeLevel(upgradeType, copy.NumTypeIndex);

        UIEquipment.RefreshOwnedItems();
        return copy;
    }

    /// <summary>A new instance of a gear item, as a crate grants one. It is not worn.</summary>
    public ReceivedGearData GiveGear(GearName name, int level = StageTable.FirstLevel)
    {
        GearController.GearDatabase.ReceiveNewGear(name);

        var gear = ReceivedGearSave.Gears[^1];
        while (gear.UpgradeLevel < level)
            ReceivedGearSave.UpgradeGear(gear.GearID, name);

        UIEquipment.RefreshOwnedItems();
        return gear;
    }

    public void Equip(WeaponSaveData copy)
    {
        ReceivedWeaponSave.SaveCurrentSelectedWeapon(copy);
        WeaponsController.SelectWeapon(copy.WeaponType);
    }

    public void Equip(ReceivedGearData gear)
    {
        ReceivedGearSave.SaveSelectedGear(gear);
        GearController.SelectedGear(gear.GearType);
    }

    /// <summary>From the home screen: unlocks a robot at that upgrade step and selects it. Its skill opens at step 2.</summary>
    public void PlayAs(CharacterType type, int level = 1)
    {
        var save = CharactersController.GetCharacter(type)?.Save ?? throw new ArgumentException($"No robot is {type}.");
        (save.IsUnlockSuccess, save.UpgradeLevel) = (true, level);
        CharactersController.SelectCharacter(type);
        CharactersController.ResetGraphics();
    }

    /// <summary>
    /// Writes the side files of a player who owns this many gun copies, each with its upgrade record, and this many
    /// gear instances, as the game writes them. The game that runs now goes on with what it has; a restart reads them.
    /// The starter pistol stays the equipped copy.
    /// </summary>
    public void WriteHoard(int guns, int gear = 0)
    {
        var catalogue = WeaponsController.Database.BaseWeapons;
        var copies = Enumerable
            .Range(0, guns)
            .Select(i => (Gun: catalogue[i % catalogue.Length], Number: i / catalogue.Length))
            .ToList();
        ReceivedWeaponSave.SaveDataToFile(
            copies.ConvertAll(copy => new WeaponSaveData { WeaponType = copy.Gun.Type, NumTypeIndex = copy.Number }),
            ReceivedWeaponSave.FileName
        );
        ReceivedWeaponUpgradeSave.SaveDataToFile(
            copies.ConvertAll(copy => new ReceivedWeaponUpgradeSave.ReceivedWeaponUpgradeData
            {
                UpgradeLevel = StageTable.FirstLevel + copy.Number % 3,
                UpgradeType = copy.Gun.UpgradeType,
                NumTypeIndex = copy.Number,
            }),
            ReceivedWeaponUpgradeSave.FileName
        );

        var items = GearController.GearDatabase.Gears;
        ReceivedGearSave.SaveDataToFile(
            Enumerable
                .Range(0, gear)
                .Select(i => new ReceivedGearData
                {
                    GearID = i / items.Length,
                    GearName = items[i % items.Length].GearName,
                    GearType = items[i % items.Length].GearType,
                    UpgradeLevel = StageTable.FirstLevel,
                })
                .ToList(),
            ReceivedGearSave.FileName
        );
    }
}
