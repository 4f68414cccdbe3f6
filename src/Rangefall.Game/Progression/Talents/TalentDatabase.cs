using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>The eight talents and the prices of the rolls.</summary>
public sealed class TalentDatabase
{
    private const string PriceSection = "Required";

    /// <summary>Saves store positions in this array, so its order must not change.</summary>
    public required TalentData[] Talents { get; init; }
    public required RarityData[] TalentRaritySetting { get; init; }

    /// <summary>Row i prices the roll that follows i rolls. Row 0 is never read: the first roll is free.</summary>
    public required TalentRequiredData[] DataRequired { get; set; }

    public TalentData GetTalentByType(TalentType type) =>
        Array.Find(Talents, talent => talent.TalentType == type) ?? Talents.StandIn("Talent", type);

    public TalentData GetTalentByIndex(int index) => Talents[index % Talents.Length];

    /// <summary>None for the free first roll only: beyond the table it is the last row.</summary>
    public TalentRequiredData? GetTalentRequiredData(int index) =>
        index <= 0 ? null : DataRequired[Math.Min(index, DataRequired.Length - 1)];

    /// <summary>At design time, fills every talent's levels from the balance sheet.</summary>
    public void SetAllData()
    {
        foreach (var talent in Talents)
            talent.LoadDataFromFile();
    }

    /// <summary>At design time, fills the prices from the balance sheet.</summary>
    public void LoadDataFromFile()
    {
        if (BalanceFile.Read<TalentUpradeRequired>(BalanceFile.TalentPrices) is not { } table)
            return;

        if (!table.ContainsKey(PriceSection))
            Log.Error($"{BalanceFile.TalentPrices} has no section \"{PriceSection}\"; the prices stay as they are.");
        if (table.RowsOf(PriceSection) is not { } rows)
            return;

        DataRequired = StageTable.Resized(DataRequired, rows.Count);
        foreach (var (price, row) in DataRequired.Zip(rows))
            price.SetRequiredData(row.UpgradeTime, row.Price, row.RequireLevel);
    }
}
