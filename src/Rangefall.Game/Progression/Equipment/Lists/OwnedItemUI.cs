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

    private bool isListening;

    public Button MyButton => Owner.Get<Button>();
    public bool isDecomposing => smithyPopUp is not null;

    /// <summary>The item that the card shows now: a card in a long list is bound to another as the list scrolls.</summary>
    public abstract OwnedItem Item { get; }

    /// <summary>The owned list's record of the item, which no other card of the same list holds.</summary>
    public object Record => Item.Record;

    public Rarity Rarity => Item.Rarity;
    public int Level => Item.Level;
    public bool IsEquipped => Item.IsEquipped;

    /// <summary>What dismantling the item gives, at its present level.</summary>
    public DismantleYield Yield => Item.Yield;

    protected abstract UIPopUpType InfoPopup { get; }

    /// <summary>On the equipment screen: whether the item is the one of its kind that was tapped last.</summary>
    protected abstract bool IsLookedAt { get; }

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

        LookAt();
        foreach (var sibling in Owner.Parent?.Children ?? [])
        {
            if (sibling.Find<OwnedItemUI>() is { isDecomposing: false } card)
                card.ACtiveSelectionImage(card.IsLookedAt);
        }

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
        if (smithyPopUp?.IsSelected(Item) is true)
            UnselectedItem_InDismantle();
        else
            SelectItem_InDismantle();
    }

    public void SelectItem_InDismantle() => smithyPopUp?.Select(this);

    public void UnselectedItem_InDismantle() => smithyPopUp?.Unselect(this);

    /// <summary>Ends the setting up, each time the card is bound to an item.</summary>
    protected void Attach(SmithyPopUp? smithy)
    {
        smithyPopUp = smithy;
        ACtiveSelectionImage(smithy?.IsSelected(Item) ?? IsLookedAt);
        SetDataUI();
        UpdateUI();
        if (isListening)
            return;

        MyButton.Clicked += Select;
        isListening = true;
    }

    /// <summary>Makes the item the one of its kind that was tapped last.</summary>
    protected abstract void LookAt();

    protected abstract void RaiseShowPopUp();
}
