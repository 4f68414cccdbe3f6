// SEED
namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>Leads the player to a first crate.</summary>
public sealed class ShopTutorial
{
    public bool IsFinished { get; set; }
}
