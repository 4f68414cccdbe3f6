namespace Quenta.Rangefall.Content.Loading;

/// <summary>The five difficulty presets.</summary>
public static class DifficultyTable
{
    private const string File = "tables/difficulty.json";

    public static List<DifficultySettings> Shipped =>
        field ??= Checked(ContentFiles.ReadJson<List<DifficultySettings>>(File));

    private static List<DifficultySettings> Checked(List<DifficultySettings> presets)
    {
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            var isSound =
                presets.FindAll(preset => preset.Difficulty == difficulty)
                is [{ HealthMult: > 0, PlayerDamageMult: > 0, RestoredHpMult: >= 0 }];
            ContentException.ThrowUnless(isSound, File, $"{difficulty}", "it needs one row, with factors above 0");
        }

        return presets;
    }
}
