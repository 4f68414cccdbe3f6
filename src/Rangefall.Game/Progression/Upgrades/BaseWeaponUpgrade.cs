/*
 * Turns the balance sheet's rows for one gun into its stage table. LoadDataFromFile reads the
 * sheet and goes on to Set, which sizes the stage array and copies costs, yields and combat
 * numbers into it row by row. Set leaves the handling alone: that is authored on stage 1, and
 * SetNonchangeData spreads it from there, so it belongs after Set.
 */
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Progression.Importing;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>A gun's stage table, with the design-time commands that fill it from the balance sheet.</summary>
public class BaseWeaponUpgrade : Upgrade<BaseWeaponUpgradeStage>
{
    private BalanceTable<WeaponUpgrade> weaponData = [];

    public override void Initialise() { }

    public void LoadDataFromFile()
    {
        if (BalanceFile.Read<WeaponUpgrade>(BalanceFile.Weapons) is not { } table)
            return;

        weaponData = table;
        Set();
    }

    /// <summary>Copies the loaded section of this title into the stages.</summary>
    public void Set()
    {
        if (weaponData.RowsOf(Title) is not { } rows)
            return;

        // Zip stops at the shorter side, so the array has to match the row count first. An equal
        // count keeps the stages with their handling; 10 stages for 12 rows are replaced by 12
        // blank ones, and stage 1 then needs its handling filled in again.
        InitArray(rows.Count);
        foreach (var (stage, row) in upgrades.Zip(rows))
        {
            stage.SetBaseUpgradeStageData(
                row.Level,
                row.CoinNeeded,
                row.PieceNeeded,
                row.ReceiveCoin,
                row.ReceivePiece
            );
            stage.SetCombatData(row.Power, row.Damage, row.Bonus);
        }
    }

    /// <summary>Spreads the handling of stage 1 over the later stages, and blanks that of stage 0.</summary>
    public void SetNonchangeData()
    {
        // Only a loaded section can disagree here; with none loaded for this title, the command
        // works on the stages as they stand.
        if (weaponData.TryGetValue(Title, out var rows) && rows.Count != upgrades.Length)
        {
            Log.Error(":: Data cannot copy because the array have not init! Press 'Set' to init array before");
            return;
        }

        // Needs at least two stages. The slice is a new array holding the same stage objects, so
        // writes through it reach the table.
        if (upgrades is not [var placeholder, var first, .. var later] || !HasHandling(first))
        {
            Log.Info(
                ":: Some variables in Level 1 is null, please fill all nonchange data (blue color note) before setting!"
            );
            return;
        }

        var (gun, bullet, category) = (first.WeaponPrefab, first.BulletPrefab, first.WeaponCategory);
        placeholder.CopyNonchangeData(0, 0, 0, DuoInt.Zero, 0, DuoFloat.Zero, gun, bullet, category);
        foreach (var stage in later)
        {
            stage.CopyNonchangeData(
                first.RangeRadius,
                first.FireRate,
                first.Spread,
                first.BulletsPerShot,
                first.TimePerBullet,
                first.BulletSpeed,
                gun,
                bullet,
                category
            );
        }

        Log.Info(":: Copied data from level 1 to all!");
    }

    public void SaveDataToFile() => BalanceFile.WriteBack(weaponData, BalanceFile.Weapons);

    /// <summary>
    /// TimePerBullet is copied but not required, so a gun may leave it at 0.
    /// </summary>
    private static bool HasHandling(BaseWeaponUpgradeStage stage) =>
        stage
            is {
                RangeRadius: not 0,
                FireRate: not 0,
                Spread: not 0,
                BulletsPerShot: not (0, 0),
                BulletSpeed: not (0, 0),
                WeaponPrefab: not null,
                BulletPrefab: not null,
            };
}
