namespace Quenta.Rangefall.Game.Progression.Resources;

/// <summary>A list of items numbered by their positions. The game counts pieces in <see cref="ResourceController"/>.</summary>
public sealed class ItemData
{
    public List<Item> Items { get; } = [];

    public void OnAddItem()
    {
        foreach (var (position, item) in Items.Index())
            item.ItemID = position;
    }

    /// <summary>One entry of the list.</summary>
    public sealed class Item
    {
        public int ItemID;
    }
}
