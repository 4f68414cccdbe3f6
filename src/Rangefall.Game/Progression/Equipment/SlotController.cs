// SEED
namespace Quenta.Rangefall.Game.Progression.Equipment;

public sealed class SlotController : Component
{
    public void Initialise() { }
}
