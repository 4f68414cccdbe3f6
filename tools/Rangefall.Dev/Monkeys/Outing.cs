using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>One player's data folder through several starts of the game. The same seed and number repeat it exactly.</summary>
public sealed class Outing(int seed, int number)
{
    /// <summary>The share of restarts before which one of the player's files goes missing.</summary>
    private const float LossChance = 0.12f;

    public int Sittings { get; init; } = 4;
    public float LongestSittingSeconds { get; init; } = 480;
    public bool IsTraced { get; init; }

    /// <summary>Ends at the first fault, as whatever follows one is in doubt.</summary>
    public (Tally Tally, List<string> Findings) Run()
    {
        using var folder = new TemporaryFolder();
        var random = new Random(unchecked(seed * 100_003 + number));
        SortedDictionary<string, int> counts = [];
        Dictionary<string, string> saved = [];
        List<string> findings = [];

        for (var sitting = 1; sitting <= Sittings && findings.Count == 0; sitting++)
        {
            var (isFirst, isTraced, outing) = (sitting == 1, IsTraced, number);
            var seconds = LongestSittingSeconds * random.NextSingle();
            if (!isFirst && random.Chance(LossChance))
                LoseOneFile(folder, random, saved);

            FreshStatics.Run(
                folder.Path,
                random.Next(),
                game =>
                {
                    var play = new Sitting(game, random, new Tally(counts), saved) { IsTraced = isTraced };
                    if (play.Run(seconds, isFirst ? StartingPoint.Of(outing, random) : null) is { } finding)
                        findings.Add(finding);
                },
                boot: false
            );
            if (findings.Count > 0)
                findings.Add($"That was in sitting {sitting} of: ./dev.sh monkey --seed {seed} --outing {number}\n");
        }

        return (new Tally(counts), findings);
    }

    private void LoseOneFile(TemporaryFolder folder, Random random, Dictionary<string, string> saved)
    {
        var file = random.Pick([KeyValueStore.FileName, .. Belongings.Files]);
        File.Delete(folder[file]);
        if (IsTraced)
            Console.WriteLine($"'{file}' is lost.");

        // The other files are brought in line with the loss.
        saved.Clear();
    }
}
