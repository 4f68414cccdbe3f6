namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>
/// Finds an owned list's records by their identity without walking the list: a player who never dismantles owns
/// thousands, and every card and every start asks for each of them. Of records with one identity, which only a file
/// edited by hand holds, the first in the list is the one found.
/// </summary>
internal sealed class RecordIndex<T>(Func<T, long> identityOf)
    where T : class
{
    private readonly Dictionary<long, T> first = [];
    private readonly HashSet<long> repeated = [];

    public void Rebuild(List<T> records)
    {
        first.Clear();
        repeated.Clear();
        first.EnsureCapacity(records.Count);
        foreach (var record in records)
            Add(record);
    }

    /// <summary>Call it for a record that has just been appended to the list.</summary>
    public void Add(T record)
    {
        var identity = identityOf(record);
        if (!first.TryAdd(identity, record))
            repeated.Add(identity);
    }

    public T? Find(long identity) => first.GetValueOrDefault(identity);

    /// <summary>Takes every record of that identity out of the list.</summary>
    public void RemoveAll(List<T> records, long identity)
    {
        if (!first.Remove(identity, out var found))
            return;

        if (repeated.Remove(identity))
            records.RemoveAll(record => identityOf(record) == identity);
        else
            records.Remove(found);
    }

    /// <summary>Changes every record of that identity.</summary>
    public void ForEach(List<T> records, long identity, Action<T> change)
    {
        if (!repeated.Contains(identity))
        {
            if (Find(identity) is { } record)
                change(record);
            return;
        }

        foreach (var record in records)
        {
            if (identityOf(record) == identity)
                change(record);
        }
    }
}

internal static class RecordIndex
{
    /// <summary>A kind and a number within it as one key, which the runtime's own code finds the quickest.</summary>
    public static long Identity(int kind, int number) => ((long)kind << 32) | (uint)number;
}
