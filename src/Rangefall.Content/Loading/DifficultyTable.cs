/*
 * Reads the difficulty presets once, checks them and then hands every caller the same list, so a
 * change made to it is seen by all.
 */
using Quenta.Rangefall.Game.Controllers.Balance;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>The five difficulty presets.</summary>
public static class DifficultyTable
{
    private static readonly TableFile File = new("tables/difficulty.json");

    public static List<DifficultySettings> Shipped => field ??= Checked(File.Read<List<DifficultySettings>>());

    private static List<DifficultySettings> Checked(List<DifficultySettings> presets)
    {
        File.CheckEachOnce(presets.Select(preset => preset.Difficulty));
        foreach (var preset in presets)
        {
            // RestoredHpMult may be 0, while a health or player damage factor of 0 fails the test.
            var isSound = preset is { HealthMult: > 0, PlayerDamageMult: > 0, RestoredHpMult: >= 0 };
            File.Check(isSound, preset.Difficulty, "its factors must be above 0");
        }

        return presets;
    }
}
