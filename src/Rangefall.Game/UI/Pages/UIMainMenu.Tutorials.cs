/*
 * Creates the menu tutorials and starts one when it is due. CreateTutorials must run first: for
 * each tutorial switched on, Offer registers it with TutorialController and adds it to
 * tutorialList together with its condition. CheckAndStartTutorials then searches that list, stores
 * the entry it finds in ActiveTutorial and starts it. It can be called repeatedly, since it
 * returns at once while a tutorial is running.
 */
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Menu;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.Pages;

// Decides which menu tutorial runs: one at a time, the first in the list whose moment has come.
public sealed partial class UIMainMenu
{
    /// <summary>
    /// Saved levels count from 0, so 1 is the second level of the first world and 3 the fourth. The
    /// talent tutorial goes by the player's own level instead.
    /// </summary>
    private const int EquipTutorialLevel = 1;
    private const int ShopTutorialLevel = 3;
    private const int TalentTutorialPlayerLevel = 4;

    private static UIEquipment equipmentUI => UIController.GetPopUpUIReference<UIEquipment>(UIPopUpType.InventoryUI);

    /// <summary>
    /// No tutorial, an inactive one and a finished one all give false, and so let the next one
    /// start.
    /// </summary>
    private bool IsTutorialRunning => ActiveTutorial is { IsActive: true, IsFinished: false };

    public bool IsTutorialActive()
    {
        if (ActiveTutorial is null)
            DebugHelper.Log(":: No active tutorial");
        return IsTutorialRunning;
    }

    public void CheckAndStartTutorials()
    {
        // The very first level is a tutorial itself, and must not be darkened by another.
        if (IsTutorialRunning || IsSavedLevel(0))
            return;
        // A finished tutorial is passed over before its condition is asked.
        if (tutorialList.tutorials.Find(static entry => !entry.tutorial.IsFinished && entry.condition()) is not { } due)
            return;

        ActiveTutorial = due.tutorial;
        ActiveTutorial.StartTutorial();
        DebugHelper.Log($":: <color=orange>Start {ActiveTutorial.GetType().Name} tut</color>");
    }

    private static bool IsSavedLevel(int indexInFirstWorld) =>
        LevelController.getWorldSave() == 0 && LevelController.GetLevelSave() == indexInFirstWorld;

    private void CreateTutorials()
    {
        // The order of these calls sets the priority: if a weapon can be upgraded and another
        // dismantled at the same time, the upgrade, offered earlier, starts first.
        weaponEquipTutorial = Offer<EquipWeaponTutorial>(
            TutorialController.ActivateEquipWeaponTutorial,
            static _ => IsSavedLevel(EquipTutorialLevel)
        );
        weaponUpgradeTutorial = Offer<UpgradeWeaponTutorial>(
            TutorialController.ActivateUpgradeWeaponTutorial,
            static _ => equipmentUI.IsHaveWeaponUpgrade() && UpgradeWeaponTutorial.IsAffordable
        );
        dismantleTutorial = Offer<DismantleTutorial>(
            TutorialController.ActivateDismantleTutorial,
            static _ => WeaponsController.IsHaveWeaponDuplicate()
        );
        robotUpgradeTutorial = Offer<RobotUpgradeTutorial>(
            TutorialController.ActivateRobotUpgradeTutorial,
            static tutorial => equipmentUI.IsHaveCharacterUpgrade() && tutorial.IsAffordable
        );
        robotUnlockTutorial = Offer<RobotUnlockTutorial>(
            TutorialController.ActivateRobotUnlockTutorial,
            static tutorial => equipmentUI.IsHaveCharacterUnlock() && tutorial.IsUnlockable
        );

        if (TutorialController.ActivateShopTutorial)
            DebugHelper.Log("::Init shop tut");
        shopTutorial = Offer<ShopTutorial>(
            TutorialController.ActivateShopTutorial,
            static _ => IsSavedLevel(ShopTutorialLevel)
        );
        // Equal, not at least: a player already at level 5 is no longer offered this one.
        talentTutorial = Offer<TalentTutorial>(
            TutorialController.ActivateTalentTutorial,
            static _ => ExperienceController.CurrentLevel == TalentTutorialPlayerLevel
        );
    }

    private T? Offer<T>(bool isSwitchedOn, Func<T, bool> isDue)
        where T : class, ITutorial, new()
    {
        // A tutorial that is switched off is not even created, so whoever uses the result must
        // allow for null.
        if (!isSwitchedOn)
            return null;

        var tutorial = new T();
        TutorialController.ActivateTutorial(tutorial);
        // The condition is wrapped, not evaluated, so it is asked afresh at each check. The
        // wrapper also hides T, which lets one list hold tutorials of different types.
        tutorialList.AddTutorial(new TutorialMenu(tutorial, () => isDue(tutorial)));
        return tutorial;
    }
}
