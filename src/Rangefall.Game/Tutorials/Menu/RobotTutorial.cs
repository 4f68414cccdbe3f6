using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>A tutorial that leads through the equipment tab to one robot's card.</summary>
public abstract class RobotTutorial(CharacterType robot) : EquipmentTutorial
{
    protected static CharacterInfoPopup InfoPopup => Popup<CharacterInfoPopup>(UIPopUpType.CharacterInfoPopupUI);

    private const string RobotsLine = "Tap Robots to see your robots";

    protected CharaterItemUI? Card => Equipment.characterInventoryPage.GetPanel(robot);

    /// <summary>The line beside the hand on the robot's card.</summary>
    protected abstract string CardLine { get; }

    protected override void OnInventoryPageOpened() =>
        Highlight(
            Equipment.characterInventoryPage.RobotsButton,
            RobotsLine,
            () => AwaitPopup(OnCharacterInfoPopupOpened)
        );

    protected abstract void OnItemRobotClicked();

    private void OnCharacterInfoPopupOpened() => Highlight(Card?.MainButton, CardLine, OnItemRobotClicked);
}
