using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>
/// The owned items that a grid shows, in their order. Cards are made only for the rows in view, and each is bound to
/// the item of its place as the list scrolls, so what a card shows (its selection, its lock) belongs to the item.
/// </summary>
public sealed class OwnedItemCards(
    WindowedGrid grid,
    Func<OwnedItem, Template> templateOf,
    Action<OwnedItemUI, OwnedItem> bind
) : IGridEntries
{
    private List<OwnedItem> items = [];

    /// <summary>What is listed, in the order shown.</summary>
    public IReadOnlyList<OwnedItem> Items => items;

    public bool IsShown => grid.Entries == this;

    /// <summary>The cards that exist for the rows in view, in the order shown.</summary>
    public IEnumerable<OwnedItemUI> Cards =>
        IsShown ? grid.Cells.Select(static cell => cell.Cell.Get<OwnedItemUI>()) : [];

    int IGridEntries.Count => items.Count;

    Template IGridEntries.TemplateOf(int index) => templateOf(items[index]);

    void IGridEntries.Bind(SceneObject cell, int index) => bind(cell.Get<OwnedItemUI>(), items[index]);

    /// <summary>Lists these in the grid, in place of what it showed.</summary>
    public void Show(List<OwnedItem> shown)
    {
        items = shown;
        grid.Entries = this;
    }

    public void Hide()
    {
        if (IsShown)
            grid.Entries = null;
    }

    /// <summary>Takes the items of these records out of the list.</summary>
    public void Remove(IReadOnlySet<object> records)
    {
        if (items.RemoveAll(item => records.Contains(item.Record)) > 0 && IsShown)
            grid.Refresh();
    }

    /// <summary>The card of a listed item, scrolled into view; none when the item is not listed.</summary>
    public OwnedItemUI? CardOf(object record) => CardOf(item => item.Record == record);

    /// <summary>The card of the first listed item of these, scrolled into view.</summary>
    public OwnedItemUI? CardOf(Predicate<OwnedItem> which)
    {
        var index = IsShown ? items.FindIndex(which) : -1;
        return index >= 0 ? grid.CellOf(index).Get<OwnedItemUI>() : null;
    }

    /// <summary>Redraws the cards in view; the others are drawn as they come into view.</summary>
    public void Redraw(Predicate<OwnedItemUI> which)
    {
        foreach (var card in Cards)
        {
            if (which(card))
                card.UpdateUI();
        }
    }
}
