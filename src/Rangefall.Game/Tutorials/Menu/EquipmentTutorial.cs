using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>A tutorial that begins by leading to the equipment tab.</summary>
public abstract class EquipmentTutorial : MenuTutorial
{
    protected static UIEquipment Equipment => Popup<UIEquipment>(UIPopUpType.InventoryUI);
    protected static UIWeaponInfo WeaponInfo => Popup<UIWeaponInfo>(UIPopUpType.InfoEquipmentsPopupUI);

    protected override void HighlightOnMainMenu() => HighlightEquipmentTab();

    protected void HighlightEquipmentTab() => Highlight(BarBottom.EquipmentBtn.Btn, OnInventoryButtonClicked);

    protected virtual void OnInventoryButtonClicked() => AwaitPopup(OnInventoryPageOpened);

    protected abstract void OnInventoryPageOpened();
}
