/*
 * Joins the gear catalogue and the stages' file into one GearDatabase. Load reads both tables,
 * checks that the catalogue and GearKinds.All each name every gear once, then walks the catalogue:
 * the item's kind tells whether it is a drone or a helm, its slot must agree, and its section of
 * stages is checked before NewStage turns the rows into upgrades. The checks go through TableFile,
 * so a bad table stops the load with a message that names its path and the place in it.
 */
using System.Text.Json.Serialization;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>Reads the gear catalogue and the items' stages.</summary>
public static class GearTable
{
    public const string StagesPath = "tables/gear-stages.json";
    private const string Path = "tables/gear.json";

    internal static GearDatabase Load(Func<string, string> read)
    {
        var (file, stagesFile) = (new TableFile(Path, read), new TableFile(StagesPath, read));
        var items = file.Read<ItemRow[]>();
        var sections = stagesFile.Read<Dictionary<GearName, StageRow[]>>();
        // The loop below sees only the items listed, so a gear missing here would just be absent
        // from the database, and one listed twice would be added twice.
        file.CheckEachOnce(items.Select(item => item.Gear));
        KindList.CheckEachOnce(GearKinds.All, kind => kind.Gear, GearKinds.File, nameof(GearKinds));

        List<GearData> gears = [];
        foreach (var item in items)
        {
            var drone = GearKinds.Of(item.Gear).Drone;
            var isDrone = drone is not null;
            // Comparing the two flags fails both ways: for a drone outside the support slot, and
            // for a support item without a drone, whose stages NewStage would fill with health
            // instead of damage and healing.
            file.Check(isDrone == (item.Slot == GearType.Support), item.Gear, "the support slot is the drone's alone");
            var isHelm = GearKinds.Of(item.Gear).Helm is not null;
            file.Check(isHelm == (item.Slot == GearType.Head), item.Gear, "each head item and no other has a helm");

            var rows = stagesFile.SectionOf(sections, item.Gear);
            Check(stagesFile, item.Gear, rows);
            // Upgrades keeps the order of the rows, which are numbered from 0, so level 3 stands
            // at index 3. The cast passes on the slot's number, so GearUpgradeType must number its
            // slots as GearType does.
            gears.Add(
                new GearData
                {
                    TextName = item.Name,
                    GearName = item.Gear,
                    GearType = item.Slot,
                    UpgradeType = (GearUpgradeType)item.Slot,
                    Rarity = item.Rarity,
                    Icon = file.Picture(item.Icon, item.Gear),
                    Description = item.Description,
                    Upgrades = [.. rows.Select(row => NewStage(row, isDrone))],
                    SupportPrefab = drone,
                }
            );
        }

        return new GearDatabase
        {
            Gears = [.. gears],
            RaritySettings = Rarities.All,
            GearIconRarities = [.. SlotIcons()],
        };
    }

    private static void Check(TableFile file, GearName gear, StageRow[] rows)
    {
        file.CheckNumbering(gear, rows.Select(row => row.Level), first: 0);
        // Index and level agree once the numbering has passed, so Skip exempts just the levels
        // below StageTable.FirstLevel from the checks of the figures.
        foreach (var row in rows.Skip(StageTable.FirstLevel))
        {
            var place = $"{gear}, level {row.Level}";
            file.Check(row is { Refund: > 0, RefundPieces: > 0 }, place, "dismantling it must yield pieces and coins");
            file.Check(
                row is { Price: >= 0, Pieces: >= 0, Power: >= 0, Health: >= 0, Damage: >= 0, Heal: >= 0 },
                place,
                "a figure is below 0"
            );
        }
    }

    private static GearUpgrade NewStage(StageRow row, bool isDrone)
    {
        // The names are bound by position and must follow StageRow's parameters. Price and pieces
        // are both int, so swapping them would compile and give wrong stages.
        var (level, price, pieces, power, refund, refundPieces, health, damage, heal) = row;
        var stage = new GearUpgrade();
        if (isDrone)
            stage.SupportReadAndSetData(level, price, pieces, damage, power, refund, refundPieces, heal);
        else
            stage.ReadAndSetData(level, price, pieces, health, power, refund, refundPieces);

        return stage;
    }

    // The tag around a slot's icon shows the rarity, so one drawing serves all five.
    private static IEnumerable<GearIconRarity> SlotIcons() =>
        from slot in Enum.GetValues<GearType>()
        from rarity in Enum.GetValues<Rarity>()
        select new GearIconRarity(slot, rarity, Art.Named("kinds/", slot));

    /// <summary>One line of the stages' file. Worn items have health; the drone has damage and healing.</summary>
    public sealed record StageRow(
        int Level,
        int Price,
        int Pieces,
        float Power,
        int Refund,
        int RefundPieces,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] int Health = 0,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] float Damage = 0,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] int Heal = 0
    )
    {
        /// <summary>
        /// Goes the opposite way to NewStage, from a stage to a row that can be written. A health,
        /// damage or heal of 0 is left out of the JSON, and the parameter's default brings the 0
        /// back on reading.
        /// </summary>
        public static StageRow Of(GearUpgrade stage) =>
            new(
                stage.Level,
                stage.Price,
                stage.AmountPieceUpgrade,
                stage.PowerBonus,
                stage.CoinDecomposeAmount,
                stage.AmountPieceDecomposed,
                stage.HP,
                stage.BonusDamage,
                stage.SkillBonus
            );
    }

    private sealed record ItemRow(
        GearName Gear,
        string Name,
        GearType Slot,
        Rarity Rarity,
        string Icon,
        string Description
    );
}
