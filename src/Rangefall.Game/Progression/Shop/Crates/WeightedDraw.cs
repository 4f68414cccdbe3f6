namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>Picks among entries that are each as likely as their weight.</summary>
public static class WeightedDraw
{
    /// <summary>None when no entry has any weight.</summary>
    public static T? From<T>(IReadOnlyList<T> entries, Func<T, float> weightOf)
        where T : class => At(Rng.Range(0, entries.Sum(weightOf)), entries, weightOf);

    /// <summary>The entry on which a point from 0 to the total weight falls. The very end belongs to the last that has any.</summary>
    public static T? At<T>(float point, IReadOnlyList<T> entries, Func<T, float> weightOf)
        where T : class
    {
        var runningSum = 0f;
        return entries.FirstOrDefault(entry => point < (runningSum += weightOf(entry)))
            ?? entries.LastOrDefault(entry => weightOf(entry) > 0);
    }
}
