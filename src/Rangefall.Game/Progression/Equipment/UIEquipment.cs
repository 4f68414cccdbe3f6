using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>The equipment screen: the robot between its slots, above the lists of what the player owns.</summary>
public sealed class UIEquipment : PopupBase
{
    public required Button DismantleBtn { get; init; }
    public required WeaponEquipSlot WeaponEquipSlot { get; init; }

    public WeaponInventoryPage weaponInventoryPage => UIController.GetPage<WeaponInventoryPage>();
    public CharacterInventoryPage characterInventoryPage => UIController.GetPage<CharacterInventoryPage>();

    /// <summary>Lists the guns and gear that have just been granted, here and in the smithy.</summary>
    public static void RefreshOwnedItems()
    {
        UIController.GetPage<WeaponInventoryPage>().UpdateUIPage();
        UIController.GetPage<GearInventoryPage>().UpdateUIPage();
        SmithyPopUp.Registered.UpdateAllItem();
    }

    /// <summary>Comes back from an info popup, with both bars.</summary>
    public static void Return()
    {
        UIController.CurrentNavigation = NavigationType.Equipment;
        UIController.GetPage<UIBarBottom>().PlayShowAnimation();
        UIController.GetPage<UIMainMenu>().statusPopup.Show();
    }

    /// <summary>Opens at once and plainly, whatever is asked.</summary>
    public override void Show(
        object? data = null,
        float delay = 0,
        bool hasAnimation = true,
        Action? actionOnStartShow = null,
        Action? actionOnCompleteShow = null,
        Action? actionOnStartHide = null,
        Action? actionOnCompleteHide = null
    ) => base.Show();

    public void OnSmithy() => UIController.OpenUI(UIPopUpType.SmithyPopupUI);

    public bool IsHaveWeaponUpgrade() => weaponInventoryPage.IsAnyActionAvailable();

    public bool IsHaveCharacterUpgrade() => characterInventoryPage.IsAnyCharacterCanBeUpgraded();

    public bool IsHaveCharacterUnlock() => characterInventoryPage.IsAnyCharacterCanBeUnlocked();

    protected override void OnStarted()
    {
        base.OnStarted();
        DismantleBtn.Clicked += OnSmithy;
    }
}
