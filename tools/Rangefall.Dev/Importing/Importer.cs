/*
 * Describes, for each sheet that can be imported, the steps that SheetImport has to take, as
 * delegates in one table. SheetImport makes the reader with NewReader, and later calls Rows, Load
 * and Rows again on the same ProgressionTables to see what the file changed. The delegates keep
 * nothing between calls: what they share is the tables they are given. A new sheet needs an entry
 * in All, and a sheet name under the same Name in the settings.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Dev.Importing;

/// <summary>The way of one sheet into the game: who fetches it, who loads its file, and the content table it ends in.</summary>
/// <param name="Name">Names it on the command line and in the settings.</param>
/// <param name="Rows">The loaded figures in the shape of the content table.</param>
public sealed record Importer(
    string Name,
    Func<GoogleSheetsReader> NewReader,
    Action<ProgressionTables> Load,
    string TablePath,
    Func<ProgressionTables, object> Rows
)
{
    /// <summary>
    /// Several entries may end in one table, as the four for gear do. SheetImport then applies only
    /// the first of them, so entries with the same TablePath must have a Load and Rows that cover
    /// the whole table.
    /// </summary>
    public static IReadOnlyList<Importer> All { get; } =
    [
        new("weapons", () => new WeaponUpgradeReader(), LoadGuns, GunTable.StagesPath, GunStages),
        Gear("head", () => new HeadGearUpgradeReader()),
        Gear("armor", () => new ArmorGearUpgradeReader()),
        Gear("boots", () => new BootsGearUpgradeReader()),
        Gear("support", () => new SupportGearUpgradeReader()),
        new(
            "robots",
            () => new CharacterUpgradeReader(),
            tables => tables.Characters.LoadDataFromFile(),
            RobotTable.StepsPath,
            tables =>
                tables.Characters.Characters.ToDictionary(
                    robot => robot.Type,
                    robot => robot.Upgrades.Select(RobotTable.StepRow.Of)
                )
        ),
        new(
            "level-rewards",
            () => new LevelUserRewardDataReader(),
            tables => tables.LevelRewards.LoadDataFromFile(),
            LevelRewardTable.Path,
            tables => tables.LevelRewards.LevelUserData.Select(LevelRewardTable.Row.Of)
        ),
        new(
            "talents",
            () => new TalentsUpgradeDataReader(),
            tables => tables.Talents.SetAllData(),
            TalentTable.LevelsPath,
            tables => tables.Talents.Talents.ToDictionary(talent => talent.TalentType, BonusesByLevel)
        ),
        new(
            "talent-prices",
            () => new TalentsUpgradeRequiredReader(),
            tables => tables.Talents.LoadDataFromFile(),
            TalentTable.PricesPath,
            tables => tables.Talents.DataRequired.Select(TalentTable.PriceRow.Of)
        ),
    ];

    /// <summary>
    /// Only the name and the reader differ between gear sheets. Load and Rows take in all gears,
    /// whichever sheet was asked for.
    /// </summary>
    private static Importer Gear(string name, Func<GoogleSheetsReader> newReader) =>
        new(
            name,
            newReader,
            tables => tables.Gears.SetAllData(),
            GearTable.StagesPath,
            tables =>
                tables.Gears.Gears.ToDictionary(
                    gear => gear.GearName,
                    gear => gear.Upgrades.Select(GearTable.StageRow.Of)
                )
        );

    /// <summary>
    /// The list of upgrades may hold other kinds too, so only the weapons among them are told to
    /// load. GunStages filters the same way, which keeps the loaded guns and the written ones the
    /// same.
    /// </summary>
    private static void LoadGuns(ProgressionTables tables)
    {
        foreach (var upgrade in tables.Upgrades.Upgrades.OfType<BaseWeaponUpgrade>())
            upgrade.LoadDataFromFile();
    }

    /// <summary>
    /// Titles become the keys of the table and have to be unique, since ToDictionary throws on a
    /// repeated one.
    /// </summary>
    private static object GunStages(ProgressionTables tables) =>
        tables
            .Upgrades.Upgrades.OfType<BaseWeaponUpgrade>()
            .ToDictionary(upgrade => upgrade.Title, upgrade => upgrade.Upgrades.Select(GunTable.StageRow.Of));

    // The content table keeps a bonus at the position of its level, so a sheet that skips one must not slip through.
    private static int[] BonusesByLevel(TalentData talent)
    {
        // Levels 0, 1, 2 pass. With 0, 1, 3 the row at index 2 has level 3, and the exception ends
        // the import before anything is written. A talent without rows passes and gives an empty
        // array.
        ContentException.ThrowUnless(
            talent.Upgrades.Index().All(row => row.Item.Level == row.Index),
            TalentTable.LevelsPath,
            $"{talent.TalentType}",
            "its levels must count up from 0"
        );
        return [.. talent.Upgrades.Select(row => row.BonusValue)];
    }
}
