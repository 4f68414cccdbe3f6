// SEED
namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>The player's robot.</summary>
public sealed class CharacterBehaviour : Component
{
    public static bool IsDead { get; set; }
}
