/*
 * Makes a card for each robot in the database, registers it under the Character tab, and answers
 * whether any robot can be upgraded or unlocked by asking the cards in turn.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Robots;

/// <summary>Keeps a card on the robot screen for each robot of the roster.</summary>
public sealed class CharacterInventoryPage : UIUpgradesAbstractPage<CharaterItemUI, CharacterType>
{
    /// <summary>Opens the robot screen.</summary>
    public required Button RobotsButton { get; init; }

    /// <summary>
    /// Applied to itemPanels, so the cards must be made in the order that GetCharacterIndex counts
    /// in. A negative index becomes 0, the first card.
    /// </summary>
    public override int SelectedIndex =>
        Math.Max(CharactersController.GetCharacterIndex(CharactersController.SelectedCharacter.Type), 0);

    public override void Initialise()
    {
        foreach (var robot in CharactersController.GetDatabase().Characters)
        {
            var card = AddNewPanel();
            card.Initialise(robot);
            Register(TypeOfEquipmentTab.Character, card);
        }
    }

    /// <summary>
    /// Null when no card holds a robot of that type.
    /// </summary>
    public override CharaterItemUI? GetPanel(CharacterType type) =>
        itemPanels.Find(card => card.Character.Type == type);

    public bool IsAnyCharacterCanBeUpgraded() => itemPanels.Exists(static card => card.IsNextUpgradeCanBePurchased());

    public bool IsAnyCharacterCanBeUnlocked() => itemPanels.Exists(static card => card.IsNewCharacterOpened());

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        backgroundPanelRectTransform?.DOAnchoredPosition(HiddenPosition, SlideSeconds).SetEasing(Ease.Type.CubicIn);
        // Waits as long as the slide takes, so the page is not reported closed while its
        // background is still moving.
        Tween.DelayedCall(SlideSeconds, () => UIController.OnPageClosed(this));
    }

    public override void HidePage(SimpleCallback? onFinish) { }
}
