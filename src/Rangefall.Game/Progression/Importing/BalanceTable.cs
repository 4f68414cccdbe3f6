namespace Quenta.Rangefall.Game.Progression.Importing;

/// <summary>The rows of a balance sheet by section, with the sections in the order in which they first appeared.</summary>
public sealed class BalanceTable<TRow> : OrderedDictionary<string, List<TRow>>
{
    /// <summary>None for a section that is absent; none and an error for an empty one, which would wipe a table.</summary>
    public List<TRow>? RowsOf(string section)
    {
        if (!TryGetValue(section, out var rows))
            return null;

        if (rows.Count > 0)
            return rows;

        Log.Error($"The section \"{section}\" has no rows; its table stays as it is.");
        return null;
    }
}
