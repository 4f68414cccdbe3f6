namespace Quenta.Rangefall.Game.LevelSystem.Data;

internal static class WrappedIndex
{
    /// <summary>The element at an index that wraps round at both ends, as a saved world index may have to.</summary>
    public static T Wrapped<T>(this T[] items, int index) =>
        items[(index % items.Length + items.Length) % items.Length];
}
