/*
 * Builds the weapon and the upgrade databases together from the gun catalogue and the stages'
 * file. Load checks the catalogue as a whole, then takes the guns in file order: each gun's
 * section of stages is checked and becomes one BaseUpgrade, made by the gun's template with the
 * piece of its category. The finished upgrades are then paired with the guns by position, and each
 * WeaponData carries the UpgradeType of its own upgrade, which links the two databases.
 */
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>Reads the gun catalogue, with each gun's handling, and the guns' stages.</summary>
public static class GunTable
{
    public const string StagesPath = "tables/gun-stages.json";
    private const string Path = "tables/guns.json";

    internal static (WeaponDatabase, UpgradesDatabase) Load(Func<string, string> read)
    {
        GunRegistry.Check();
        var (file, stagesFile) = (new TableFile(Path, read), new TableFile(StagesPath, read));
        var (categories, guns, descriptions) = file.Read<Catalogue>();
        var sections = stagesFile.Read<Dictionary<WeaponType, StageRow[]>>();
        // Has to run before the loop, which counts on one row for each category and would
        // otherwise fail without naming the table.
        Check(file, categories, guns);
        // A dictionary cannot hold a key twice, so this guards against a missing gun, for which
        // the lookup in descriptions below would throw without naming the file.
        file.CheckEachOnce(descriptions.Keys, "descriptions");

        List<BaseUpgrade> upgrades = [];
        foreach (var gun in guns)
        {
            var rows = stagesFile.SectionOf(sections, gun.Type);
            Check(stagesFile, gun.Type, rows);

            // Single throws unless exactly one row matches, which the check that each category is
            // listed once has settled.
            var piece = categories.Single(row => row.Category == gun.Category).Piece;
            var upgrade = GunTemplates.Of(gun.Type).Stages.New($"{gun.Type}", piece);
            upgrade.upgrades = [.. rows.Select(row => NewStage(gun, row))];
            upgrades.Add(upgrade);
        }

        // Zip pairs by position and stops at the shorter list, so the loop must add exactly one
        // upgrade for each gun, in the order of guns. Skipping a gun there would give later guns
        // another gun's UpgradeType.
        var weapons = new WeaponDatabase
        {
            BaseWeapons = [.. guns.Zip(upgrades, (gun, upgrade) => Describe(gun, upgrade, descriptions[gun.Type]))],
            Categories = [.. categories.Select(row => Describe(row, file))],
            RaritySettings = Rarities.All,
        };
        return (weapons, new UpgradesDatabase { Upgrades = [.. upgrades] });
    }

    private static void Check(TableFile file, CategoryRow[] categories, GunRow[] guns)
    {
        file.CheckEachOnce(categories.Select(row => row.Category));
        file.CheckEachOnce(guns.Select(row => row.Type));
        file.Check(guns.Any(gun => gun.Rarity == Rarity.Epic), "guns", "the crates' guarantee needs an Epic gun");
        foreach (var gun in guns)
        {
            file.Check(gun.Range >= 1, gun.Type, "its range must be at least 1");
            file.Check(gun is { FireRate: > 0, Spread: > 0 }, gun.Type, "its fire rate and spread must be above 0");
            // The pattern tests both numbers of the pair: (1, 3) passes, (0, 3) does not.
            file.Check(gun.Bullets is (>= 1, >= 1), gun.Type, "it must fire at least one bullet");
            file.Check(gun.BulletSpeed is (> 0, > 0), gun.Type, "its bullets must move");
        }
    }

    private static void Check(TableFile file, WeaponType gun, StageRow[] rows)
    {
        file.CheckNumbering(gun, rows.Select(row => row.Level), first: 0);
        // Numbering alone accepts two rows, levels 0 and 1. The starter weapon needs a third, so
        // that there is a level 2 to upgrade to.
        file.Check(gun != WeaponsController.StarterWeapon || rows.Length > 2, gun, "the tutorial upgrades it once");
        foreach (var row in rows.Skip(StageTable.FirstLevel))
        {
            var place = $"{gun}, level {row.Level}";
            file.Check(row is { Damage: > 0, Power: > 0 }, place, "its damage and power must be above 0");
            // A gun's row has a single figure for pieces, which NewStage passes on twice. It must
            // therefore be above 0, where a gear row, with a refund figure of its own, may have 0
            // in Pieces.
            file.Check(row is { Pieces: > 0, Refund: > 0 }, place, "dismantling it must yield pieces and coins");
            file.Check(row.Price >= 0, place, "its price is below 0");
        }
    }

    private static BaseWeaponUpgradeStage NewStage(GunRow gun, StageRow row)
    {
        // Of all the stages built here, only the starter weapon's at StageTable.FirstLevel gets
        // key number 0; the others get NoKey.
        var isBaseOfPower = gun.Type == WeaponsController.StarterWeapon && row.Level == StageTable.FirstLevel;
        var stage = new BaseWeaponUpgradeStage
        {
            PreviewSprite = GunTemplates.Portrait(gun.Type),
            KeyUpgradeNumber = isBaseOfPower ? 0 : BaseWeaponUpgradeStage.NoKey,
        };
        stage.SetBaseUpgradeStageData(row.Level, row.Price, row.Pieces, row.Refund, row.Pieces);
        stage.SetCombatData(row.Power, row.Damage, bonusDamage: 0);
        // These values come from the catalogue, not from the stage's row, so they are the same at
        // every level of a gun; only the figures set above differ between its stages.
        stage.CopyNonchangeData(
            gun.Range,
            gun.FireRate,
            gun.Spread,
            gun.Bullets,
            gun.BurstGap,
            gun.BulletSpeed,
            GunTemplates.Gun(gun.Type),
            GunTemplates.Bullet(gun.Type),
            gun.Category
        );
        return stage;
    }

    private static WeaponData Describe(GunRow gun, BaseUpgrade upgrade, string description) =>
        new()
        {
            Name = gun.Name,
            Type = gun.Type,
            Category = gun.Category,
            UpgradeType = upgrade.UpgradeType,
            Rarity = gun.Rarity,
            Icon = GunTemplates.Portrait(gun.Type),
            Description = description,
        };

    /// <summary>
    /// Takes the table along so that a picture that cannot be used is reported with the file and
    /// the category.
    /// </summary>
    private static CategoryWeaponData Describe(CategoryRow row, TableFile file) =>
        new()
        {
            WeaponCategory = row.Category,
            ResourceType = row.Piece,
            Icon = file.Picture(row.Icon, row.Category),
        };

    /// <summary>One line of the stages' file.</summary>
    public sealed record StageRow(int Level, int Price, int Pieces, int Damage, int Power, int Refund)
    {
        /// <summary>
        /// Pieces is read from the amount that dismantling yields; NewStage gives the stage's other
        /// piece amount the same number, so one column is enough.
        /// </summary>
        public static StageRow Of(BaseWeaponUpgradeStage stage) =>
            new(
                stage.Level,
                stage.Price,
                stage.AmountPieceDecomposed,
                stage.Damage,
                stage.Power,
                stage.CoinRecievedAmount
            );
    }

    private sealed record Catalogue(
        CategoryRow[] Categories,
        GunRow[] Guns,
        Dictionary<WeaponType, string> Descriptions
    );

    private sealed record CategoryRow(WeaponCategory Category, ResourcePieceType Piece, string Icon);

    private sealed record GunRow(
        WeaponType Type,
        string Name,
        WeaponCategory Category,
        Rarity Rarity,
        float Range,
        float FireRate,
        float Spread,
        DuoInt Bullets,
        DuoFloat BulletSpeed,
        float BurstGap = 0
    );
}
