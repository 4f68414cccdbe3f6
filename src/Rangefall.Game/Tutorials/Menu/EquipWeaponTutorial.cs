/*
 * Guides the player from the main menu to the equipment tab, the gun's card and its Equip button,
 * then home and into a fight. The chain passes the main menu twice, and stepNumber tells the
 * visits apart: the first leads to the equipment tab, the second to Play. Clicks and opened popups
 * drive the steps between, while the return home is noticed through the page-opened subscription
 * that the base's Begin makes. Clicking Play finishes the tutorial, and OnInGameOpen clears up
 * once the game page is there.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Has the player equip the first gun, go home and press play.</summary>
public sealed class EquipWeaponTutorial : EquipmentTutorial
{
    private const WeaponType FIRST_WEAPON_TYPE = WeaponType.VoltrixBlaster;
    private const int STEP_TUTORIAL_ACTIVATED = 1;
    private const int STEP_FINISH_EQUIP_WEAPON = 2;

    private const string GunLine = "Tap your gun to see it";
    private const string EquipLine = "Tap Equip to arm your robot";
    private const string HomeLine = "Tap Home to go back";
    private const string PlayLine = "Tap Play to fight";

    /// <summary>
    /// Held in memory and set to 1 by Begin, so a chain that was broken off starts from the
    /// equipment tab again in the next run.
    /// </summary>
    private int stepNumber;
    private WeaponItemUI? weaponItemUI;

    public override TutorialID TutorialID => TutorialID.WeaponEquip;

    protected override string EquipmentLine => "Tap Equipment to arm your robot";

    private static Button PlayButton => MainMenu.tapToPlayButton;

    protected override void Begin()
    {
        Equipment.WeaponEquipSlot.ACtiveSlot();
        stepNumber = STEP_TUTORIAL_ACTIVATED;
        base.Begin();
    }

    protected override void OnMainMenuPageOpened(UIPage page, Type pageType)
    {
        DebugHelper.Log($"<color=blue>OnMainMenuPageOpened</color>{page.Owner.Name}");
        base.OnMainMenuPageOpened(page, pageType);
    }

    protected override void HighlightOnMainMenu()
    {
        if (stepNumber == STEP_FINISH_EQUIP_WEAPON)
            Highlight(PlayButton, PlayLine, OnPlayButtonClicked);
        else
            HighlightEquipmentTab();
    }

    // The gun is in the robot's hands already, so the list has left its card out.
    protected override void OnInventoryButtonClicked()
    {
        Equipment.weaponInventoryPage.Reveal(FIRST_WEAPON_TYPE);
        base.OnInventoryButtonClicked();
    }

    protected override void OnInventoryPageOpened()
    {
        weaponItemUI = Equipment.weaponInventoryPage.GetPanel(FIRST_WEAPON_TYPE);
        if (weaponItemUI is not null)
            DebugHelper.Log($":: {weaponItemUI.Data.Name}");
        // Without a card the button is null, and Highlight then stops the chain.
        Highlight(weaponItemUI?.MyButton, GunLine, () => AwaitPopup(OnPopUpInfoOpen));
    }

    private static void OnInGameOpen(UIPage page, Type pageType)
    {
        DebugHelper.Log($"<color=blue>OnInGameOpen</color>{page.Owner.Name}{pageType.Name}");
        // Unsubscribes before looking at the page, so a click on Play is answered by one page
        // opening at most.
        UIController.OnPageOpenedEvent -= OnInGameOpen;
        if (page is not UIGame)
            return;

        PlayButton.IsInteractable = true;
        TutorialCanvasController.ResetTutorialCanvas();
        DebugHelper.Log("<color=blue>OnInGameOpen _ ResetTutorialCanvas</color>");
    }

    private void OnPopUpInfoOpen() => Highlight(WeaponInfo.EquipButton, EquipLine, OnEquipButtonClicked);

    // The main menu takes the chain up again as it opens.
    private void OnEquipButtonClicked()
    {
        stepNumber = STEP_FINISH_EQUIP_WEAPON;
        // An empty action is enough, as the click listener ends the step itself before calling it.
        Highlight(BarBottom.HomeBtn.Btn, HomeLine, static () => { });
    }

    private void OnPlayButtonClicked()
    {
        DebugHelper.Log("<color=blue>OnPlayButtonClicked</color>");
        PlayButton.IsInteractable = false;
        // Once this is finished, the base's page handler drops its subscription at the next page
        // opening instead of highlighting again.
        FinishTutorial();
        UIController.OnPageOpenedEvent += OnInGameOpen;
    }
}
