/*
 * Picks a template by weight and evens the weights out. The index that PickByWeight returns is
 * also the number of the shelf that HandOut searches, so the order of multiPoolTemplatesList must
 * stay that of the shelves.
 */
namespace Quenta.Rangefall.Game.Core.Pooling;

public partial class Pool
{
    private protected const int FullWeight = 100;

    public int MultiPoolTemplatesAmount => multiPoolTemplatesList.Count;

    /// <summary>The highest number that a weighted pick can roll.</summary>
    private protected virtual int HighestRoll => multiPoolTemplatesList.Sum(static entry => entry.weight);

    public MultiPoolTemplate MultiPoolTemplateByIndex(int index) => multiPoolTemplatesList[index];

    /// <summary>Makes the weights add up to 100 by evening out those that are not locked.</summary>
    public void RecalculateWeights() => ShareOutWeights(multiPoolTemplatesList);

    internal static void ShareOutWeights(List<MultiPoolTemplate> templates)
    {
        var remainder = FullWeight - templates.Where(entry => entry.isWeightLocked).Sum(entry => entry.weight);
        var sharers = templates.Count(entry => !entry.isWeightLocked);
        for (var i = 0; i < templates.Count; i++)
        {
            if (templates[i].isWeightLocked)
                continue;

            // Dividing what is left by the sharers left makes the rounding come out even: 100
            // among three gives 34, 33 and 33. The division is never by zero, as each unlocked
            // entry was counted.
            var share = (int)MathF.Ceiling((float)remainder / sharers--);
            templates[i] = templates[i] with { weight = share };
            remainder -= share;
        }
    }

    private int PickByWeight()
    {
        // Rolls from 1, so an entry of weight 0 is not picked. With weights 20 and 80, rolls 1 to
        // 20 give index 0 and 21 to 100 give index 1.
        var roll = Rng.Range(1, HighestRoll + 1);
        var runningSum = 0;
        for (var i = 0; i < multiPoolTemplatesList.Count; i++)
        {
            runningSum += multiPoolTemplatesList[i].weight;
            if (runningSum >= roll)
                return i;
        }

        // Reached when HighestRoll exceeds the sum, such as a roll of 90 where the weights add up
        // to 80; the first template then stands in.
        Log.Error($"[Pool Manager] Random value({roll}) is out of weights sum range at pool: \"{Name}\"");
        return 0;
    }

    /// <param name="weight">The template's share, in percent.</param>
    public readonly record struct MultiPoolTemplate(Template? template, int weight, bool isWeightLocked = false);
}
