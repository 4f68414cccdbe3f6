// SEED
namespace Quenta.Rangefall.Game.Tutorials;

public sealed class TutorialController : Component
{
    public void Initialise() { }
}
