using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The card of an owned gun or gear item: on the equipment screen, or in the smithy.</summary>
public abstract class OwnedItemUI : UIUpgradeAbstractPanel, IDismantleItem
{
    public required SceneObject lockedStateObject;

    /// <summary>None for a card of the equipment screen.</summary>
    protected SmithyPopUp? smithyPopUp;

    public Button MyButton => Owner.Get<Button>();
    public bool isDecomposing => smithyPopUp is not null;

    /// <summary>The owned list's record of the item, which no other card of the same list holds.</summary>
    public abstract object Record { get; }

    public abstract Rarity Rarity { get; }
    public abstract int Level { get; }
    public abstract bool IsEquipped { get; }

    /// <summary>What dismantling the item gives, at its present level.</summary>
    public abstract DismantleYield Yield { get; }

    protected abstract UIPopUpType InfoPopup { get; }

    /// <summary>Puts the rarest first among their siblings; equals keep their order.</summary>
    public static void ArrangeByRarity(IEnumerable<OwnedItemUI> cards)
    {
        var ranked = cards.OrderByDescending(card => card.Rarity).Select(card => card.Owner).ToList();
        if (ranked is [{ Parent: { } parent }, ..] && ranked.TrueForAll(card => card.Parent == parent))
        {
            parent.PutChildrenFirst(ranked);
            return;
        }

        foreach (var (rank, card) in ranked.Index())
            card.SiblingIndex = rank;
    }

    public void SetLevelText() => levelText?.Text = $"LV. {Level}";

    public virtual void UpdateUI()
    {
        SetLevelText();
        if (isDecomposing)
            setLockItem(IsEquipped);
    }

    public void setLockItem(bool isLocked)
    {
        lockedStateObject.Active = isLocked;
        MyButton.IsInteractable = !isLocked;
    }

    public override void Select()
    {
        if (isDecomposing)
        {
            SelectInSmithyHandle();
            return;
        }

        ReplaceSelectedCard()?.ACtiveSelectionImage(false);
        ACtiveSelectionImage(true);
        OpenPopupInfo();
    }

    public void OpenPopupInfo()
    {
        UIController.OpenUI(InfoPopup);
        DebugHelper.Log(":: call event");
        RaiseShowPopUp();
        UIGeneralPowerIndicator.UpdateText(highlight: false);
    }

    public void SelectInSmithyHandle()
    {
        if (SmithyPopUp.ItemsSelected.Contains(this))
            UnselectedItem_InDismantle();
        else
            SelectItem_InDismantle();
    }

    public void SelectItem_InDismantle() => smithyPopUp?.Select(this);

    public void UnselectedItem_InDismantle() => smithyPopUp?.Unselect(this);

    /// <summary>Ends the setting up, once the card knows its item.</summary>
    protected void Attach(SmithyPopUp? smithy)
    {
        smithyPopUp = smithy;
        ACtiveSelectionImage(false);
        SetDataUI();
        UpdateUI();
        MyButton.Clicked += Select;
    }

    /// <summary>Makes this the card tapped last, and returns the one that was, which may be destroyed.</summary>
    protected abstract OwnedItemUI? ReplaceSelectedCard();

    protected abstract void RaiseShowPopUp();
}
