// SEED
namespace Quenta.Rangefall.Game.Controllers.Balance;

/// <summary>Shows the player's combat power.</summary>
public sealed class UIGeneralPowerIndicator : Component
{
    public static void UpdateText(bool highlight) { }
}
