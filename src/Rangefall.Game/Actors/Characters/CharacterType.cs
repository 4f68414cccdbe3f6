namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>The playable robots. The roster need not hold every one.</summary>
public enum CharacterType
{
    Character_Halvor = 0,
    Character_01 = 1,
    Character_02 = 2,
    Character_03 = 3,
    Character_Stingwyn = 4,
}
