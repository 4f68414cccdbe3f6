namespace Quenta.Rangefall.Game.Core.Helpers;

public static partial class Helper
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var drawn = Rng.Range(0, count);
            (list[drawn], list[count - 1]) = (list[count - 1], list[drawn]);
        }
    }

    public static List<T> ShuffleList<T>(IEnumerable<T> list)
    {
        List<T> shuffled = [.. list];
        Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>Shuffled and padded to <paramref name="n"/> with its own items, none twice running if that can be helped.</summary>
    public static List<T> ShuffleList<T>(IEnumerable<T> list, int n)
    {
        var shuffled = ShuffleList(list);
        List<T> result = [.. shuffled];
        while (result.Count > 0 && result.Count < n)
        {
            var others = shuffled.FindAll(item => !EqualityComparer<T>.Default.Equals(item, result[^1]));
            result.Add(Rng.Pick(others.Count > 0 ? others : shuffled));
        }

        return result;
    }

    public static List<T> GetAllEnum<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>The member at a position from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static T GetRandomEnum<T>(int min, int max)
        where T : struct, Enum => Enum.GetValues<T>()[Rng.Range(min, max)];

    /// <summary>An index, each as likely as its weight.</summary>
    public static int RandomByWeight(IReadOnlyList<float> weights)
    {
        var roll = weights.Sum() * Rng.Value;
        for (var i = 0; i < weights.Count; i++)
        {
            if (roll < weights[i])
                return i;

            roll -= weights[i];
        }

        return weights.Count - 1;
    }
}
