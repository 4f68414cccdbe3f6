using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Smithy;

// The selection, the sum of what it yields, and the dismantling itself.
public sealed partial class SmithyPopUp
{
    /// <summary>In the order in which they were selected.</summary>
    public static IReadOnlyList<OwnedItem> ItemsSelected => itemsSelected;

    /// <summary>One line for each resource that the selection yields, coins first.</summary>
    public IReadOnlyList<DecomposedItemUI> DecomposedItems => decomposedItems;

    public void OnDecaySuccess()
    {
        if (decomposedItems is [])
            return;

        UIController.OpenUI(UIPopUpType.DecaySuccessPopupUI, isOpenLastUI: true);
        OnShowPopupSmithySuceess?.Invoke();
        foreach (var line in decomposedItems)
            ResourceController.AddResources(line.ResourceType, line.Amount, "OnSmithySuccess");

        // The items are taken out of lists that may hold tens of thousands, so all of them in one pass.
        var dismantled = itemsSelected.Select(static item => item.Record).ToHashSet(ReferenceEqualityComparer.Instance);
        UIController.RemoveCardsOf(dismantled);
        itemsSelected.ForEach(DeleteItem);
        items.RemoveAll(item => dismantled.Contains(item.Record));
        ClearSelection();
        OpenTab(currentTabDismantle);

        // The items are gone from the disk already; without this, quitting now would lose what they yielded.
        SaveController.SaveOrLog();
    }

    /// <summary>Whether the item is picked: that belongs to the item, and not to the card that shows it now.</summary>
    public bool IsSelected(OwnedItem item) => itemsSelected.Exists(picked => picked.Record == item.Record);

    internal void Select(OwnedItemUI card)
    {
        itemsSelected.Add(card.Item);
        card.ACtiveSelectionImage(true);
        DebugHelper.BlueLog($":: SelectItem_InDismantle{decomposedItems.Count}");
        AddToYield(card.Yield, sign: 1);
    }

    internal void Unselect(OwnedItemUI card)
    {
        itemsSelected.RemoveAll(picked => picked.Record == card.Record);
        card.ACtiveSelectionImage(false);
        AddToYield(card.Yield, sign: -1);
    }

    private void AddToYield(DismantleYield yield, int sign)
    {
        AddToLine(ResourcePieceType.Coin, sign * yield.Coins);
        AddToLine(yield.Piece, sign * yield.Pieces);
        ShowWhetherAnythingWouldBeGained();
    }

    // With nothing to gain, the button would do nothing, and so it looks off.
    private void ShowWhetherAnythingWouldBeGained() => DecayButton.IsInteractable = decomposedItems.Count > 0;

    private void AddToLine(ResourcePieceType type, int delta)
    {
        var line = decomposedItems.Find(line => line.ResourceType == type) ?? getDecomposeItem();
        line.UpdateItem(type, delta, onEmptied: () => decomposedItems.Remove(line));
    }

    private DecomposedItemUI getDecomposeItem()
    {
        var line = decomposeItemPool.TakeComponent();
        line.Owner.ResetLocal().MoveToLastSibling();
        decomposedItems.Add(line);
        return line;
    }

    private void ClearSelection()
    {
        itemsSelected.Clear();
        shown.Cards.ToList().ForEach(static card => card.ACtiveSelectionImage(false));
        decomposedItems.ForEach(static line => line.Amount = 0);
        decomposedItems.Clear();
        ShowWhetherAnythingWouldBeGained();
    }

    private void DeleteItem(OwnedItem item)
    {
        DebugHelper.CutLog();
        switch (item)
        {
            case OwnedWeapon { Copy: var copy, Data: var weapon }:
                WeaponsController.RemoveAfterSmithy(copy.WeaponType, copy.NumTypeIndex);
                UpgradesController.RemoveAfterSmithy(weapon.UpgradeType, copy.NumTypeIndex);
                break;
            case OwnedGear { Copy: var copy, Data: var gear }:
                Log.Info($"{gear.NumTypeIndex} {gear.UpgradeType}");
                GearController.RemoveAfterSmithy(copy.GearName, copy.GearID);
                break;
        }
    }
}
