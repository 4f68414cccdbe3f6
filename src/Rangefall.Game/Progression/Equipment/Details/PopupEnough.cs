/*
 * Lists the missing resources, a pooled line for each, and leads to the crates in the shop.
 * ShowPopup takes back old lines, so SpawnItem has to be called after it, or the new lines would
 * go too.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>Tells what an upgrade is short of, and offers the way to the crates.</summary>
public sealed class PopupEnough : PopupBase
{
    public required SceneObject container;
    public required Template itemPrefab;
    public required Button btnGoToShop;

    private PoolGeneric<ItemUpgradeUI> itemPool = null!;

    public void SpawnItem(ResourcePieceType kind, int missing)
    {
        var line = itemPool.TakeComponent();
        // A reused line may still have its former place, so it is reset and moved last, which
        // keeps the lines in the order of the calls.
        container.AddChild(line.Owner).ResetLocal().MoveToLastSibling();
        line.DisplayRemainingItemsForUpgrade(kind, missing);
    }

    /// <summary>Lines are left over when something else closed the popup.</summary>
    public override void ShowPopup() => itemPool.ReturnToPoolEverything();

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        itemPool.ReturnToPoolEverything();
    }

    protected override void OnCreated()
    {
        // ShowPopup and SpawnItem use the pool unchecked, so it has to be made first.
        itemPool = PoolManager.AddPool<ItemUpgradeUI>(new PoolSettings("ItemRemain", itemPrefab, size: 0));
        btnGoToShop.Clicked += GoToShop;
    }

    private void GoToShop()
    {
        itemPool.ReturnToPoolEverything();
        // The dialogs are left before the shop is asked, so they are gone even if it refuses.
        ShopShortcut.LeaveDialogs();
        if (!ShopShortcut.IsRefused())
            ShopShortcut.Open(ShopCategory.Crate);
    }
}
