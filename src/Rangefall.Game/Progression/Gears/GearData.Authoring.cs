/*
 * Loads four balance files in turn and, after each one, rewrites this item's stages from the
 * tables held so far. Rows are matched to stages by position, so their order in the file decides
 * which level they describe.
 */
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Progression.Gears;

// The design-time commands that fill the stages from the balance sheets.
public sealed partial class GearData
{
    public void LoadDataFromFile()
    {
        Load(BalanceFile.HeadGear, ref headData);
        Load(BalanceFile.ArmorGear, ref armorData);
        Load(BalanceFile.BootsGear, ref bootsData);
        Load(BalanceFile.SupportGear, ref supportData);
    }

    /// <summary>Applies every loaded section that bears this item's name; the last one counts.</summary>
    public void Set()
    {
        foreach (var table in new[] { headData, armorData, bootsData })
        {
            foreach (var (stage, row) in StagesWithRows(table))
            {
                // The price comes before the pieces here, the reverse of the row's own order; both
                // are int, so a swap would still compile.
                stage.ReadAndSetData(
                    row.Level,
                    row.CoinNeeded,
                    row.PieceNeeded,
                    row.HP,
                    row.PowerBonus,
                    row.ReceiveCoin,
                    row.ReceivePiece
                );
            }
        }

        foreach (var (stage, row) in StagesWithRows(supportData))
        {
            stage.SupportReadAndSetData(
                row.Level,
                row.CoinNeeded,
                row.PieceNeeded,
                row.DmgBonus,
                row.PowerBonus,
                row.ReceiveCoin,
                row.ReceivePiece,
                row.SkillBonus
            );
        }
    }

    public void InitArray(int length) => Upgrades = StageTable.Resized(Upgrades, length);

    private void Load<TRow>(string fileName, ref BalanceTable<TRow> table)
    {
        if (BalanceFile.Read<TRow>(fileName) is not { } loaded)
            return;

        // The field must be assigned first, because Set reads the fields. A file that cannot be
        // read leaves its table and the stages unchanged.
        table = loaded;
        Set();
    }

    private IEnumerable<(GearUpgrade, TRow)> StagesWithRows<TRow>(BalanceTable<TRow> table)
    {
        if (table.RowsOf(GearName.ToString()) is not { } rows)
            return [];

        // Resizing replaces the array, so it must happen before Zip takes it. Ten rows ask for ten
        // stages, levels 0 to 9, which makes UpgradesCount 9.
        InitArray(rows.Count);
        return Upgrades.Zip(rows);
    }
}
