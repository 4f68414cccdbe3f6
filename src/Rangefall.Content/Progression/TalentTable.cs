/*
 * Builds the talent database from three JSON tables: one of talents, one of bonuses by level and
 * one of prices for the rolls. Load reads the talents and bonuses first and holds the rows against
 * TalentKinds.All, whose order is the order in saves. It then joins each row to its bonuses by
 * talent type, and to its stat through TalentKinds. The prices come last, because LoadPrices needs
 * the number of talents to know how many rows must exist.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>Reads the talents, their bonuses by level and the prices of the rolls.</summary>
public static class TalentTable
{
    public const string LevelsPath = "tables/talent-levels.json";
    public const string PricesPath = "tables/talent-prices.json";
    private const string Path = "tables/talents.json";

    internal static TalentDatabase Load(Func<string, string> read)
    {
        var (file, levelsFile) = (new TableFile(Path, read), new TableFile(LevelsPath, read));
        var rows = file.Read<TalentRow[]>();
        var sections = levelsFile.Read<Dictionary<TalentType, int[]>>();
        // The list is checked before the rows are, because the loop below takes its order as the
        // right one.
        KindList.CheckEachOnce(
            TalentKinds.All,
            kind => kind.Type,
            TalentKinds.File,
            nameof(TalentKinds),
            inOrder: true
        );
        // Saves store the talents by position, so the rows go in the order of the list.
        foreach (var (index, kind) in TalentKinds.All.Index())
        {
            // Tells the reader of an error where the row belongs: "first" for VitalCore, "after
            // VitalCore" for Overdrive.
            var place = index == 0 ? "first" : $"after {TalentKinds.All[index - 1].Type}";
            var count = rows.Count(row => row.Type == kind.Type);
            file.Check(count > 0, kind.Type, $"its row is missing: add it {place}, as in TalentKinds.All");
            file.Check(count == 1, kind.Type, "it is listed more than once");
            // The counts are checked first: once the kinds up to this index have each been found,
            // there are at least index + 1 rows, so rows[index] exists.
            file.Check(
                rows[index].Type == kind.Type,
                kind.Type,
                $"saves store it by position: its row must come {place}"
            );
        }

        List<TalentData> talents = [];
        foreach (var row in rows)
        {
            file.Check(row.Weight > 0, row.Type, "its weight must be above 0");
            file.Check(row.Description.Contains("{0}"), row.Type, "its description needs a {0} for the bonus");

            // Bonuses are in a file of their own, keyed by talent, so a new talent needs a section
            // there as well as a row here.
            var bonuses = levelsFile.SectionOf(sections, row.Type);
            Check(levelsFile, row.Type, bonuses);
            talents.Add(
                new TalentData
                {
                    TalentType = row.Type,
                    Stat = TalentKinds.Of(row.Type).Stat,
                    TalentRarity = row.Rarity,
                    Description = row.Description,
                    Upgrades = [.. bonuses.Select(NewLevel)],
                    Icon = file.Picture(row.Icon, row.Type),
                    OpenRate = row.Weight,
                }
            );
        }

        return new TalentDatabase
        {
            Talents = [.. talents],
            TalentRaritySetting = Rarities.All,
            DataRequired = LoadPrices(new TableFile(PricesPath, read), talents.Count),
        };
    }

    private static void Check(TableFile file, TalentType talent, int[] bonuses)
    {
        // The position in the array is the level, so [0, 5] passes, while [0] and [5, 10] fail.
        file.Check(bonuses is [0, _, ..], talent, "it needs a 0 for the locked level, and at least one level more");
        var limit = TalentKinds.Of(talent).Stat.Cap;
        file.Check(bonuses.All(bonus => bonus >= 0 && bonus <= limit), talent, $"its bonuses must be 0 to {limit}");
    }

    /// <summary>
    /// Select passes the position as the second argument, so [0, 5, 10] becomes level 0 with 0,
    /// level 1 with 5 and level 2 with 10.
    /// </summary>
    private static TalentUpgrade NewLevel(int bonus, int level)
    {
        var upgrade = new TalentUpgrade();
        upgrade.SetData(level, bonus);
        return upgrade;
    }

    private static TalentRequiredData[] LoadPrices(TableFile file, int talentCount)
    {
        var rows = file.Read<PriceRow[]>();
        file.CheckNumbering("the prices", rows.Select(row => row.RollsMade), first: 0);
        // With eight talents the rows must run from 0 to at least 7 rolls made; further rows are
        // allowed.
        file.Check(
            rows.Length >= talentCount,
            "the prices",
            $"the first {talentCount} rolls open every talent, so each needs a price: add rows up to {talentCount - 1} rolls made"
        );
        // The spread runs NewPrice on each row here, so the checks of price and level happen
        // before the array is returned.
        return [.. rows.Select(NewPrice)];

        TalentRequiredData NewPrice(PriceRow row)
        {
            var place = $"after {row.RollsMade} rolls";
            file.Check(row.Price >= 0, place, "its price is below 0");
            file.Check(row.RequiredLevel <= ExperienceController.MaxLevel, place, "no player reaches its level");

            var price = new TalentRequiredData();
            price.SetRequiredData(row.RollsMade, row.Price, row.RequiredLevel);
            return price;
        }
    }

    /// <summary>One line of the prices' file.</summary>
    public sealed record PriceRow(int RollsMade, int Price, int RequiredLevel)
    {
        /// <summary>
        /// The reverse of NewPrice: UpgradeTime goes back into RollsMade.
        /// </summary>
        public static PriceRow Of(TalentRequiredData data) => new(data.UpgradeTime, data.Price, data.RequiredLevel);
    }

    private sealed record TalentRow(TalentType Type, Rarity Rarity, int Weight, string Icon, string Description);
}
