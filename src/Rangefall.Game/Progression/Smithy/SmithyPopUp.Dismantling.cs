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
    public static IReadOnlyList<OwnedItemUI> ItemsSelected => itemsSelected;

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

        // Each card is taken out of a list that may hold tens of thousands, so all of them in one pass.
        var dismantled = new HashSet<OwnedItemUI>(itemsSelected);
        UIController.RemoveCardsOf(itemsSelected.Select(static card => card.Record).ToHashSet());
        itemsSelected.ForEach(DeleteItem);
        itemPanels.RemoveAll(dismantled.Contains);
        ClearSelection();
        OpenTab(currentTabDismantle);

        // The items are gone from the disk already; without this, quitting now would lose what they yielded.
        SaveController.SaveOrLog();
    }

    internal void Select(OwnedItemUI card)
    {
        itemsSelected.Add(card);
        card.ACtiveSelectionImage(true);
        DebugHelper.BlueLog($":: SelectItem_InDismantle{decomposedItems.Count}");
        AddToYield(card.Yield, sign: 1);
    }

    internal void Unselect(OwnedItemUI card)
    {
        itemsSelected.Remove(card);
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
        itemsSelected.ForEach(static card => card.ACtiveSelectionImage(false));
        itemsSelected.Clear();
        decomposedItems.ForEach(static line => line.Amount = 0);
        decomposedItems.Clear();
        ShowWhetherAnythingWouldBeGained();
    }

    private void DeleteItem(OwnedItemUI card)
    {
        DebugHelper.CutLog();
        switch (card)
        {
            case WeaponItemUI { SaveData: var copy, Data: var weapon }:
                WeaponsController.RemoveAfterSmithy(copy.WeaponType, copy.NumTypeIndex);
                UpgradesController.RemoveAfterSmithy(weapon.UpgradeType, copy.NumTypeIndex);
                break;
            case GearItemUI { SaveData: var copy, Data: var gear }:
                Log.Info($"{gear.NumTypeIndex} {gear.UpgradeType}");
                GearController.RemoveAfterSmithy(copy.GearName, copy.GearID);
                break;
        }

        card.Owner.Destroy();
    }
}
