/*
 * Fills the skill popup with the title, the icon and a description worked out for the robot's
 * current level.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Robots;

/// <summary>Describes a robot's skill, with its strength at the robot's level.</summary>
public sealed class PopupSkillUnlock : PopupBase
{
    public required Image iconSkill;
    public required Label skillName;
    public required Label skillDescription;

    public void UpdateSkill(Character character)
    {
        // Without a skill the popup keeps what it showed before.
        if (CharacterSkillController.GetSkill<BaseCharacterSkillData>(character.Type) is not { } skill)
            return;

        // The description is a format string: {0} takes the strength, and a literal brace has to
        // be doubled.
        skillDescription.Text = string.Format(skill.Description, skill.StrengthAt(character.GetCurrentUpgrade().Level));
        (skillName.Text, iconSkill.Sprite) = (skill.Title, skill.Icon);
    }
}
