/*
 * Builds the experience database from rows of level and total points, read and checked on first
 * use.
 */
using Quenta.Rangefall.Game.Controllers.Experience;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>Reads what each player level takes.</summary>
public static class ExperienceTable
{
    private static readonly TableFile File = new("tables/experience.json");

    public static ExperienceDatabase Shipped => field ??= Checked(File.Read<Row[]>());

    private static ExperienceDatabase Checked(Row[] rows)
    {
        // This comes first because the result drops the level numbers: the position alone then
        // tells the level, index 0 being level 1.
        File.CheckNumbering("the levels", rows.Select(row => row.Level), first: 1);
        File.Check(rows.Length >= ExperienceController.MaxLevel, "the levels", "every player level needs a row");
        foreach (var (index, row) in rows.Index())
        {
            // Totals of 0, 100, 100 fail at the third row, since each must exceed the one before.
            var rises = index == 0 ? row.Points == 0 : row.Points > rows[index - 1].Points;
            File.Check(rises, $"level {row.Level}", "the totals must start at 0 and rise");
        }

        return new ExperienceDatabase { experienceData = [.. rows.Select(row => new ExperienceLevelData(row.Points))] };
    }

    private sealed record Row(int Level, int Points);
}
