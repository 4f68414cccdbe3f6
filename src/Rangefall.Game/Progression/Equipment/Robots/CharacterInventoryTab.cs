/*
 * Opens the robot screen on a click: it resets the navigation, hides the status popup and the
 * bottom bar, then opens the popup and shows the robot cards. The cards listen to the static event
 * for the end of the opening.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Robots;

/// <summary>The button that clears the menus away for the robot screen.</summary>
public sealed class CharacterInventoryTab : Component
{
    public required Button button;

    /// <summary>The robot screen has faded in.</summary>
    public static event Action? OnFinishOpenUI;

    public void OnClick()
    {
        UIController.CurrentNavigation = NavigationType.None;
        UIController.GetPage<UIMainMenu>().statusPopup.Hide();
        UIController.GetPage<UIBarBottom>().PlayHideAnimation();
        // The event is read when the opening ends, so listeners added meanwhile are called too.
        UIController.OpenUI(UIPopUpType.CharacterInfoPopupUI, static () => OnFinishOpenUI?.Invoke());
        UIController.ShowListItemByType(TypeOfEquipmentTab.Character);
    }

    protected override void OnStarted() => button.Clicked += OnClick;
}
