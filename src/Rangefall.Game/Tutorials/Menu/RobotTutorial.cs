using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>A tutorial that leads through the equipment tab to one robot's card.</summary>
public abstract class RobotTutorial(CharacterType robot) : EquipmentTutorial
{
    protected static CharacterInfoPopup InfoPopup => Popup<CharacterInfoPopup>(UIPopUpType.CharacterInfoPopupUI);

    protected CharaterItemUI? Card => Equipment.characterInventoryPage.GetPanel(robot);

    protected override void OnInventoryPageOpened() =>
        Highlight(Equipment.characterInventoryPage.RobotsButton, () => AwaitPopup(OnCharacterInfoPopupOpened));

    protected abstract void OnItemRobotClicked();

    private void OnCharacterInfoPopupOpened() => Highlight(Card?.MainButton, OnItemRobotClicked);
}
