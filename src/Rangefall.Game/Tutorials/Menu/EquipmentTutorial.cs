using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>A tutorial that begins by leading to the equipment tab.</summary>
public abstract class EquipmentTutorial : MenuTutorial
{
    protected static UIEquipment Equipment => Popup<UIEquipment>(UIPopUpType.InventoryUI);
    protected static UIWeaponInfo WeaponInfo => Popup<UIWeaponInfo>(UIPopUpType.InfoEquipmentsPopupUI);

    /// <summary>What the trip to the equipment tab is for, in the line beside the hand.</summary>
    protected abstract string EquipmentLine { get; }

    protected override void HighlightOnMainMenu() => HighlightEquipmentTab();

    protected void HighlightEquipmentTab() =>
        Highlight(BarBottom.EquipmentBtn.Btn, EquipmentLine, OnInventoryButtonClicked);

    protected virtual void OnInventoryButtonClicked() => AwaitPopup(OnInventoryPageOpened);

    protected abstract void OnInventoryPageOpened();
}
