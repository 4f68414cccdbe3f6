using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop;

/// <summary>The way to the shop from wherever something turns out to be missing.</summary>
public static class ShopShortcut
{
    public const string LockedText = "Complete Level 1-2 to unlock the shop!";

    /// <summary>Tells the player so if the shop is not open yet.</summary>
    public static bool IsRefused()
    {
        // The tutorial alone cannot decide: a player who has missed it gets the shop all the same.
        var isLocked =
            UIController.GetPage<UIMainMenu>().shopTutorial is { IsFinished: false }
            && KeyValueStore.GetInt(UIBarBottom.ShopUnlockKey, 0) == 0;
        if (isLocked)
            UIController.ShowWarning(LockedText);

        return isLocked;
    }

    /// <summary>Closes every dialog, and brings back what the robot screen has put away.</summary>
    public static void LeaveDialogs()
    {
        if (UIController.IsPopupOpen(UIPopUpType.CharacterInfoPopupUI))
            UIController.CurrentNavigation = NavigationType.Equipment;

        UIController.CloseAllPopups();
        UIController.GetPage<UIBarBottom>().PlayShowAnimation();
    }

    public static void Open(ShopCategory category)
    {
        UIController.GetPopUpUIReference<UIShop>(UIPopUpType.ShopUI).MoveToCategory(category);
        UIController.GetPage<UIBarBottom>().OpenShop();
    }
}
