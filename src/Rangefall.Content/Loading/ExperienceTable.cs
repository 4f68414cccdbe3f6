namespace Quenta.Rangefall.Content.Loading;

/// <summary>Reads what each player level takes.</summary>
public static class ExperienceTable
{
    private const string File = "tables/experience.json";

    public static ExperienceDatabase Shipped => field ??= Checked(ContentFiles.ReadJson<Row[]>(File));

    private static ExperienceDatabase Checked(Row[] rows)
    {
        var isComplete = rows.Length >= ExperienceController.MaxLevel;
        ContentException.ThrowUnless(isComplete, File, "the levels", "every player level needs a row");
        foreach (var (index, row) in rows.Index())
        {
            var place = $"level {row.Level}";
            var rises = index == 0 ? row.Points == 0 : row.Points > rows[index - 1].Points;
            ContentException.ThrowUnless(row.Level == index + 1, File, place, "the levels must count up from 1");
            ContentException.ThrowUnless(rises, File, place, "the totals must start at 0 and rise");
        }

        return new ExperienceDatabase { experienceData = [.. rows.Select(row => new ExperienceLevelData(row.Points))] };
    }

    private sealed record Row(int Level, int Points);
}
