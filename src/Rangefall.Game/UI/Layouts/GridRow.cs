using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>A pooled cell of a <see cref="GridRow"/>.</summary>
public interface IGridItem
{
    void InitGridItem(int id);
}

/// <summary>One invisible row of a long grid, which borrows its cells from a pool while it is in view.</summary>
public sealed class GridRow : Image
{
    private static readonly Vector2 TopMiddle = new(0.5f, 1);

    private readonly List<Widget> items = [];

    public int Id { get; private set; }

    /// <param name="itemsAmount">The cells of a full row.</param>
    /// <param name="lastItemId">The number of cells in the whole grid, which may cut the last row short.</param>
    public void Init(
        Vector2 childSize,
        float spacing,
        int itemsAmount,
        int firstItemId,
        Pool itemsPool,
        int id,
        int lastItemId
    )
    {
        Id = id;
        var width = childSize.X * itemsAmount + (itemsAmount - 1) * spacing;
        Widget.Sized(width, childSize.Y);

        for (var i = 0; i < itemsAmount && itemsAmount * id + i < lastItemId; i++)
        {
            if (itemsPool.GetPooledObject() is not Widget item)
                return;

            Widget.AddChild(item).ResetLocal();
            item.SetAnchors(TopMiddle, TopMiddle);
            item.Pivot = Vector2.UnitY;
            item.SizeDelta = childSize;
            item.AnchoredPosition = new Vector2((childSize.X + spacing) * i - width / 2, 0);
            item.Get<IGridItem>().InitGridItem(firstItemId + i);
            items.Add(item);
        }
    }

    public void ReturnItemsToPool()
    {
        foreach (var item in items)
        {
            item.Active = false;
            item.SetParent(null);
        }

        items.Clear();
    }

    protected override void OnCreated()
    {
        Alpha = 0;
        BlocksPointer = false;
        Widget.SetAnchors(TopMiddle, TopMiddle);
        Widget.Pivot = TopMiddle;
    }
}
