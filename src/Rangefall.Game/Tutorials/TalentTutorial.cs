// SEED
namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>Leads the player to a first talent.</summary>
public sealed class TalentTutorial
{
    public bool IsFinished { get; set; }
}
