using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Progression.LevelRewards;

/// <summary>The coins and gems for reaching one player level.</summary>
public sealed record LevelUserRewardData(int Level, int ExpRequired, int CoinsReward, int GemsReward);

/// <summary>The rewards of the player levels, with the design-time commands that fill them from the balance sheet.</summary>
public sealed class LevelUserDatabase
{
    private BalanceTable<LevelUserReward> levelUserRewardData = [];

    /// <summary>Row 0 is level 1.</summary>
    public required List<LevelUserRewardData> LevelUserData { get; set; }

    /// <summary>Guards <see cref="LoadDataWithPassword"/> against a slip of the hand; it protects no secret.</summary>
    public string? LoaderPassword { get; init; }

    /// <summary>A level outside the table gets the nearest row.</summary>
    public LevelUserRewardData GetCurrentDataReward(int level) =>
        LevelUserData[Math.Clamp(level, 1, LevelUserData.Count) - 1];

    public void LoadDataWithPassword(string? password)
    {
        if (!string.IsNullOrEmpty(password) && password == LoaderPassword)
            LoadDataFromFile();
    }

    public void LoadDataFromFile()
    {
        if (BalanceFile.Read<LevelUserReward>(BalanceFile.LevelRewards, "File not found: ") is not { } table)
            return;

        levelUserRewardData = table;
        Set();
    }

    /// <summary>Replaces the rows by those of all loaded sections, unless there is one section for every row.</summary>
    public void Set()
    {
        if (LevelUserData.Count == levelUserRewardData.Count)
        {
            Log.Info(StageTable.KeptMessage);
            return;
        }

        var rows = levelUserRewardData
            .Values.SelectMany(section => section)
            .Select(row => new LevelUserRewardData(row.Level, row.ExpRequired, row.CoinsReward, row.GemsReward))
            .ToList();
        if (rows.Count > 0)
            LevelUserData = rows;
        else
            Log.Error($"{BalanceFile.LevelRewards} has no rows; the rewards stay as they are.");
    }

    public void SaveDataToFile() => BalanceFile.WriteBack(levelUserRewardData, BalanceFile.LevelRewards);
}
