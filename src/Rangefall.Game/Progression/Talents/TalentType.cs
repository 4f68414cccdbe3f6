/*
 * Member names also form the save keys, so renaming one loses its stored level.
 */
namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>The player's permanent bonuses.</summary>
public enum TalentType
{
    VitalCore = 0,
    Overdrive = 1,
    RepairNode = 2,
    FortuneCircuit = 3,
    AegisShield = 4,
    VelocityChip = 5,
    CriticalMatrix = 6,
    RapidFire = 7,
}
