/*
 * Keeps the current tab of the menu and carries out the change to another. Setting
 * CurrentNavigation picks the handler of the new tab, which shows or hides the main menu page and
 * its popups and swaps the panel held in currentActiveUI; the camera target is updated after that.
 * ShowUIMenu and HideUIMenu move the bottom bar and then go through the same setter, with Home and
 * None. The handlers look up registered pages and panels, so Initialise must have run first.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI;

// The five tabs of the menu: which panel is up, and how the pages, the status bar and the camera stand around it.
public sealed partial class UIController
{
    /// <summary>Setting it switches the tab at once. The bar's selection is the bar's own business.</summary>
    public static NavigationType CurrentNavigation
    {
        get => navigationType;
        set
        {
            // Choosing the tab that is already up does not run its handler again, so its panel,
            // lists and delayed signal are left alone.
            if (value == navigationType)
                return;

            // Stored before the handler runs, so that code called from the handler or the camera
            // reads the new tab and not the old one.
            navigationType = value;
            HandlerOf(value)();
            CameraController.changeTargetPosFollow();
            if (value == NavigationType.Equipment)
                LevelController.Player.Support?.Reload();
        }
    }

    private static UIMainMenu MainMenu => GetPage<UIMainMenu>();

    public static void ShowUIMenu()
    {
        GetPage<UIBarBottom>().PlayShowAnimation();
        MainMenu.statusPopup.Show();
        CurrentNavigation = NavigationType.Home;
    }

    public static void HideUIMenu()
    {
        GetPage<UIBarBottom>().PlayHideAnimation();
        MainMenu.settingsPopup.Hide();
        MainMenu.statusPopup.Hide();
        CurrentNavigation = NavigationType.None;
    }

    /// <summary>
    /// None, like any value without an arm, leads to the handler that takes the panel away.
    /// </summary>
    private static Action HandlerOf(NavigationType tab) =>
        tab switch
        {
            NavigationType.Shop => static () => FullPageNavigationBarHandle(UIPopUpType.ShopUI),
            NavigationType.Equipment => EquipmentNavigationBarHandle,
            NavigationType.Home => HomeNavigationBarHandle,
            NavigationType.Talent => static () => FullPageNavigationBarHandle(UIPopUpType.TalenUI),
            NavigationType.OtherMode => OtherModeNavigationBarHandle,
            _ => NoneNavigationBarHandle,
        };

    private static void NoneNavigationBarHandle()
    {
        HidePage<UIMainMenu>();
        // With null as the new panel, currentActiveUI ends up null, and the next tab has no old
        // panel to switch off.
        TransitionToNewNavigation(currentActiveUI, null);
    }

    /// <summary>The shop and the talents have headers of their own in place of the status bar.</summary>
    private static void FullPageNavigationBarHandle(UIPopUpType panel)
    {
        Instance.currentPopupType = panel;
        HidePage<UIMainMenu>();
        MainMenu.statusPopup.Hide();
        SwapTo(panel);
        // Raises OnOpenPopupUI 0.4 seconds later. The equipment tab does this too, while home and
        // other mode do not.
        Instance.Run(CallOnPopUpOpenedAfterDelay());
    }

    private static void EquipmentNavigationBarHandle()
    {
        Instance.currentPopupType = UIPopUpType.InventoryUI;
        CharactersController.ResetGraphics();
        LevelController.Player.Jump();
        HidePage<UIMainMenu>();
        MainMenu.statusPopup.Show();
        ShowPage<WeaponInventoryPage>();
        // The screen opens on the guns whichever list was left: if that was the gear,
        // SwitchEquipmentTab first hides its list and its tab.
        SwitchEquipmentTab(TypeOfEquipmentTab.Weapon);
        SwapTo(UIPopUpType.InventoryUI);
        Instance.Run(CallOnPopUpOpenedAfterDelay());
    }

    private static void HomeNavigationBarHandle()
    {
        Instance.currentPopupType = UIPopUpType.HomeUI;
        ShowPage<UIMainMenu>();
        MainMenu.statusPopup.Show();
        MainMenu.UpdateLevelText();
        MainMenu.settingsPopup.Show();
        SwitchEquipmentTab(TypeOfEquipmentTab.Weapon);
        SwapTo(UIPopUpType.HomeUI);
    }

    private static void OtherModeNavigationBarHandle()
    {
        Instance.currentPopupType = UIPopUpType.OtherUI;
        HidePage<UIMainMenu>();
        SwapTo(UIPopUpType.OtherUI);
    }

    private static void SwapTo(UIPopUpType panel) =>
        TransitionToNewNavigation(currentActiveUI, GetPopUpUIReference(panel));

    /// <summary>
    /// Swaps tab panels only. Dialogs are tracked apart, in currentActivePopUp, and are not closed
    /// here.
    /// </summary>
    private static void TransitionToNewNavigation(PopupBase? oldPanel, PopupBase? newPanel)
    {
        // Also covers null to null, when no panel is up and none is wanted.
        if (oldPanel == newPanel)
            return;

        Switch(oldPanel, isOn: false);
        currentActiveUI = newPanel;
        Switch(newPanel, isOn: true);

        static void Switch(PopupBase? panel, bool isOn)
        {
            // A null panel makes both lines do nothing, so coming from or going to no panel needs
            // no case of its own.
            panel?.CanvasGroup.SetShown(isOn);
            panel?.Owner.Active = isOn;
        }
    }
}
