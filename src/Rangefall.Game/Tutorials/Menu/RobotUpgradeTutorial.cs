/*
 * Walks the player from the robot's card through a chain of clicks: the upgrade button, the skill
 * button, then the close button of the skill popup. Each step passes the next one as its click
 * handler, and a step that cannot go on calls Stop. Closing the skill popup finishes the tutorial
 * and leaves a page handler subscribed, which may point at the skill button once the game page
 * opens.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Has the player upgrade the first robot and read its new skill, then shows the skill's button in play.</summary>
public sealed class RobotUpgradeTutorial() : RobotTutorial(FIRST_CHARACTER_TYPE)
{
    private const CharacterType FIRST_CHARACTER_TYPE = CharacterType.Character_Halvor;
    private const float SkillPointerSeconds = 2;
    private const string UpgradeLine = "Tap Upgrade to make it stronger";
    private const string SkillLine = "Tap Skill to learn a skill";
    private const string UseSkillLine = "Tap to use your skill";

    public override TutorialID TutorialID => TutorialID.RobotUpgrade;

    protected override string EquipmentLine => "Tap Equipment to upgrade your robot";
    protected override string CardLine => "Tap your robot";

    public bool IsAffordable => Card?.IsNextUpgradeCanBePurchased() is true;

    public override void Initialise()
    {
        DebugHelper.Log(":: Init tuto upgrade robot");
        base.Initialise();
    }

    protected override void OnItemRobotClicked()
    {
        // The price is checked again at the click, so the player is not sent to a button they
        // cannot pay for.
        if (IsAffordable)
            Highlight(InfoPopup.UpgradeButton, UpgradeLine, OnUpgradeButtonClicked);
        else
            Stop();
    }

    private static void OnGamePageOpen(UIPage page, Type pageType)
    {
        if (page is not UIGame game)
            return;

        // Other pages leave the handler waiting; the first game page takes it off, whether or not
        // the pointer is then shown.
        UIController.OnPageOpenedEvent -= OnGamePageOpen;

        // The player may have gone on to choose a robot that has no skill yet.
        if (game.skillRobotInGame is { } skill && CharactersController.SelectedCharacter.isUnlockSkill)
            TutorialCanvasController.ShowPointerByTime(SkillPointerSeconds, skill.BtnSkill.Widget, UseSkillLine);
    }

    private void OnUpgradeButtonClicked() => Highlight(InfoPopup.SkillShowButton, SkillLine, OnSkillButtonClicked);

    private void OnSkillButtonClicked()
    {
        if (Popup<PopupSkillUnlock>(UIPopUpType.PopupSkillInfo).CloseButton is { } close)
            AwaitClick(close, OnSkillPopupClosed);
        else
            Stop();
    }

    private void OnSkillPopupClosed()
    {
        FinishTutorial();
        // The handler is static, so the subscription holds no reference to this tutorial while it
        // waits for play to begin.
        UIController.OnPageOpenedEvent += OnGamePageOpen;
        HandOverAfter(InfoPopup);
    }
}
