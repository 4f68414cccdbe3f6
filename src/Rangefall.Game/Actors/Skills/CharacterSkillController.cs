using Quenta.Rangefall.Game.Actors.Characters;

namespace Quenta.Rangefall.Game.Actors.Skills;

/// <summary>Finds a robot's skill data by its type.</summary>
public sealed class CharacterSkillController : Component
{
    public required CharacterSkillDatabase characterSkillDatabase;

    private static Dictionary<CharacterType, BaseCharacterSkillData> baseSkillsLink = [];

    public static IReadOnlyList<BaseCharacterSkillData> BaseSkills { get; private set; } = [];

    /// <summary>Of two skills for one robot the first counts.</summary>
    public void Initialise()
    {
        BaseSkills = characterSkillDatabase.Skills;
        baseSkillsLink = BaseSkills.DistinctBy(skill => skill.CharacterType).ToDictionary(skill => skill.CharacterType);
    }

    /// <summary>None when the robot has no skill, or one of another kind.</summary>
    public static T? GetSkill<T>(CharacterType type)
        where T : BaseCharacterSkillData
    {
        if (!baseSkillsLink.TryGetValue(type, out var skill))
            Log.Info($":: Skill of {type}  isn't registered!");

        return skill as T;
    }
}
