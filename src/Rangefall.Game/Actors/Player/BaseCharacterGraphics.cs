// SEED
namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>The robot's model.</summary>
public abstract class BaseCharacterGraphics : Component
{
    public void Grunt() { }
}
