/*
 * Leads the player to the card of one fixed robot and has them tap its unlock button. The base
 * class drives the way to the card. A click on it locks the popup's two buttons and waits for the
 * popup to refresh its info, then OnUpdateUI highlights the unlock button, whose click ends the
 * tutorial.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Has the player unlock the second robot.</summary>
public sealed class RobotUnlockTutorial() : RobotTutorial(FIRST_CHARACTER_TYPE)
{
    private const CharacterType FIRST_CHARACTER_TYPE = CharacterType.Character_Stingwyn;

    private const string UnlockLine = "Tap Unlock to get this robot";

    public override TutorialID TutorialID => TutorialID.RobotUnlock;

    protected override string EquipmentLine => "Tap Equipment to meet a new robot";
    protected override string CardLine => "Tap the new robot";

    /// <summary>
    /// Without a card the test yields null, which is not true, so the robot counts as not
    /// unlockable.
    /// </summary>
    public bool IsUnlockable => Card?.IsNewCharacterOpened() is true;

    protected override bool BeginsAtFirstLevel => true;

    public override void FinishTutorial()
    {
        DebugHelper.Log(":: IsFinish");
        base.FinishTutorial();
    }

    protected override bool CanBeginOn(UIPage page)
    {
        DebugHelper.Log("<color=blue>Pls go hear</color>");
        return base.CanBeginOn(page);
    }

    // In the dark, or a quick tap on another card would have the player pay to unlock that robot.
    protected override void OnItemRobotClicked()
    {
        Lock(InfoPopup.UpgradeButton, InfoPopup.UnlockButton);
        AwaitInTheDark(
            static listener => InfoPopup.OnCompleteUpdateUIInfo += listener,
            static listener => InfoPopup.OnCompleteUpdateUIInfo -= listener,
            OnUpdateUI
        );
    }

    private void OnUpdateUI()
    {
        var unlock = InfoPopup.UnlockButton;
        // The button was locked when the card was clicked, so it must respond again before the
        // highlight asks for a tap.
        unlock.Owner.Active = unlock.IsInteractable = true;
        Highlight(unlock, UnlockLine, OnUnlockButtonClicked);
    }

    private void OnUnlockButtonClicked()
    {
        UnlockButtons();
        FinishTutorial();
    }
}
