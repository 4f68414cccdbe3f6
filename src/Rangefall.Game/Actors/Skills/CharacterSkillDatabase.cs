namespace Quenta.Rangefall.Game.Actors.Skills;

/// <summary>The skills of all robots.</summary>
public sealed record CharacterSkillDatabase(params BaseCharacterSkillData[] Skills);
