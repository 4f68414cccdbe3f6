namespace Quenta.Rangefall.Game.Progression;

/// <summary>What the catalogues do about an entry that they lack.</summary>
internal static class Catalogues
{
    /// <summary>Reports the missing entry and returns the first one in its place.</summary>
    public static T StandIn<T>(this T[] entries, string kind, Enum key)
    {
        Log.Error($"{kind} data of type: {key} is not found");
        return entries[0];
    }
}
