/*
 * Leads the player to the equipped gun's slot, then to the upgrade button in its info popup, and
 * last to the popup's close button. It can start from the main menu or straight from the equipment
 * page, and it stops at the popup if the upgrade cannot be paid for.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Has the player upgrade the equipped gun.</summary>
public sealed class UpgradeWeaponTutorial : EquipmentTutorial
{
    /// <summary>It is the equipped copy that the player is led to, so no other one counts.</summary>
    public static bool IsAffordable => WeaponItemUI.currentWeaponEquip?.Weapon.NextCost is { CanBePaid: true };

    private const string SlotLine = "Tap your gun";
    private const string UpgradeLine = "Tap Upgrade to make it stronger";
    private const string CloseLine = "Tap to close";

    public override TutorialID TutorialID => TutorialID.WeaponUpgrade;

    protected override string EquipmentLine => "Tap Equipment to upgrade your gun";

    public override void Initialise()
    {
        if (!IsInitialised)
            DebugHelper.Log(":: init weapon upgrade tutorial");
        base.Initialise();
    }

    protected override void Begin()
    {
        // A player who is already on the equipment page goes straight to the gun's slot, with no
        // highlight on the tab.
        if (UIController.CurrentNavigation == NavigationType.Equipment)
            OnInventoryPageOpened();
        else
            base.Begin();
    }

    protected override void OnMainMenuPageOpened(UIPage page, Type pageType)
    {
        DebugHelper.Log($"{IsFinished}");
        base.OnMainMenuPageOpened(page, pageType);
    }

    protected override void OnInventoryPageOpened() =>
        Highlight(Equipment.WeaponEquipSlot.Button, SlotLine, () => AwaitPopup(OnPopUpInfoOpen));

    private void OnPopUpInfoOpen()
    {
        if (IsAffordable)
            Highlight(WeaponInfo.UpgradeButton, UpgradeLine, OnUpgradeButtonClicked);
        else
            Stop();
    }

    private void OnUpgradeButtonClicked()
    {
        // Finishing comes before the closing step, so the tutorial counts as done even if the
        // player never taps the close button.
        FinishTutorial();
        // Keeps the player from upgrading again or changing guns until the close button is tapped,
        // which unlocks the buttons.
        Lock(WeaponInfo.UpgradeButton, WeaponInfo.EquipButton);
        Highlight(WeaponInfo.CloseButton, CloseLine, OnCloseButtonClicked);
    }

    private void OnCloseButtonClicked()
    {
        DebugHelper.Log(":: Finish tut");
        UnlockButtons();
    }
}
