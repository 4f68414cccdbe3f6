/*
 * Turns the rows of the level rewards' table into a LevelUserDatabase, once their levels, number
 * and figures have been checked. The loader's password comes from a second table, which
 * SheetSettings reads through the same read function, so a substitute for it must serve both
 * paths.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.LevelRewards;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>Reads the coins and gems that each player level pays.</summary>
public static class LevelRewardTable
{
    public const string Path = "tables/level-rewards.json";

    internal static LevelUserDatabase Load(Func<string, string> read)
    {
        var file = new TableFile(Path, read);
        var rows = file.Read<Row[]>();
        file.CheckNumbering("the rewards", rows.Select(row => row.Level), first: 1);
        // Levels run from 1 without gaps by now, so the number of rows is also the highest level.
        // Rows beyond MaxLevel are allowed.
        file.Check(rows.Length >= ExperienceController.MaxLevel, "the rewards", "every player level needs a row");
        foreach (var row in rows)
            file.Check(row is { Coins: >= 0, Gems: >= 0 }, $"level {row.Level}", "a figure is below 0");

        return new LevelUserDatabase
        {
            // What a level takes is the experience table's business alone.
            LevelUserData = [.. rows.Select(row => new LevelUserRewardData(row.Level, 0, row.Coins, row.Gems))],
            LoaderPassword = SheetSettings.Load(read).LevelRewardsPassword,
        };
    }

    /// <summary>One line of the file.</summary>
    public sealed record Row(int Level, int Coins, int Gems)
    {
        public static Row Of(LevelUserRewardData data) => new(data.Level, data.CoinsReward, data.GemsReward);
    }
}
