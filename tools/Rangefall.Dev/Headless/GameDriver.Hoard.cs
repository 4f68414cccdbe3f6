namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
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
