using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>One talent: its bonus at every level, and the level reached. Level 0 is a talent not yet open.</summary>
public sealed class TalentData
{
    public required TalentType TalentType { get; init; }

    /// <summary>The figure that its bonus feeds.</summary>
    public required TalentStat Stat { get; init; }
    public Rarity TalentRarity { get; init; }

    /// <summary>A format whose {0} takes the bonus.</summary>
    public string Description { get; init; } = "";
    public required TalentUpgrade[] Upgrades { get; set; }
    public Sprite? Icon { get; init; }
    public TalentSave TalentSave { get; private set; } = new();

    /// <summary>The talent's weight in a roll, once all talents are open.</summary>
    public int OpenRate { get; init; }
    public int CurrentUpgradeLevel => TalentSave.UpgradeLevel;
    public int GetCurrentUpgradeIndex => CurrentUpgradeLevel;
    public int CurrentBonus => Upgrades[CurrentUpgradeLevel].BonusValue;
    public string Name => TalentSave.name;
    public string TalentName => TalentType.ToString().ToUpperInvariant();

    /// <summary>What the player reads; <see cref="Name"/> is what the save keeps.</summary>
    public string ShownName => EnumUtils.SpacedName(TalentType);
    public bool IsMaxUpgrade => CurrentUpgradeLevel + 1 >= Upgrades.Length;

    public void Initialise()
    {
        TalentSave = SaveController.GetSaveObject<TalentSave>($"Talent_{TalentType}");
        TalentSave.name = TalentName;

        // The save may have been written with a longer table.
        TalentSave.UpgradeLevel = Math.Clamp(TalentSave.UpgradeLevel, 0, Upgrades.Length - 1);
    }

    /// <summary>At design time, fills the levels from the balance sheet.</summary>
    public void LoadDataFromFile()
    {
        if (BalanceFile.Read<TalentUpradeData>(BalanceFile.Talents)?.RowsOf(TalentType.ToString()) is not { } rows)
            return;

        Upgrades = StageTable.Resized(Upgrades, rows.Count);
        foreach (var (upgrade, row) in Upgrades.Zip(rows))
            upgrade.SetData(row.Level, row.BonusValue);
    }
}

/// <summary>The level reached in one talent.</summary>
public sealed class TalentSave : ISaveObject
{
    public int UpgradeLevel;
    public string name = "";

    public void Flush() { }
}
