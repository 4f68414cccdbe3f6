// SEED
namespace Quenta.Rangefall.Game.Actors.Skills;

public sealed class CharacterSkillController : Component
{
    public void Initialise() { }
}
